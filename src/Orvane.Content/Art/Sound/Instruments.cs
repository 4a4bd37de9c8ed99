/*
 * Turns a pitch and a held time into new samples by handing Synth a recipe of partials, harmonics
 * or noise. The struck and plucked voices ignore the held time and ring for as long as their
 * slowest partial, while the bass, flute, brass and pad follow it. They share the Instrument
 * signature, so Song and Tape can play one without knowing which it is.
 */
namespace Orvane.Content;

/// <summary>The band that plays both the tunes and the effects. Of the drums, only the tom is tuned.</summary>
internal static class Instruments
{
    public static float[] Marimba(float hertz, float _) =>
        Synth.Struck(hertz, (1, 1, 0.7f), (4, 0.3f, 0.18f), (9.2f, 0.05f, 0.04f));

    public static float[] Bell(float hertz, float _) =>
        Synth.Struck(hertz, (1, 0.8f, 1), (2, 0.25f, 0.6f), (3.01f, 0.1f, 0.3f), (5.4f, 0.05f, 0.12f));

    public static float[] Coin(float hertz, float _) => Synth.Struck(hertz, (1, 1, 0.2f), (2, 0.2f, 0.1f), (2.76f, 0.1f, 0.06f));

    public static float[] Pluck(float hertz, float _) =>
        Synth.Struck(hertz, (1, 0.7f, 0.55f), (2, 0.4f, 0.35f), (3, 0.25f, 0.22f), (4, 0.12f, 0.15f), (6, 0.06f, 0.08f));

    /// <summary>Has enough overtones to be heard on a small loudspeaker.</summary>
    public static float[] Bass(float hertz, float seconds) =>
        Synth.Tone(seconds, _ => hertz, 0.8f, 0.4f, 0.16f, 0.06f).Faded(0.008f, seconds * 0.8f);

    /// <summary>
    /// The extra 0.05 s belongs to the release, so the fade begins halfway through the written
    /// note: held for 0.3 s, the tone lasts 0.35 s and fades from 0.15 s.
    /// </summary>
    public static float[] Flute(float hertz, float seconds) =>
        Synth.Tone(seconds + 0.05f, Synth.Vibrato(hertz, 0.005f), 0.8f, 0.16f, 0.08f, 0.02f).Faded(0.045f, 0.05f + seconds / 2);

    public static float[] Brass(float hertz, float seconds) =>
        Synth.Tone(seconds + 0.02f, Synth.Vibrato(hertz, 0.006f), 0.6f, 0.4f, 0.28f, 0.16f, 0.09f, 0.05f, 0.02f)
            .Faded(0.022f, 0.02f + seconds / 2);

    /// <summary>
    /// Rings for 0.4 s past its time while the next one takes 0.4 s to rise, so held chords melt
    /// into one another.
    /// </summary>
    public static float[] Pad(float hertz, float seconds) =>
        Synth.Tone(seconds + 0.4f, Synth.Vibrato(hertz, 0.002f), 0.7f, 0.25f, 0.1f, 0.04f).Faded(0.4f, 0.7f);

    public static float[] Kick(float hertz, float seconds) => Synth.Sweep(170, 50, 0.22f);

    public static float[] Tom(float hertz, float _) => Synth.Sweep(hertz * 1.5f, hertz, 0.35f);

    public static float[] Snare(float hertz, float seconds) =>
        new Tape().Add(Synth.Noise(3000, 1800, 0.17f)).Add(Synth.Sweep(280, 190, 0.09f), gain: 0.5f).Samples;

    public static float[] Shaker(float hertz, float seconds) => Synth.Noise(5500, 6500, 0.09f, attack: 0.012f);

    public static float[] Woodblock(float hertz, float seconds) => Synth.Struck(784, (1, 1, 0.06f), (2.4f, 0.4f, 0.03f));
}
