/*
 * Composes three looping tunes from text. Each composer names its melodies and backing staves,
 * then chains Song sections that combine them in different ways, and ends with Record, whose
 * samples go to the clip. Parts written as degrees follow the progression they are played under,
 * but melodies and tom strokes written as notes do not, so a change of chords means checking those
 * too. Progressions are eight bars long and staves one, two, four or eight, so that repeats end
 * exactly with the section.
 */
using static Orvane.Content.Instruments;

namespace Orvane.Content;

/// <summary>The music. All of it is in C major or A minor, so that the effects are in tune wherever they are heard.</summary>
public static class Tunes
{
    /// <summary>The volume at which the tunes sit under the effects.</summary>
    public const float Volume = 0.5f;

    /// <summary>
    /// Five sections of eight bars at 104 beats a minute make a loop of about 92 s.
    /// </summary>
    public static readonly AudioClip Park = new("music-park", ComposePark);
    public static readonly AudioClip Lair = new("music-lair", ComposeLair);
    public static readonly AudioClip Drive = new("music-drive", ComposeDrive);

    /// <summary>
    /// A stroll: the theme, its answer, a song for the flute, a quiet spell to rest the ear, and the theme in duet.
    /// </summary>
    private static float[] ComposePark()
    {
        // The seventh bar is split evenly, so F lasts for two beats and G for two.
        const string Chords = "C | Am | F | G | C | Em | F G | C";
        // The bar sign that ends the first line parts bars four and five. One after the last bar
        // would count as a ninth, empty bar.
        const string Theme = """
            E5 G5 . E5 D5 C5 - D5 | E5 - C5 A4 - - . .  | A4 C5 . A4 C5 D5 - E5  | D5 - - G4 - - . . |
            E5 G5 . E5 D5 C5 - D5 | E5 - G5 B5 - G5 E5 . | A5 - G5 F5 D5 - E5 D5 | C5 - - - . . . .
            """;
        // The closing C5 E5 G5 climbs to the A5 that opens the flute's song.
        const string Answer = """
            E5 G5 . E5 D5 C5 - D5 | E5 - G5 A5 - - . G5  | A5 C6 . A5 G5 F5 - E5 | D5 - E5 D5 - - . . |
            C5 E5 . C5 E5 G5 - A5 | G5 - E5 B4 - - . .   | A4 C5 F5 E5 D5 - B4 D5 | C5 - - - . C5 E5 G5
            """;
        const string Air = """
            A5 - - - G5 - F5 - | G5 - - - D5 - - . | G5 - - - E5 - D5 - | E5 - - - C5 - - . |
            D5 - E5 F5 - - A5 - | G5 - - F5 - - D5 - | E5 - G5 - E5 - C5 - | D5 - - - B4 - - .
            """;
        const string Chimes = "E5 A5 . B5 | C6 - A5 . | E5 G5 . C6 | B5 - G5 . | E5 A5 . B5 | C6 - F5 . | A5 F5 . E5 | D5 .";
        // Picked from the chords: in the split bar A4 falls on the F and B4 on the G.
        const string Duet = "G4 - | A4 C5 | A4 F4 | G4 B4 | G4 - | B4 G4 | A4 B4 | G4 E4";
        Stave bass = new(Bass, 0.5f, "1 - - 1 5 - . . | 1 - - . 5 - 1 .");
        Stave strum = new(Pluck, 0.15f, ". . 358 . . 358 . 58", 1);
        Stave ripple = new(Pluck, 0.24f, "1 5 8 5 3 5 8 5", 1);
        // One symbol fills the bar, so its chord is looked up once, at the start. Over a split bar
        // it would hold the first chord throughout, so it is used where the chords change once a
        // bar.
        Stave pad = new(Pad, 0.07f, "135", 1);
        Stave shaker = new(Shaker, 0.17f, "o o x o o o x o");
        Stave[] rhythm = [bass, shaker, new(Kick, 0.4f, "x . o ."), new(Woodblock, 0.15f, ". x . x | . . x . . o x .")];

        // A swing of 0.09 beats delays the off-beat quavers by about 52 ms at this speed.
        return new Song(104, swing: 0.09f)
            .Section(Chords, [new(Marimba, 0.7f, Theme), strum, .. rhythm])
            .Section(Chords, [new(Marimba, 0.7f, Answer), strum, new(Bell, 0.12f, ". | . . 5 8", 2), .. rhythm])
            .Section("F | G | Em | Am | Dm | G | C Am | Dm G", [new(Flute, 0.38f, Air), ripple, .. rhythm])
            .Section("Am | F | C | G | Am | F | Dm | G", new(Bell, 0.42f, Chimes), new(Bass, 0.4f, "1"), ripple, pad, shaker)
            .Section(Chords, [new(Marimba, 0.7f, Theme), new(Flute, 0.18f, Duet), strum, .. rhythm])
            .Record(echo: 0.2f);
    }

