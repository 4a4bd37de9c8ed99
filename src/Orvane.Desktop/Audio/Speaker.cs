using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>The sound card, fed by a <see cref="Mixer"/>. Where there is none, the game plays in silence.</summary>
internal sealed unsafe class Speaker : IAudioOutput, IDisposable
{
    private const int ChunkLength = 512;

    private readonly Mixer mixer = new();
    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> handle;

    public Speaker(ILog log)
    {
        handle = new GCHandle<Mixer>(mixer);
        var context = GCHandle<Mixer>.ToIntPtr(handle);
        QuietenAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, context);
        if (IsSilent)
            log.Warning($"There will be no sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    private bool IsSilent => stream is null;

    public Task Load(AudioClip clip) => IsSilent ? Task.CompletedTask : Task.Run(() => clip.Samples);

    public void Play(AudioSource channel, AudioClip clip, bool loops)
    {
        if (!IsSilent)
            mixer.Play(channel, clip.Samples, loops);
    }

    public void Stop(AudioSource channel) => mixer.Stop(channel);

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        handle.Dispose();
    }

    /// <summary>
    /// Keeps the complaints of Linux's sound library off the terminal: without a sound card it prints a screenful, while
    /// the game's log says in one line that there will be no sound.
    /// </summary>
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&IgnoreAlsaError);
    }

    // The library passes the rest of the message as variable arguments, which are left unread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsaError(nint file, int line, nint function, int error, nint format)
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkLength];
        for (; bytesNeeded > 0; bytesNeeded -= ChunkLength * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixerHandle).Target.Read(new Span<float>(chunk, ChunkLength));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkLength * sizeof(float));
        }
    }
}
