namespace Orvane;

/// <summary>Plays short sounds, loading each on its first use, and the click of every button.</summary>
public sealed class SoundEffectsController : SingletonComponent<SoundEffectsController>
{
    private const string _sfxEnabledKey = "SFXEnabled";

    /// <summary>More effects than the game has, so that the sets never grow while it plays.</summary>
    private const int EffectRoom = 64;

    public required AudioClip _clickSoundRef;

    private readonly AudioSource _audioSource = new();
    private readonly HashSet<AudioClip> _soundEffectCache = new(EffectRoom);
    private readonly HashSet<AudioClip> _loadingEffectHashes = new(EffectRoom);

    public bool IsSfxEnabled => _audioSource.Enabled;

    /// <summary>Requests for a sound that is still loading are dropped: the first one plays when the load ends.</summary>
    public void PlaySoundEffect(AudioClip sfxRef)
    {
        if (!IsSfxEnabled)
            return;
        if (_soundEffectCache.Contains(sfxRef))
            _audioSource.PlayOnce(sfxRef);
        else if (_loadingEffectHashes.Add(sfxRef))
            LoadAndPlay(sfxRef);
    }

    public void PlayDefaultClickSound() => PlaySoundEffect(_clickSoundRef);

    public void ToggleSoundEffects(bool isEnabled)
    {
        _audioSource.Enabled = isEnabled;
        SaveData.SetBool(_sfxEnabledKey, isEnabled);
        SaveData.Save();
    }

    public void StopAllSounds() => _audioSource.Stop();

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        _audioSource.Enabled = SaveData.GetBool(_sfxEnabledKey, true);
        Node.Add(_audioSource);
    }

    protected override void OnStart()
    {
        _audioSource.Load(_clickSoundRef, isLoaded =>
        {
            if (isLoaded)
                _soundEffectCache.Add(_clickSoundRef);
        });
        BaseButton.OnClick += PlayDefaultClickSound;
    }

    private void LoadAndPlay(AudioClip clip) => _audioSource.Load(clip, isLoaded =>
    {
        _loadingEffectHashes.Remove(clip);
        if (!isLoaded)
            return;
        _soundEffectCache.Add(clip);
        _audioSource.PlayOnce(clip);
    });
}
