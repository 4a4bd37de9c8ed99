/*
 * Holds the raw samples of the clips that reflection finds in two catalogues to limits of length,
 * peak, mean and loudness. Effects are measured against the loudest tune at its playing volume,
 * and tunes against the highest peak of the effects, so changing one clip can fail the test of the
 * other kind.
 */
namespace Orvane.Tests;

/// <summary>Measures every clip for what an ear would notice: clicks, gaps, clipping and a poor balance.</summary>
public class SoundTests
{
    private static readonly AudioClip[] Effects = ClipsOf(typeof(Sounds)), Music = ClipsOf(typeof(Tunes));

    [Fact]
    public void EffectsAreShortCleanAndAboveTheMusic()
    {
        double music = Music.Max(tune => Loudness(tune.Samples)) * Tunes.Volume;
        Assert.All(Effects, effect =>
        {
            float[] samples = effect.Samples;
            Assert.InRange(Seconds(effect), 0.05, 2);
            // The first 4 and last 20 samples must be almost silent, or the effect would click as
            // it starts or ends.
            Assert.InRange(Peak([.. samples[..4], .. samples[^20..]]), 0, 0.002);
            Assert.InRange(samples.Average(), -0.001, 0.001);
            Assert.InRange(Windows(samples, 0.03).Max(Loudness) / music, 1.5, 6);
        });
    }

    [Fact]
    public void TunesLoopSeamlesslyAndLeaveRoomForThreeEffects()
    {
        // The worst case is three of the highest peaks at once: at 0.25 each they leave the tune
        // 0.25.
        float effects = 3 * Effects.Max(effect => Peak(effect.Samples));
        Assert.All(Music, tune =>
        {
            float[] samples = tune.Samples;
            Assert.InRange(Seconds(tune), 30, 120);
            Assert.InRange(Peak(samples) * Tunes.Volume + effects, 0, 1);
            Assert.InRange(samples.Average(), -0.001, 0.001);
            Assert.InRange(Windows(samples, 0.5).Min(Loudness), 0.005, 1);

            // The wave carries on across the seam in the direction in which it was going.
            Assert.InRange(samples[0] - (2 * samples[^1] - samples[^2]), -0.002, 0.002);
        });
    }

    private static AudioClip[] ClipsOf(Type catalogue) =>
        [.. catalogue.GetFields().Select(field => field.GetValue(null)).OfType<AudioClip>()];

    private static double Seconds(AudioClip clip) => (double)clip.Samples.Length / AudioClip.SampleRate;

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    private static double Loudness(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>
    /// The last chunk may be short and would distort the loudness, so it is dropped. A clip no
    /// longer than one window leaves none, and Max or Min then throws.
    /// </summary>
    private static IEnumerable<float[]> Windows(float[] samples, double seconds) =>
        samples.Chunk((int)(seconds * AudioClip.SampleRate)).SkipLast(1);
}
