namespace Orvane;

/// <summary>The motion that the carried-animal counters share.</summary>
public static class CounterMotions
{
    /// <summary>A quick swell that says that a number has changed.</summary>
    public static void Pulse(this Node icon) => new Sequence(icon).Then(icon.ScaleTo(1.1f, 0.05f)).Then(icon.ScaleTo(1, 0.05f));
}
