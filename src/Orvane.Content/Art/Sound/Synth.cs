namespace Orvane.Content;

/// <summary>
/// The raw material of every sound: sums of sines, which cannot alias, and bands of noise. All start and end at 0.
/// </summary>
internal static class Synth
{
    private const float Rate = AudioClip.SampleRate;
    private const float HighestPartial = 9000;
    private const float StrikeSeconds = 0.003f;
    private const float VibratoHertz = 5.2f;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Something struck: each partial is a multiple of the pitch and dies away to 1% in its own time.</summary>
    public static float[] Struck(float hertz, params (float Ratio, float Level, float Seconds)[] partials)
    {
        var samples = new float[Count(partials.Max(partial => partial.Seconds))];
        foreach (var (ratio, level, seconds) in partials.Where(partial => partial.Ratio * hertz < HighestPartial))
        {
            // A damped resonator gives a dying sine for two multiplications a sample.
            double turn = Math.Tau * ratio * hertz / Rate, decay = Math.Pow(0.01, 1.0 / Count(seconds));
            double pull = 2 * decay * Math.Cos(turn), drag = decay * decay, now = 0, before = -level * Math.Sin(turn);
            for (int i = 0, end = Math.Min(samples.Length, 2 * Count(seconds)); i < end; i++)
            {
                samples[i] += (float)now;
                (now, before) = (pull * now - drag * before, now);
            }
        }
        return samples.Faded(StrikeSeconds, samples.Length / Rate / 4);
    }

    /// <summary>A tone with the given levels of harmonics, whose pitch is a function of the time in seconds.</summary>
    public static float[] Tone(float seconds, Func<float, float> hertzAt, params float[] harmonics)
    {
        const int Steps = 2048;
        var cycle = new float[Steps + 1];
        for (int h = 0; h < harmonics.Length && (h + 1) * hertzAt(0) < HighestPartial; h++)
            for (int i = 0; i <= Steps; i++)
                cycle[i] += harmonics[h] * MathF.Sin(MathF.Tau * (h + 1) * i / Steps);

        var samples = new float[Count(seconds)];
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            int step = (int)phase;
            samples[i] = cycle[step] + (cycle[step + 1] - cycle[step]) * (float)(phase - step);
            phase += hertzAt(i / Rate) * (Steps / Rate);
            if (phase >= Steps)
                phase -= Steps;
        }
        return samples;
    }

    /// <summary>A pitch that starts steady and begins to waver, as a player's does on a long note.</summary>
    public static Func<float, float> Vibrato(float hertz, float depth) =>
        time => hertz * (1 + depth * Math.Min(1, time * 2) * MathF.Sin(MathF.Tau * VibratoHertz * time));

    /// <summary>A dying tone that slides quickly from one pitch and settles on another: a drum, a pop or a bubble.</summary>
    public static float[] Sweep(float from, float to, float seconds) =>
        Tone(seconds, time => to + (from - to) * MathF.Exp(-6 * time / seconds), 1, 0.12f).Dying(StrikeSeconds);

    /// <summary>A dying hiss, in a band whose centre moves from one pitch to another.</summary>
    public static float[] Noise(float from, float to, float seconds, float attack = StrikeSeconds)
    {
        const float Damping = 0.6f;
        var samples = new float[Count(seconds)];
        var random = new System.Random(samples.Length);
        float low = 0, band = 0, smooth = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float tuning = 2 * MathF.Sin(MathF.PI * float.Lerp(from, to, (float)i / samples.Length) / Rate);
            low += tuning * band;
            band += tuning * (random.NextSingle() * 2 - 1 - low - Damping * band);
            samples[i] = smooth += 0.5f * (band - smooth);
        }
        return samples.Dying(attack).Normalised(1);
    }

    /// <summary>Eases the samples in and out, in place.</summary>
    public static float[] Faded(this float[] samples, float attack, float release)
    {
        for (int i = 0, count = Math.Min(samples.Length, Count(attack)); i < count; i++)
            samples[i] *= Smooth((float)i / count);
        for (int i = 0, count = Math.Min(samples.Length, Count(release)); i < count; i++)
            samples[^(i + 1)] *= Smooth((float)i / count);
        return samples;

        static float Smooth(float x) => x * x * (3 - 2 * x);
    }

    /// <summary>Scales the samples, in place, so that the loudest reaches the given peak.</summary>
    public static float[] Normalised(this float[] samples, float peak)
    {
        float gain = peak / Math.Max(samples.Max(), -samples.Min());
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }

    private static float[] Dying(this float[] samples, float attack)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            float left = 1 - (float)i / samples.Length;
            samples[i] *= left * left * left;
        }
        return samples.Faded(attack, 0);
    }
}
