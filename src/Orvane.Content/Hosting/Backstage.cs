namespace Orvane.Content;

/// <summary>
/// The services of a <see cref="Rehearsal"/>: nothing that it does leaves a trace. Any fault that it meets, the real game will
/// meet too, and report.
/// </summary>
internal sealed class Backstage(IStorage storage) : IStorage, IAudioOutput, IAnalyticsService, IAddressOpener, ILog
{
    public bool HasFailed { get; private set; }

    public bool Exists(string name) => storage.Exists(name);

    public byte[] Read(string name) => storage.Read(name);

    public void Write(string name, ReadOnlySpan<byte> bytes, bool flush) { }

    public void Rename(string from, string to, string? keepReplacedAs) { }

    public Task Load(AudioClip clip) => Task.CompletedTask;

    public void Play(AudioSource channel, AudioClip clip, bool loops) { }

    public void Stop(AudioSource channel) { }

    public void CheckDependencies(Action<bool> onChecked) => onChecked(true);

    public void Send(string eventName, params ReadOnlySpan<(string Name, string Value)> parameters) { }

    public void Open(string address) { }

    public void Warning(string message) { }

    public void Error(string message) => HasFailed = true;
}
