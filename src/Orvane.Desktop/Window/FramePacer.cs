namespace Orvane.Desktop;

/// <summary>
/// Keeps the game's fixed frames in step with the clock: it sleeps when ahead, and catches up a little when behind.
/// </summary>
public sealed class FramePacer(TimeProvider clock, Action<TimeSpan> sleep)
{
    // After a longer stall the game picks up where it was, and does not race through what it missed.
    private const int MostSteps = 6;

    private readonly long start = clock.GetTimestamp();

    // Both in the game's frames since the start.
    private double nextPicture;
    private long stepped;

    private double Now => clock.GetElapsedTime(start).TotalSeconds * Time.FramesPerSecond;

    /// <summary>Waits until the next picture is due, and returns the number of frames to step before drawing it.</summary>
    public int AwaitFrame(int picturesPerSecond)
    {
        // A sleep may end a little early, but all of them together take hardly longer than the wait seemed to need at
        // first: even on a clock that stands still, the game hears a request to quit in every frame.
        var allowance = UntilNextPicture() + TimeSpan.FromMilliseconds(1);
        for (var wait = UntilNextPicture(); wait > TimeSpan.Zero && allowance > TimeSpan.Zero; wait = UntilNextPicture())
        {
            sleep(wait);
            allowance -= wait;
        }

        var frame = (long)Now;
        var steps = (int)Math.Min(frame + 1 - stepped, MostSteps);
        stepped = frame + 1;
        nextPicture = frame + Math.Max(1, (double)Time.FramesPerSecond / picturesPerSecond);
        return steps;
    }

    private TimeSpan UntilNextPicture() =>
        TimeSpan.FromMilliseconds(Math.Ceiling(Math.Max(0, nextPicture - Now) * 1000 / Time.FramesPerSecond));
}
