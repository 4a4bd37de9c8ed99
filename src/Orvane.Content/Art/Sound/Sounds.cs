/*
 * Builds the effect clips from short recipes that lay sweeps, noise and small phrases on a tape.
 * Dry wraps a recipe in a function that starts an empty tape, runs the recipe and scales the mix
 * to a peak, so the gains inside a recipe set just the balance between its layers. Roomy goes
 * through Dry and adds an echo before that scaling. The length of a phrase is shared among its
 * symbols, which fixes when they start.
 */
using static Orvane.Content.Instruments;
using static Orvane.Content.Synth;

namespace Orvane.Content;

/// <summary>The sound effects, tuned to C major. The more often one is heard, the shorter and softer it is.</summary>
public static class Sounds
{
    // Peaks. Three of the loudest over a tune stay below full scale.
    private const float Gentle = 0.14f;
    /// <summary>
    /// Held tones carry more energy than dying ones of the same peak, so they are set lower than
    /// the plain effects.
    /// </summary>
    private const float Sustained = 0.2f;
    private const float Plain = 0.24f;
    /// <summary>
    /// With a tune at its peak of 0.34 and a volume of 0.5, three of these reach 3 × 0.275 + 0.17 =
    /// 0.995.
    /// </summary>
    private const float Proud = 0.275f;

    public static readonly AudioClip Click = Dry("click", Plain, tape => tape.Add(Sweep(560, 784, 0.09f)));

    public static readonly AudioClip Back = Dry("back", Plain, tape => tape
        .Add(Sweep(740, 587, 0.07f), gain: 0.8f).Add(Sweep(520, 392, 0.11f), at: 0.055));

    public static readonly AudioClip Popup = Dry("popup", Plain, tape => tape
        .Add(Sweep(260, 523, 0.14f)).Add(Sweep(520, 784, 0.2f), at: 0.07));

    /// <summary>
    /// The marimba rings on regardless, so the 0.14 s just spaces its notes: G5 at 0.06 s and C6 at
    /// 0.13 s.
    /// </summary>
    public static readonly AudioClip Capture = Roomy("capture", Proud, tape => tape
        .Add(Sweep(180, 523, 0.12f)).Play(Marimba, "G5 C6", 0.14f, at: 0.06f));

    public static readonly AudioClip CageAnimal = Dry("cage-animal", Plain, tape => tape
        .Add(Sweep(300, 131, 0.15f)).Play(Marimba, "C5 E5", 0.12f, at: 0.02f, gain: 0.8f));

    public static readonly AudioClip CageUnlock = Roomy("cage-unlock", Proud, tape => tape
        .Play(Tom, "C3", 0.1f).Play(Marimba, "C5 E5 G5 E5+C6", 0.36f).Play(Bell, "G6", 0.1f, at: 0.27f, gain: 0.3f));

    /// <summary>
    /// The plucks start 0.06 s apart, from 0.2 s to 0.38 s, so the bell at 0.44 s falls where a
    /// fifth would. The woodblock ignores its written pitch.
    /// </summary>
    public static readonly AudioClip CageUpgrade = Roomy("cage-upgrade", Proud, tape => tape
        .Play(Woodblock, "G5 G5", 0.2f).Play(Pluck, "G4 C5 D5 G5", 0.24f, at: 0.2f).Play(Bell, "G5+D6", 0.1f, 0.44f, 0.6f));

    /// <summary>
    /// Twelve symbols share one second, so the brass chord, which is the seventh, starts at 0.5 s
    /// together with the first bell.
    /// </summary>
    public static readonly AudioClip LevelUp = Roomy("level-up", Proud, tape => tape
        .Play(Brass, "G4 C5 E5 G5 - E5 C5+E5+G5 - - - - -", 1, gain: 0.6f).Play(Bell, "C6 E6 G6 C7", 0.28f, 0.5f, 0.4f));

    public static readonly AudioClip Cleaning = Dry("cleaning", Plain, tape => tape
        .Add(Noise(900, 2600, 0.22f, attack: 0.07f)).Add(Sweep(500, 880, 0.08f), 0.06, 0.6f)
        .Add(Sweep(700, 1175, 0.06f), 0.13, 0.4f));

    public static readonly AudioClip CleaningComplete = Roomy("cleaning-complete", Plain, tape => tape
        .Add(Noise(2500, 6000, 0.35f, attack: 0.08f), gain: 0.25f).Play(Bell, "A5 D6 E6 A6", 0.22f));

    public static readonly AudioClip FeedBag = Dry("feed-bag", Plain, tape => tape
        .Add(Sweep(330, 196, 0.16f)).Add(Noise(1800, 900, 0.15f, attack: 0.01f), gain: 0.45f));

    public static readonly AudioClip Trash = Dry("trash", Plain, tape => tape
        .Add(Noise(2200, 500, 0.16f, attack: 0.03f), gain: 0.5f)
        .Add(Struck(220, (1, 1, 0.25f), (1.59f, 0.6f, 0.18f), (2.3f, 0.4f, 0.12f), (3.9f, 0.2f, 0.08f)), at: 0.08));