    /// <summary>
    /// A prowl: a motif that creeps by semitones over a heartbeat, a warning from the brass, and the two closing in.
    /// </summary>
    private static float[] ComposeLair()
    {
        const string Chords = "Am | Am | F | E | Am | Am | Bb | E";
        const string Creep = """
            A4 . C5 . E5 - D#5 E5 | . . F5 E5 . C5 B4 . | A4 . C5 . F5 - E5 F5  | E5 - - . B4 - G#4 . |
            A4 . C5 . E5 - D#5 E5 | . . A5 G#5 . E5 C5 . | D5 . F5 . Bb5 - A5 F5 | E5 - F5 E5 B4 - G#4 .
            """;
        const string Warning = """
            D4 - F4 A4 | C5 - B4 A4 | Bb4 - F4 D4 | E4 - - . |
            F4 - A4 D5 | C5 - A4 F4 | G#4 - A4 - | B4 - - .
            """;
        Stave[] pulse =
        [
            new(Bass, 0.55f, "1 . 1 1 . 1 1 . | 1 . 1 1 . 1 8 5"),
            new(Kick, 0.5f, "x o . . x o . ."),
            new(Tom, 0.4f, ". . . . . . A2 . | . . . E3 . E3 C3 A2"),
            new(Pad, 0.09f, "135", 1),
        ];
        Stave rattle = new(Shaker, 0.15f, "x . o o x . o . x . o o x o o o");
        // Falls in groups of 3 + 3 + 2 quavers, so it pulls against the beat yet starts afresh
        // with the bar.
        Stave scurry = new(Pluck, 0.22f, "8 5 3 8 5 3 8 5", 1);

        // Without swing the quavers are even, though the off-beats are still played more softly.
        return new Song(112)
            .Section(Chords, [new(Marimba, 0.7f, Creep), new(Woodblock, 0.12f, ". x . o"), .. pulse])
            .Section("Dm | Am | Bb | Am | Dm | F | E | E", [new(Brass, 0.42f, Warning), scurry, rattle, .. pulse])
            .Section(Chords, [new(Flute, 0.42f, Creep), scurry, rattle, new(Snare, 0.25f, ". . x ."), .. pulse])
            .Record(echo: 0.3f);
    }

    /// <summary>
    /// The open road: a pushed brass riff over pumping octaves, a soaring chorus, and the riff again with bells on.
    /// </summary>
    private static float[] ComposeDrive()
    {
        const string Chords = "C | Bb | F | C | C | Bb | F | G";
        const string Riff = """
            G4 . C5 C5 . D5 E5 - | F5 - . D5 - . Bb4 . | A4 . C5 C5 . D5 F5 - | E5 - - C5 - - . . |
            G4 . C5 C5 . D5 E5 - | F5 - . D5 - . F5 G5 | A5 - . F5 - . C5 . | D5 - G5 - - - . .
            """;
        const string Chorus = """
            E5 - - A5 - - G5 - | F5 - - C5 - - . . | E5 - - G5 - - E5 - | D5 - - - . B4 C5 D5 |
            E5 - - A5 - - B5 - | C6 - - A5 - - F5 - | A5 - - F5 - - D5 - | G5 . G5 . G5 - - .
            """;
        Stave stabs = new(Pluck, 0.18f, "158 . . 158 . . 158 .", 1);
        // The snare's fill comes in the last of its four bars and the tom's in the last of eight.
        // The resting bars hold the tom's fill in place: with one fewer it would come early and
        // the repeat would run past the section.
        Stave[] rhythm =
        [
            new(Bass, 0.55f, "1 1 8 1 1 8 1 5"),
            new(Kick, 0.55f, "x x x x"),
            new(Snare, 0.42f, ". x . x | . x . x | . x . x | . . x . . o x o"),
            new(Shaker, 0.14f, "o . x o o . x o o . x o o . x o"),
            new(Tom, 0.4f, ". | . | . | . | . | . | . | . . . . G3 E3 C3 G2"),
        ];

        // In the last section the bell reads the same text as the brass but sounds an octave
        // higher, since Octaves lifts written notes as well as degrees. The 24 bars last 40 s.
        return new Song(144)
            .Section(Chords, [new(Brass, 0.5f, Riff), stabs, .. rhythm])
            .Section("Am | F | C | G | Am | F | Dm | G", [new(Brass, 0.45f, Chorus), new(Pad, 0.11f, "358", 1), .. rhythm])
            .Section(Chords, [new(Brass, 0.5f, Riff), new(Bell, 0.16f, Riff, 1), stabs, .. rhythm])
            .Record(echo: 0.15f);
    }
}
