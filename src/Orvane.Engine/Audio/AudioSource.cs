namespace Orvane.Engine;

/// <summary>A channel of sound. Switching it off silences it and refuses new sounds; muting only turns it down.</summary>
public sealed class AudioSource : Component
{
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool IsMuted { get; set; }

    public float Gain => IsMuted ? 0 : Volume;

    /// <summary>The clip that is looping, if any.</summary>
    public AudioClip? Clip { get; private set; }

    private static IAudioOutput Output => Run.Service<IAudioOutput>();

    /// <summary>Loads a clip and says, in a later frame, whether that worked.</summary>
    public void Load(AudioClip clip, Action<bool> onLoaded)
    {
        StartRoutine(Steps(Output.Load(clip)));

        IEnumerator<Wait> Steps(Task loading)
        {
            // Polled without a condition, which would be a closure.
            do
                yield return Wait.Frame;
            while (!loading.IsCompleted);
            onLoaded(loading.IsCompletedSuccessfully);
        }
    }

    /// <summary>Plays a clip once, mixed over whatever else is playing.</summary>
    public void PlayOnce(AudioClip clip)
    {
        if (Enabled)
            Output.Play(this, clip, loops: false);
    }

    /// <summary>Replaces what is playing with an endless loop.</summary>
    public void Loop(AudioClip clip)
    {
        Stop();
        Clip = clip;
        Output.Play(this, clip, loops: true);
    }

    public void Stop()
    {
        Clip = null;
        Output.Stop(this);
    }

    protected override void OnDisable() => Stop();
}
