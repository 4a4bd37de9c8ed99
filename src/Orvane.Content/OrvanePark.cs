using System.Globalization;

namespace Orvane.Content;

/// <summary>The way into the game, for every host.</summary>
public static class OrvanePark
{
    /// <summary>Gives the current run its services and texts, and opens the loading scene. The host then steps the run.</summary>
    /// <param name="platform">What the host offers.</param>
    /// <param name="buildGame">Builds a scene to play in place of the park.</param>
    public static void Launch(Platform platform, Action<Node>? buildGame = null)
    {
        // The game writes numbers into its outlines, keys, logs and analytics, and reads them back, in the current culture.
        // The build asks for the invariant one, but the environment can override that with a culture that writes decimal
        // commas, so it is set here too, for this thread and every other.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var run = Run.Current;
        platform.Install(run);
        run.Localization.Install(GameTexts.TableName, GameTexts.Locales, platform.SystemLanguage);
        run.Scenes.Open(
            new Scene(SceneTransitionManager.LoadSceneName, scene => LoadScene.Build(scene, platform)),
            new Scene(SceneTransitionManager.GameSceneName, buildGame ?? GameScene.Build));
    }
}
