/*
 * Holds frame count and game time steady through a frame: Run.Step advances them first, so a new
 * Scale waits a frame.
 */
namespace Orvane.Engine;

/// <summary>The counters behind <see cref="Time"/>.</summary>
internal sealed class FrameClock
{
    public long Frame { get; private set; }

    public double Now { get; private set; }

    public float Delta { get; private set; }

    public float Scale { get; set; } = 1;

    public void Advance()
    {
        Frame++;
        Delta = Time.FrameLength * Scale;
        // Divides as double, so the rounding in the float FrameLength does not build up.
        Now += (double)Scale / Time.FramesPerSecond;
    }
}
