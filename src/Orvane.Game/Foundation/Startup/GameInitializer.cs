/*
 * Sets the frame rate and tween capacity and starts the online services at creation, on a node
 * that outlives the scene switch. LoadingScreen then calls RestoreLanguage before its bar fills
 * and LoadToGameScene once it is full.
 */
namespace Orvane;

/// <summary>Makes the application-wide settings, keeps the chosen language and performs the one scene switch.</summary>
public sealed class GameInitializer : SingletonComponent<GameInitializer>
{
    public const string LanguageSaveKey = "SelectedLanguage";

    private const int TargetFrameRate = 60;
    private const int TweenCapacity = 300;
    private const int SequenceCapacity = 100;

    public required Enviroment _environment;

    /// <summary>The names are those that the online services know.</summary>
    public enum Enviroment
    {
        sandbox,
        production,
    }

    private string environment => _environment.ToString();

    /// <summary>
    /// Only stores the choice; selecting the language for display is left to the caller.
    /// </summary>
    public void SetLanguage(string localeCode)
    {
        SaveData.SetString(LanguageSaveKey, localeCode);
        SaveData.Save();
    }

    public void RestoreLanguage()
    {
        if (!SaveData.ContainsKey(LanguageSaveKey))
            return;
        var code = SaveData.GetString(LanguageSaveKey);
        Localization.Current.Select(code);
        // Reading the selection back shows whether the saved code was accepted: a different code
        // means that it is unknown, and it is reported as damaged.
        if (Localization.Current.Selected.Code != code)
            SaveData.ReportDamage(LanguageSaveKey, "is no language of the game: using the system's");
    }

    /// <summary>
    /// Relative to the current scene, so the game scene must directly follow the loading scene in
    /// the scene order.
    /// </summary>
    public void LoadToGameScene() => Run.Current.Scenes.Load(Run.Current.Scenes.CurrentIndex + 1);

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        Run.Current.TargetFrameRate = TargetFrameRate;
        Run.Current.Tweens.Reserve(TweenCapacity, SequenceCapacity);
        try
        {
            // A failure here is logged and goes no further, so the game still starts without
            // online services.
            Run.Service<IOnlineCore>().Start(environment);
        }
        catch (Exception exception)
        {
            Log.Warning($"The online services did not start: {exception.Message}");
        }
    }
}
