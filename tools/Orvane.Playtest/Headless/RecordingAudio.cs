namespace Orvane.Playtest;

/// <summary>A loudspeaker that notes what it is asked to play, and synthesises nothing.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    /// <summary>Every sound effect so far, in order.</summary>
    public List<AudioClip> Played { get; } = [];

    /// <summary>Every track that has been started, in order.</summary>
    public List<AudioClip> Looped { get; } = [];

    /// <summary>Every clip that has been loaded, in order.</summary>
    public List<AudioClip> Loaded { get; } = [];

    /// <summary>Loads that fail or take their time. Any other clip loads at once.</summary>
    public Dictionary<AudioClip, Task> Loads { get; } = [];

    public Task Load(AudioClip clip)
    {
        Loaded.Add(clip);
        return Loads.GetValueOrDefault(clip, Task.CompletedTask);
    }

    public void Play(AudioSource channel, AudioClip clip, bool loops) => (loops ? Looped : Played).Add(clip);

    public void Stop(AudioSource channel) { }
}
