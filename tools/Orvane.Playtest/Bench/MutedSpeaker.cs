namespace Orvane.Playtest;

/// <summary>Makes and keeps every sound that a real speaker would, on the threads that it would, and plays none.</summary>
internal sealed class MutedSpeaker : IAudioOutput
{
    public Task Load(AudioClip clip) => Task.Run(() => clip.Samples);

    public void Play(AudioSource channel, AudioClip clip, bool loops) => _ = clip.Samples;

    public void Stop(AudioSource channel) { }
}
