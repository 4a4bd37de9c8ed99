namespace Orvane.Engine;

/// <summary>A sound that is synthesised when it is first loaded. Runs share clips.</summary>
public sealed class AudioClip(string id, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);

    /// <summary>Mono samples from -1 to 1.</summary>
    public float[] Samples => samples.Value;

    public override string ToString() => id;
}