    public static readonly AudioClip Checkout = Dry("checkout", Plain, tape => tape
        .Add(Noise(1500, 3000, 0.07f), gain: 0.6f).Play(Coin, "C6", 0.1f, 0.02f, 0.6f).Play(Bell, "E6+G6", 0.1f, 0.09f, 0.6f));

    public static readonly AudioClip TakeCash = Dry("take-cash", Plain, tape => tape
        .Add(Noise(3000, 4500, 0.1f, attack: 0.015f), gain: 0.2f).Play(Coin, "G5 C6 E6", 0.13f));

    public static readonly AudioClip Payment = Dry("payment", Gentle, tape => tape
        .Add(Sweep(620, 659, 0.095f).Faded(0.008f, 0)));

    /// <summary>
    /// A bare tone has no envelope, so without the fade it could click. The pitch climbs from 196
    /// Hz to about 658 Hz, wavering by 9% some 19 times a second.
    /// </summary>
    public static readonly AudioClip Jump = Dry("jump", Sustained, tape => tape
        .Add(Tone(0.42f, time => (196 + 1100 * time) * (1 + 0.09f * MathF.Sin(120 * time)), 1, 0.3f, 0.1f).Faded(0.008f, 0.38f)));

    public static readonly AudioClip GateUnlock = Roomy("gate-unlock", Proud, tape => tape
        .Play(Tom, "G2 C3", 0.24f).Add(Noise(300, 1400, 0.7f, attack: 0.2f), gain: 0.4f)
        .Play(Brass, "F4+A4 G4+B4 G4+C5+E5 - - -", 0.95f, at: 0.2f, gain: 0.5f));

    public static readonly AudioClip VehicleUnlock = Roomy("vehicle-unlock", Proud, tape => tape
        .Play(Brass, "E4+G4 . E4+G4 - - .", 0.48f, gain: 0.7f).Play(Bell, "G5 C6 E6 G6", 0.3f, at: 0.45f, gain: 0.7f));

    /// <summary>
    /// The starter lasts 0.26 s and overlaps the engine, which enters at 0.2 s. The engine's pitch
    /// rises from 55 Hz to about 124 Hz in a third of a second, then sinks again.
    /// </summary>
    public static readonly AudioClip Engine = Dry("engine", Sustained, tape => tape
        .Add(Motor(0.26f, _ => 44).Faded(0.02f, 0.1f), gain: 0.7f)
        .Add(Motor(0.9f, time => 55 + 560 * time * MathF.Exp(-3 * time)).Faded(0.06f, 0.5f), at: 0.2));

    public static readonly AudioClip Hire = Roomy("hire", Proud, tape => tape
        .Play(Flute, "G5 E5 G5 C6 - -", 0.6f, gain: 0.8f).Play(Pluck, "C4+G4 C5+E5", 0.6f, gain: 0.5f));

    public static readonly AudioClip StaffUpgrade = Roomy("staff-upgrade", Proud, tape => tape
        .Play(Pluck, "C5 D5 E5 G5 A5", 0.25f).Play(Flute, "C6", 0.3f, at: 0.25f));

    public static readonly AudioClip Reveal = Roomy("reveal", Proud, tape => tape
        .Add(Noise(800, 5000, 0.5f, attack: 0.25f), gain: 0.3f).Play(Bell, "F5 A5 C6 E6 G6 - C6+E6", 0.45f));

    public static readonly AudioClip Claim = Roomy("claim", Proud, tape => tape
        .Play(Marimba, "C5+G5", 0.1f, gain: 0.6f).Play(Coin, "E6 C6 G6 E6", 0.24f).Play(Bell, "C6+G6", 0.1f, 0.24f, 0.6f));

    /// <summary>
    /// Returns the tone unfaded, so the caller must ease its ends.
    /// </summary>
    private static float[] Motor(float seconds, Func<float, float> hertzAt) =>
        Tone(seconds, time => hertzAt(time) * (1 + 0.12f * MathF.Sin(150 * time)), 0.7f, 1, -0.6f, 0.6f, 0.3f, -0.3f, 0.2f, 0.1f);

    /// <summary>
    /// Samples is read after the recipe has run, because adding a sound may replace the array. A
    /// recipe must add something, as an empty tape has no loudest sample to scale by.
    /// </summary>
    private static AudioClip Dry(string id, float peak, Func<Tape, Tape> play) =>
        new(id, () => play(new Tape()).Samples.Normalised(peak));

    /// <summary>
    /// The latest reflection lengthens the clip by about 0.27 s.
    /// </summary>
    private static AudioClip Roomy(string id, float peak, Func<Tape, Tape> play) =>
        Dry(id, peak, tape => play(tape).Echo(0.2f));
}
