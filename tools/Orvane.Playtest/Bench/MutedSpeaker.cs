namespace Orvane.Playtest;

/// <summary>Makes and keeps every sound that a real speaker would, and plays none.</summary>
internal sealed class MutedSpeaker : IAudioOutput
{
    public Task Load(AudioClip clip) => Task.FromResult(clip.Samples);

    public void Play(AudioSource channel, AudioClip clip, bool loops) => _ = clip.Samples;

    public void Stop(AudioSource channel) { }
}
