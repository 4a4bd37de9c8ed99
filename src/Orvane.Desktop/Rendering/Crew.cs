using System.Runtime.ExceptionServices;

namespace Orvane.Desktop;

/// <summary>
/// A few threads that wait to share a frame's work with the thread that draws: a piece of it each, until none is left. Sharing
/// allocates nothing, so it can be done in every frame.
/// </summary>
public sealed class Crew
{
    private readonly Lock turn = new();
    private readonly SemaphoreSlim called = new(0);
    private readonly CountdownEvent finished = new(0);
    private readonly int helpers;
    private Action<int>? work;
    private int pieces;
    private int next;
    private Exception? failure;

    public Crew(int helpers)
    {
        this.helpers = helpers;
        for (var i = 0; i < helpers; i++)
            new Thread(Help) { IsBackground = true, Name = "Crew" }.Start();
    }

    /// <summary>The crew for the renderers of this process: one thread fewer than there are cores, and at most seven.</summary>
    internal static Crew Shared { get; } = new(Math.Clamp(Environment.ProcessorCount - 1, 0, 7));

    /// <summary>
    /// Does each piece from 0 to <paramref name="count"/> once, on whichever thread comes to it first, and returns when all are done.
    /// A piece must not touch the game, whose state belongs to the calling thread, nor share work of its own. The first failure is
    /// thrown here.
    /// </summary>
    public void Share(int count, Action<int> piece)
    {
        lock (turn)
        {
            (work, pieces, next, failure) = (piece, count, 0, null);
            var woken = Math.Min(helpers, count - 1);
            if (woken > 0)
            {
                finished.Reset(woken);
                called.Release(woken);
            }

            TakePieces();
            if (woken > 0)
                finished.Wait();
            work = null;
            if (failure is { } thrown)
                ExceptionDispatchInfo.Throw(thrown);
        }
    }

    private void Help()
    {
        while (true)
        {
            called.Wait();
            TakePieces();
            finished.Signal();
        }
    }

    private void TakePieces()
    {
        for (int i; (i = Interlocked.Increment(ref next) - 1) < pieces;)
        {
            try
            {
                work!(i);
            }
            catch (Exception exception)
            {
                Interlocked.CompareExchange(ref failure, exception, null);
            }
        }
    }
}
