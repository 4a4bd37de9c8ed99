namespace Orvane.Desktop;

/// <summary>
/// Adds up the sounds in play. The game starts and stops them on its own thread while the sound card reads on another.
/// </summary>
public sealed class Mixer
{
    private const int MostVoices = 32;

    // The share of the way to its channel's gain that a voice goes in each sample: quick, yet too slow to click.
    private const float GainFollowing = 1 / (0.005f * AudioClip.SampleRate);
    private const float Inaudible = 0.0005f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = new(MostVoices);
    private readonly Limiter limiter = new();

    public void Play(AudioSource channel, float[] samples, bool loops)
    {
        lock (gate)
        {
            if (voices.Count >= MostVoices)
                voices.RemoveAt(Math.Max(voices.FindIndex(static voice => !voice.Loops), 0));
            if (samples.Length > 0)
                voices.Add(new Voice(channel, samples, loops));
        }
    }

    public void Stop(AudioSource channel)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.IsStopped |= voice.Channel == channel;
        }
    }

    /// <summary>Writes the next stretch of sound.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
            voices.RemoveAll(static voice => voice.IsOver);
        }

        limiter.Apply(output);
    }

    private sealed class Voice(AudioSource channel, float[] samples, bool loops)
    {
        private float gain = channel.Gain;
        private int position;

        public AudioSource Channel => channel;

        public bool Loops => loops;

        public bool IsStopped { get; set; }

        public bool IsOver => position == samples.Length || (IsStopped && gain < Inaudible);

        public void AddTo(Span<float> output)
        {
            var target = IsStopped ? 0 : channel.Gain;
            for (var i = 0; i < output.Length && position < samples.Length; i++)
            {
                gain = MathF.Abs(target - gain) < Inaudible ? target : gain + (target - gain) * GainFollowing;
                output[i] += samples[position++] * gain;
                if (loops && position == samples.Length)
                    position = 0;
            }
        }
    }
}
