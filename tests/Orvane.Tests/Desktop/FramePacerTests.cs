/*
 * Runs FramePacer on a clock moved by hand, so that ten seconds pass at once. Both the pacer's
 * sleeps and the loop's drawing time advance that clock, and each AwaitFrame returns the steps to
 * take for its picture.
 */
using Orvane.Desktop;

namespace Orvane.Tests;

public class FramePacerTests
{
    /// <summary>
    /// At 40 ms a picture, 250 pictures must still bring 600 steps. At 1000 ms only about 6 steps
    /// come with each of the 10 pictures, so the game falls behind.
    /// </summary>
    [Theory]
    [InlineData(1, 600, 600)]
    [InlineData(40, 250, 600)]
    [InlineData(1000, 10, 60)]
    public void InTenSecondsTheGameKeepsTimeUnlessItStalls(int drawingMilliseconds, int pictures, int steps)
    {
        var clock = new Clock();
        var pacer = new FramePacer(clock, span => clock.Elapsed += span);
        var stepped = new List<int>();
        for (; clock.Elapsed.TotalSeconds < 10; clock.Elapsed += TimeSpan.FromMilliseconds(drawingMilliseconds))
            stepped.Add(pacer.AwaitFrame(60));

        Assert.InRange(stepped.Count, pictures, pictures + 1);
        Assert.InRange(stepped.Sum(), steps - 5, steps + 1);
    }

    [Fact]
    public void AClockThatStandsStillCannotHoldAFrameForEver()
    {
        var sleeps = new List<TimeSpan>();
        var pacer = new FramePacer(new Clock(), sleep =>
        {
            sleeps.Add(sleep);
            Assert.True(sleeps.Count < 100, "The pacer sleeps for ever.");
        });
        for (var frame = 0; frame < 3; frame++)
            pacer.AwaitFrame(60);
        // Three frames last about 17 ms each, so the sleeps must stay near that total though the
        // clock shows no progress.
        Assert.InRange(sleeps.Sum(sleep => sleep.TotalMilliseconds), 2 * 17, 4 * 17);
    }

    private sealed class Clock : TimeProvider
    {
        public TimeSpan Elapsed { get; set; }

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Elapsed.Ticks;
    }
}
