namespace Orvane.Tests;

/// <summary>A player's steps through the screens around play.</summary>
internal static class MetaSteps
{
    /// <summary>A game whose tutorial is over, with some more saved keys.</summary>
    public static TestGame StartWithMenu(params (string Key, string Value)[] keys) =>
        TestGame.Start(keys.Append(("Tutorial Clear", "5")).ToDictionary());

    extension(TestGame game)
    {
        public MainMenu Menu => game.Find<MainMenu>();

        /// <summary>Presses a control and waits until whatever that opens has settled and any reward has landed.</summary>
        public void Use(Component control)
        {
            game.Press(control);
            game.RunFor(1.5);
        }

        public void UseForAdvert(Component control)
        {
            game.RunUntil(() => AdManager.Instance.IsReady);
            game.Press(control);
            game.WatchAdvert();
            game.RunFor(1.5);
        }

        /// <summary>Presses the red button of a screen's own panel.</summary>
        public void Close(Component screen) =>
            game.Use(screen.Node.FindAll<Image>().First(image => image.Sprite == Icons.Close));

        public void RestartAfter(int days)
        {
            game.Quit();
            game.Clock.Now = game.Clock.Now.AddDays(days);
            game.Restart();
            game.RunFor(1);
        }

        /// <summary>Plays from a second before the next midnight until just after it.</summary>
        public void PassMidnight()
        {
            game.Clock.Now = game.Clock.Now.Date.AddDays(1).AddSeconds(-1);
            game.RunFor(2.1);
        }
    }
}
