/*
 * Opens and closes the settings popup and passes each switch's new value to the controller that
 * owns it. OnStart copies the stored values into the switches and only then subscribes the
 * handlers. From then on a change runs its handler, which updates the owning controller and ends
 * in Acknowledge for icons, sound and analytics. Showing and hiding share one tween field, so each
 * stops the other's animation before starting its own.
 */
namespace Orvane;

/// <summary>The settings popup: three switches, the way to the language list, and the link to the privacy page.</summary>
public sealed class SettingsController : Component
{
    private const float PopTime = 0.2f;

    public required AudioClip _clickSoundRef;
    public required AudioClip _clickBackSoundRef;
    public required BaseButton settingsButton;
    public required Canvas settingsCanvas;
    public required Widget settingsPanel;
    public required Toggle musicToggle;
    public required Toggle sfxToggle;
    public required Toggle vibrationToggle;
    public required Image musicIcon;
    public required Image sfxIcon;
    public required Image vibrationIcon;
    public required Sprite musicIconEnabled;
    public required Sprite musicIconDisabled;
    public required Sprite sfxIconEnabled;
    public required Sprite sfxIconDisabled;
    public required Sprite vibrationIconEnabled;
    public required Sprite vibrationIconDisabled;
    public required BaseButton languageButton;
    public required LanguageDropdownController languageDropdownController;
    public required PressControl privacyPolicyButton;
    public required string privacyPolicyUrl;

    private Tween? pop;

    public void ShowSettings()
    {
        Analytics.LogEvent("Settings", "OpenUI");
        UIManager.SetUIActive(true);
        settingsCanvas.Enabled = true;
        // Tapping the button while the panel is still shrinking would otherwise leave two tweens
        // pulling its scale in opposite directions.
        pop?.Kill();
        pop = settingsPanel.PopIn(PopTime);
    }

    public void HideSettings()
    {
        Feedback.PlayAndVibrate(_clickBackSoundRef);
        pop?.Kill();
        // The canvas is switched off only when the shrink completes, since disabling it at once
        // would hide the closing animation.
        pop = settingsPanel.ScaleTo(0, PopTime).Eased(Ease.InBack).OnComplete(() =>
        {
            UIManager.SetUIActive(false);
            settingsCanvas.Enabled = false;
        });
    }

    /// <summary>
    /// Reads the three controllers, which hold the real values. Once OnStart has subscribed the
    /// handlers, a switch that changes here counts as a player's change, with its sound and
    /// analytics event.
    /// </summary>
    public void UpdateToggleStates()
    {
        musicToggle.IsOn = BackgroundMusicController.Instance.IsMusicEnabled;
        sfxToggle.IsOn = SoundEffectsController.Instance.IsSfxEnabled;
        vibrationToggle.IsOn = VibrationController.Instance.IsVibrationEnabled;
        // Needed here because on the first call no handler is listening yet to refresh the icons.
        UpdateIcons();
    }

    public void HandleMusicToggle(bool isOn)
    {
        BackgroundMusicController.Instance.ToggleBGM(isOn);
        Acknowledge("MusicToggle_", isOn);
    }

    public void HandleSfxToggle(bool isOn)
    {
        SoundEffectsController.Instance.ToggleSoundEffects(isOn);
        Acknowledge("SfxToggle_", isOn);
    }

    public void HandleVibrationToggle(bool isOn)
    {
        VibrationController.Instance.ToggleVibration(isOn);
        Acknowledge("VibrationToggle_", isOn);
    }

    public void ToggleLanguageDropdown() => languageDropdownController.OpenDropdown();

    public void OpenPrivacyPolicy()
    {
        Feedback.Play(_clickSoundRef);
        Addresses.Open(privacyPolicyUrl);
    }

    protected override void OnCreate() => settingsButton.onClickCallback = ShowSettings;

    protected override void OnStart()
    {
        // Restoring the switches comes before listening to them, so that it does not count as a change.
        UpdateToggleStates();
        musicToggle.Changed += HandleMusicToggle;
        sfxToggle.Changed += HandleSfxToggle;
        vibrationToggle.Changed += HandleVibrationToggle;
        languageButton.onClickCallback = ToggleLanguageDropdown;
        privacyPolicyButton.Clicked += OpenPrivacyPolicy;
    }

    /// <summary>
    /// The event name is the prefix plus the state, so turning music off logs "MusicToggle_Off".
    /// </summary>
    private void Acknowledge(string eventPrefix, bool isOn)
    {
        UpdateIcons();
        Feedback.Play(_clickSoundRef);
        Analytics.LogEvent("Settings", eventPrefix + (isOn ? "On" : "Off"));
    }

    /// <summary>
    /// Icons follow the switches rather than the controllers, so a switch must already hold its new
    /// value when its handler runs.
    /// </summary>
    private void UpdateIcons()
    {
        musicIcon.Sprite = musicToggle.IsOn ? musicIconEnabled : musicIconDisabled;
        sfxIcon.Sprite = sfxToggle.IsOn ? sfxIconEnabled : sfxIconDisabled;
        vibrationIcon.Sprite = vibrationToggle.IsOn ? vibrationIconEnabled : vibrationIconDisabled;
    }
}
