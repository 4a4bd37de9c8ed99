namespace Orvane;

/// <summary>Shorthands for the sound and the vibration that answer the player's actions.</summary>
public static class Feedback
{
    public static void Play(AudioClip sound) => SoundEffectsController.Instance.PlaySoundEffect(sound);

    public static void Vibrate() => VibrationController.Instance.PlayVibration();

    public static void PlayAndVibrate(AudioClip sound)
    {
        Play(sound);
        Vibrate();
    }
}
