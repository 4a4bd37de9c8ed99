namespace Orvane.Desktop;

/// <summary>Turns loud passages down so that the mix never clips, and leaves quiet ones untouched.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Ceiling = 0.98f;
    private const float PeakKeptPerSample = 1 - 1 / (0.15f * AudioClip.SampleRate);

    private float peak = Knee;

    public void Apply(Span<float> samples)
    {
        const float headroom = Ceiling - Knee;
        foreach (ref var sample in samples)
        {
            peak = MathF.Max(MathF.Max(MathF.Abs(sample), peak * PeakKeptPerSample), Knee);
            if (peak > Knee)
                sample *= (Knee + headroom * MathF.Tanh((peak - Knee) / headroom)) / peak;
        }
    }
}
