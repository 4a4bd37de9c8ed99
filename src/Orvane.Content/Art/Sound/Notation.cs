namespace Orvane.Content;

/// <summary>
/// Music as text. Bars are parted by "|" and shared evenly among their symbols; "-" holds the last note and "." is a rest.
/// </summary>
internal static class Notation
{
    private const string Octave = "C D EF G A B";

    /// <summary>The symbols that sound, each with its start and its length in bars.</summary>
    public static List<(string Symbol, double Start, double Bars)> Read(string text)
    {
        List<(string Symbol, double Start, double Bars)> notes = [];
        foreach (var (bar, content) in text.Split('|').Index())
        {
            string[] symbols = content.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
            double step = 1.0 / symbols.Length;
            foreach (var (i, symbol) in symbols.Index())
            {
                if (symbol == "-")
                    notes[^1] = notes[^1] with { Bars = notes[^1].Bars + step };
                else if (symbol != ".")
                    notes.Add((symbol, bar + i * step, step));
            }
        }
        return notes;
    }

    public static int CountBars(string text) => text.Count(c => c == '|') + 1;

    /// <summary>The pitch in semitones of a note such as "C4" (middle C, 60), "G#5" or "Bb3".</summary>
    public static int Pitch(string note) => PitchClass(note) + 12 * (note[^1] - '0' + 1);

    /// <summary>
    /// The pitch of the root (1), third (3), fifth (5) or octave (8) of a chord such as "F" or "Am", in the bass.
    /// </summary>
    public static int Pitch(string chord, char degree)
    {
        // Roots lie from F2 to E3, which keeps the accompaniment from leaping.
        int root = Pitch("F2") + (PitchClass(chord) + 7) % 12;
        return root + degree switch
        {
            '1' => 0,
            '3' => chord.EndsWith('m') ? 3 : 4,
            '5' => 7,
            '8' => 12,
            _ => throw new FormatException($"A chord has no degree '{degree}'."),
        };
    }

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12f);

    private static int PitchClass(string name) =>
        Octave.IndexOf(name[0]) + (name.Contains('#') ? 1 : name.Contains('b') ? -1 : 0);
}
