namespace Orvane;

/// <summary>Plays one track at a time and fades between tracks. Its node needs an <see cref="AudioSource"/>.</summary>
public sealed class BackgroundMusicController : SingletonComponent<BackgroundMusicController>
{
    private const string _bgmEnabledKey = "BGMEnabled";

    public required AudioClip _defaultBGMRef;
    public required AudioClip _rareAnimalAreaBGMRef;
    public required AudioClip _rideVehicleBGMRef;
    public required float _defaultVolumeAndroid;

    private readonly HashSet<AudioClip> _audioClipCache = [];
    private readonly HashSet<AudioClip> tracksBeingMade = [];
    private float _defaultVolume;
    private AudioClip? wantedTrack;
    private Routine? fade;

    public bool IsMusicEnabled => !_audioSource.IsMuted;

    private AudioSource _audioSource => Node.Get<AudioSource>();

    /// <summary>The latest request wins, over a running fade and over an earlier track that is still loading.</summary>
    public void PlayBGM(AudioClip clipRef)
    {
        wantedTrack = clipRef;
        if (_audioClipCache.Contains(clipRef))
            StartFade(FadeOutIn(clipRef));
        else
            Make(clipRef);
    }

    public void StopBGM()
    {
        wantedTrack = null;
        StartFade(FadeOut());
    }

    /// <summary>Music that is switched off plays on in silence, so it comes back where it would have been.</summary>
    public void ToggleBGM(bool isEnabled)
    {
        _audioSource.IsMuted = !isEnabled;
        SaveData.SetBool(_bgmEnabledKey, isEnabled);
        SaveData.Save();
    }

    public void SetPlatformSpecificVolume() => _defaultVolume = _defaultVolumeAndroid;

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        SetPlatformSpecificVolume();
        _audioSource.IsMuted = !SaveData.GetBool(_bgmEnabledKey, true);
        _audioSource.Volume = _defaultVolume;
        RareAnimalArea.OnEnterArea += () => PlayBGM(_rareAnimalAreaBGMRef);
        RareAnimalArea.OnExitArea += () => PlayBGM(_defaultBGMRef);
        VehicleDisplayController.OnEnterVehicle += () => PlayBGM(_rideVehicleBGMRef);
        VehicleDisplayController.OnExitVehicle += () => PlayBGM(_defaultBGMRef);
    }

    /// <summary>
    /// The other tracks are made now, behind the loading bar, where what it costs in memory is tidied away with the rest of the
    /// loading, rather than in the middle of play when the lair or a ride first calls for them.
    /// </summary>
    protected override void OnStart()
    {
        PlayBGM(_defaultBGMRef);
        Make(_rareAnimalAreaBGMRef);
        Make(_rideVehicleBGMRef);
    }

    /// <summary>
    /// Makes a track once, however often it is asked for meanwhile, and then plays it if it is still the latest request. A track
    /// that could not be made is made afresh at the next request.
    /// </summary>
    private void Make(AudioClip track)
    {
        if (!tracksBeingMade.Add(track))
            return;
        _audioSource.Load(track, isLoaded =>
        {
            tracksBeingMade.Remove(track);
            if (!isLoaded)
                return;
            _audioClipCache.Add(track);
            if (wantedTrack == track)
                StartFade(FadeOutIn(track));
        });
    }

    private void StartFade(IEnumerator<Wait> steps)
    {
        fade?.Stop();
        fade = StartRoutine(steps);
    }

    private IEnumerator<Wait> FadeOutIn(AudioClip track)
    {
        while (StepVolumeTo(0))
            yield return Wait.Frame;
        _audioSource.Loop(track);
        while (StepVolumeTo(_defaultVolume))
            yield return Wait.Frame;
    }

    private IEnumerator<Wait> FadeOut()
    {
        while (StepVolumeTo(0))
            yield return Wait.Frame;
        _audioSource.Stop();
        _audioSource.Volume = _defaultVolume;
    }

    /// <summary>Moves the volume by one unit a second; false if it was there already.</summary>
    private bool StepVolumeTo(float target)
    {
        var gap = target - _audioSource.Volume;
        _audioSource.Volume = MathF.Abs(gap) <= Time.Delta ? target : _audioSource.Volume + MathF.CopySign(Time.Delta, gap);
        return gap != 0;
    }
}
