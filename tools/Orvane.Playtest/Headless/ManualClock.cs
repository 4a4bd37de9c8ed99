namespace Orvane.Playtest;

/// <summary>A wall clock that advances with the frames and can be set, as a player can set a device's.</summary>
public sealed class ManualClock : IWallClock
{
    private DateTime lastSet;
    private long framesSince;

    public DateTime Now
    {
        get => lastSet.AddTicks(framesSince * TimeSpan.TicksPerSecond / Time.FramesPerSecond);
        set => (lastSet, framesSince) = (value, 0);
    }

    internal void Advance() => framesSince++;
}
