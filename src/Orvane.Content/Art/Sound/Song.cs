/*
 * Gathers rendered notes section by section, then mixes them into one loop. Section reads the
 * staves against the progression and passes their symbols to Play, which works out time, loudness
 * and pitch and gets the samples from Render. Call Section in playing order and Record last,
 * because barsSoFar sets both where the next section starts and how long the loop is.
 */
namespace Orvane.Content;

/// <summary>
/// Records a looping tune in four-four, section by section. Swing delays each off-beat quaver by that much of a beat.
/// </summary>
internal sealed class Song(float beatsPerMinute, float swing = 0)
{
    private const float Peak = 0.34f;
    private const float LightStroke = 0.5f;
    private const float TailSeconds = 2;

    private readonly double barSeconds = 240.0 / beatsPerMinute;
    private readonly List<(float[] Sound, double At, float Gain)> notes = [];
    /// <summary>
    /// Repeated notes share these arrays, so mixing may read them but must not change them.
    /// </summary>
    private readonly Dictionary<(Instrument, int Pitch, double Bars), float[]> rendered = [];
    private int barsSoFar;

    /// <summary>Appends a section that is as long as its chord progression.</summary>
    public Song Section(string progression, params Stave[] staves)
    {
        // The progression must open with a chord, since a degree takes the last chord begun at or
        // before it.
        var chords = Notation.Read(progression);
        int length = Notation.CountBars(progression);
        foreach (var stave in staves)
            for (int first = 0; first < length; first += Notation.CountBars(stave.Text))
                foreach (var (symbol, start, bars) in Notation.Read(stave.Text))
                    Play(stave, symbol, chords.FindLast(chord => chord.Start <= first + start).Symbol, first + start, bars);
        barsSoFar += length;
        return this;
    }

    public float[] Record(float echo)
    {
        var tape = new Tape(barsSoFar * barSeconds + TailSeconds);
        foreach (var (sound, at, gain) in notes)
            tape.Add(sound, at, gain);
        // Echo comes before the loop so that its tail wraps round too, and the peak is set last
        // because the wrapped tail adds to the opening.
        return tape.Echo(echo).Loop(barsSoFar * barSeconds).Normalised(Peak);
    }

    private void Play(Stave stave, string symbol, string chord, double start, double bars)
    {
        // With eight quavers to a bar, a start of 0.125 gives 1 and is off-beat, 0.25 gives 2 and
        // is not, and a semiquaver at 0.0625 gives 0.5 and is left alone.
        bool isOffBeat = start * 8 % 2 == 1;
        double at = (barsSoFar + start + (isOffBeat ? swing / 4 : 0)) * barSeconds;
        float gain = stave.Gain * (symbol == "o" ? LightStroke : 1) * (isOffBeat ? 0.85f : 1);
        IEnumerable<int> pitches = symbol[0] switch
        {
            'x' or 'o' => [0],
            >= 'A' and <= 'G' => [Notation.Pitch(symbol)],
            _ => symbol.Select(degree => Notation.Pitch(chord, degree)),
        };
        foreach (var (i, pitch) in pitches.Index())
        {
            // Chords are strummed, which sounds played by hand and keeps their peaks apart.
            const double Strum = 0.009;
            notes.Add((Render(stave.Instrument, pitch + 12 * stave.Octaves, bars), at + i * Strum, gain));
        }
    }

    private float[] Render(Instrument instrument, int pitch, double bars)
    {
        if (!rendered.TryGetValue((instrument, pitch, bars), out float[]? sound))
            rendered[(instrument, pitch, bars)] = sound = instrument(Notation.Hertz(pitch), (float)(bars * barSeconds));
        return sound;
    }
}
