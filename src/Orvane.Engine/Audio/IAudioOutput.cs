namespace Orvane.Engine;

/// <summary>The host's loudspeaker. Each source is a channel, whose <see cref="AudioSource.Gain"/> the output follows.</summary>
public interface IAudioOutput
{
    /// <summary>Begins to make a clip ready to play.</summary>
    Task Load(AudioClip clip);

    void Play(AudioSource channel, AudioClip clip, bool loops);

    /// <summary>Ends everything that a channel is playing.</summary>
    void Stop(AudioSource channel);
}
