using System.Runtime.InteropServices;

namespace Orvane.Content;

/// <summary>A length of tape on which sounds are mixed. It grows to hold whatever is added.</summary>
internal sealed class Tape(double seconds = 0)
{
    // Uneven delays, so that the reflections blur into a room and do not ring at one pitch.
    private static readonly float[] Reflections = [0.0231f, 0.0413f, 0.0677f, 0.0893f, 0.1271f, 0.1637f, 0.2113f, 0.2719f];

    private float[] samples = new float[Synth.Count(seconds)];

    public float[] Samples => samples;

    public Tape Add(float[] sound, double at = 0, float gain = 1)
    {
        int start = Synth.Count(at);
        if (start + sound.Length > samples.Length)
            Array.Resize(ref samples, start + sound.Length);
        Mix(sound, samples.AsSpan(start), gain);
        return this;
    }

    /// <summary>Plays a phrase in <see cref="Notation"/>, as one bar that lasts the given time.</summary>
    public Tape Play(Instrument instrument, string phrase, float length, float at = 0, float gain = 1)
    {
        foreach (var (symbol, start, bars) in Notation.Read(phrase))
            foreach (string name in symbol.Split('+'))
                Add(instrument(Notation.Hertz(Notation.Pitch(name)), (float)bars * length), at + start * length, gain);
        return this;
    }

    /// <summary>Adds the dull, fading reflections of a small room.</summary>
    public Tape Echo(float level)
    {
        var dull = new float[samples.Length];
        for (int i = 1; i < dull.Length; i++)
            dull[i] = dull[i - 1] + 0.3f * (samples[i] - dull[i - 1]);
        dull.Faded(0, 0.005f);

        // The latest goes first, so that the tape grows only once.
        for (int i = Reflections.Length - 1; i >= 0; i--)
            Add(dull, Reflections[i], level * MathF.Pow(-0.75f, i));
        return this;
    }

    /// <summary>Cuts the tape to a loop: whatever rings on past the end is heard over the beginning.</summary>
    public float[] Loop(double length)
    {
        var loop = new float[Synth.Count(length)];
        for (int start = 0; start < samples.Length; start += loop.Length)
            Mix(samples.AsSpan(start, Math.Min(loop.Length, samples.Length - start)), loop, 1);
        return loop;
    }

    private static void Mix(Span<float> sound, Span<float> onto, float gain)
    {
        var from = MemoryMarshal.Cast<float, Vector<float>>(sound);
        var to = MemoryMarshal.Cast<float, Vector<float>>(onto);
        for (int i = 0; i < from.Length; i++)
            to[i] += from[i] * gain;
        for (int i = from.Length * Vector<float>.Count; i < sound.Length; i++)
            onto[i] += sound[i] * gain;
    }
}
