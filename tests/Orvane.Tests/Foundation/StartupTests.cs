/*
 * Checks the way from the loading screen into the game scene, and which language a start ends up
 * with. AtLoading stops the game at the loading screen; the language test copies it with that stop
 * turned off, because it needs the game to go all the way in.
 */
namespace Orvane.Tests;

public class StartupTests
{
    private static readonly HeadlessOptions AtLoading = TestGame.Defaults with { Scene = _ => { }, StopsAtLoading = true };

    [Fact]
    public void TheBarFillsAndTheGameSceneReplacesTheLoadingScreen()
    {
        using var game = TestGame.Start(AtLoading);
        var screen = LoadingScreen.Instance;
        Assert.Equal(BuildSettings.App.Version, screen.appVersionLabel.Text);

        game.RunFor(screen.loadingTime / 4);
        // A quarter of the time fills an eighth of the bar, where an even fill would show 0.25.
        Assert.Equal(0.125, screen.progressBar.Fill, 0.01);
        Assert.Equal(SceneType.Loading, SceneTransitionManager.Instance.CurrentSceneType);

        game.RunFor(screen.loadingTime);
        Assert.Equal(SceneType.InGame, SceneTransitionManager.Instance.CurrentSceneType);
        Assert.Null(LoadingScreen.Instance);
        Assert.NotNull(VibrationController.Instance);
    }

    [Theory]
    [InlineData("de-AT", null, "de-DE")]
    [InlineData("pt", null, "en-US")]
    [InlineData("de", "ko-KR", "ko-KR")]
    [InlineData("de", "xx-XX", "de-DE")]
    public void TheChosenLanguageWinsOverTheSystems(string system, string? chosen, string expected)
    {
        using var game = TestGame.Start(AtLoading with { SystemLanguage = system, StopsAtLoading = false });
        if (chosen is not null)
            GameInitializer.Instance.SetLanguage(chosen);
        // The result is read after a restart, so a valid choice must have been saved, while the
        // unknown xx-XX gives way to the system's German.
        game.KillAndRestart();
        Assert.Equal(expected, Localization.Current.Selected.Code);
    }
}
