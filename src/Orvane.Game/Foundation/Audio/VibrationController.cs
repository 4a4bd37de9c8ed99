/*
 * Keeps the vibration switch in memory, reads it from the save on creation, writes it back on each
 * toggle, and checks it before every buzz.
 */
namespace Orvane;

/// <summary>Gives one short buzz, unless the player has switched vibration off.</summary>
public sealed class VibrationController : SingletonComponent<VibrationController>
{
    private const string _vibrationEnabledKey = "VibrationEnabled";
    private const int Milliseconds = 50;

    public bool IsVibrationEnabled { get; private set; } = true;

    public void PlayVibration()
    {
        if (IsVibrationEnabled)
            Run.Service<IVibrator>().Vibrate(Milliseconds);
    }

    public void ToggleVibration(bool isEnabled)
    {
        IsVibrationEnabled = isEnabled;
        SaveData.SetBool(_vibrationEnabledKey, isEnabled);
        SaveData.Save();
    }

    /// <summary>
    /// A save that lacks the key counts as switched on.
    /// </summary>
    public void LoadSettings() => IsVibrationEnabled = SaveData.GetBool(_vibrationEnabledKey, true);

    protected override void OnCreate() => LoadSettings();
}
