/*
 * Shares numbered pieces of work among the threads of one Crew, which both tests use, and checks
 * the tallies as soon as Share returns.
 */
using Orvane.Desktop;

namespace Orvane.Tests;

public sealed class CrewTests
{
    // Its threads last as long as the process.
    private static readonly Crew Hands = new(helpers: 3);

    [Fact]
    public void EveryPieceIsDoneOnceAndTheWorkIsShared()
    {
        var (done, threads) = (new int[2000], new HashSet<int>());
        for (var round = 0; round < 3; round++)
        {
            Hands.Share(done.Length, piece =>
            {
                // Atomic, so that a piece wrongly given to two threads at once is still counted
                // twice.
                Interlocked.Increment(ref done[piece]);
                // Makes each piece last long enough for helpers to join in before the caller has
                // done them all.
                Thread.SpinWait(2000);
                lock (threads)
                    threads.Add(Environment.CurrentManagedThreadId);
            });
        }

        Assert.All(done, times => Assert.Equal(3, times));
        Assert.True(threads.Count > 1, "The caller did all the work alone.");
    }

    [Fact]
    public void AFailedPieceIsThrownToTheCallerAndTheCrewWorksOn()
    {
        var failure = Assert.Throws<InvalidOperationException>(() => Hands.Share(100, piece =>
        {
            if (piece == 57)
                throw new InvalidOperationException("57");
        }));
        Assert.Equal("57", failure.Message);

        var done = 0;
        // Uses the same crew, so a helper lost to the failure or a piece left over would show.
        Hands.Share(100, _ => Interlocked.Increment(ref done));
        Assert.Equal(100, done);
    }
}
