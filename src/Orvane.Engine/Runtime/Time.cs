namespace Orvane.Engine;

/// <summary>Game time, which advances in fixed frames and stands still at scale 0, and real time, which never does.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float FrameLength = 1f / FramesPerSecond;

    /// <summary>Slack for comparing sums of frames, so that 0.1 s is six frames and never seven.</summary>
    internal const float Tolerance = 0.0005f;

    /// <summary>Game time that this frame covers.</summary>
    public static float Delta => Run.Current.Clock.Delta;

    public static double Now => Run.Current.Clock.Now;

    public static double RealNow => (double)Frame / FramesPerSecond;

    public static long Frame => Run.Current.Clock.Frame;

    public static float Scale
    {
        get => Run.Current.Clock.Scale;
        set => Run.Current.Clock.Scale = value;
    }
}
