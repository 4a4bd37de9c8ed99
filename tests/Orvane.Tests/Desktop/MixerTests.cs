/*
 * Plays two sources through one Mixer and compares the mixed samples with sums worked out by hand.
 * Each Read carries on where the last one ended, so the order of the reads matters.
 */
using Orvane.Desktop;

namespace Orvane.Tests;

public class MixerTests
{
    private readonly Mixer mixer = new();
    private readonly AudioSource music = new();
    private readonly AudioSource effects = new();

    [Fact]
    public void ALoopHasNoGapAndAOneShotIsMixedOverItOnce()
    {
        mixer.Play(music, [0.125f, 0.25f, 0.375f], loops: true);
        mixer.Play(effects, [-0.125f, -0.125f], loops: false);
        // The sums are 0.125 - 0.125, 0.25 - 0.125, then 0.375 alone and 0.125 from the loop's new
        // start.
        Assert.Equal([0, 0.125f, 0.375f, 0.125f], Read(4));
        Assert.Equal([0.25f, 0.375f, 0.125f, 0.25f], Read(4));
    }

    [Fact]
    public void MutingAndStoppingFadeOneChannelWithoutAClick()
    {
        mixer.Play(music, [0.4f], loops: true);
        mixer.Play(effects, [0.2f], loops: true);
        AssertGlides(() => music.IsMuted = true, 0.6f, 0.2f);
        // Half volume gives 0.4 * 0.5 + 0.2 = 0.4.
        AssertGlides(() => (music.IsMuted, music.Volume) = (false, 0.5f), 0.2f, 0.4f);
        AssertGlides(() => mixer.Stop(effects), 0.4f, 0.2f);
    }

    [Fact]
    public void AFloodOfSoundsNeitherClipsNorEndsTheMusic()
    {
        mixer.Play(music, [0.5f], loops: true);
        var tone = Enumerable.Range(0, 4000).Select(i => MathF.Sin(i / 10f)).ToArray();
        for (var i = 0; i < 100; i++)
            mixer.Play(effects, tone, loops: false);

        var mix = Read(AudioClip.SampleRate);
        Assert.InRange(mix.Max(MathF.Abs), 0.9f, 0.99f);
        // The tones are over by the end of the second, so the music must be back at its exact
        // level.
        Assert.Equal(0.5f, mix[^1]);
    }

    private float[] Read(int count)
    {
        var samples = new float[count];
        mixer.Read(samples);
        return samples;
    }

    private void AssertGlides(Action change, float from, float to)
    {
        change();
        // The level before the change comes first, so that a jump at the very first sample counts
        // too.
        float[] samples = [from, .. Read(4000)];
        Assert.InRange(samples.Zip(samples[1..], (a, b) => MathF.Abs(a - b)).Max(), 0, 0.005f);
        Assert.Equal(to, samples[^1], 0.001f);
    }
}
