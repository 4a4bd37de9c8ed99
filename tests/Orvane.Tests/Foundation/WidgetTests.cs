/*
 * Checks single widgets on a bare screen: shortened numbers, buttons, the badge, layout by
 * orientation, and a pad that opens a panel. The test runner makes a new instance for each case,
 * so every case gets its own game and screen, and Dispose ends that game. Touches and waits go
 * through the game, so animations advance only when a test lets time pass.
 */
namespace Orvane.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly TestGame game = TestGame.InScene();
    private readonly Node screen;

    public WidgetTests() => screen = game.Scene.Screen("Screen", 0).Node;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// At most two decimals are kept, so 1999 rounds up to 2K. The unit is picked before rounding,
    /// which is why 999,999 reads 1000K and not 1M.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1234, "1.23K")]
    [InlineData(1999, "2K")]
    [InlineData(100_000, "100K")]
    [InlineData(999_999, "1000K")]
    [InlineData(2_500_000, "2.5M")]
    public void NumbersAreShortened(int value, string text) => Assert.Equal(text, value.ConvertToThousandUnit());

    [Fact]
    public void AClickVibratesThenActsThenSoundsButADragOffOnlyDipsTheButton()
    {
        var button = AddButton();
        List<(int Vibrations, int Sounds)> seenByAction = [];
        // Records the counters at the moment the action runs, which shows the order of vibration,
        // action and sound.
        button.onClickCallback = () => seenByAction.Add((game.Device.Vibrations, game.Audio.Played.Count));
        game.TouchDown(Vector2.Zero);
        game.RunFor(0.3);
        // The button was built at scale 2, so a dip to 95 percent gives 1.9.
        Assert.Equal((1.9f, 0.8f), LookOf(button));
        game.TouchUp(new Vector2(500));
        game.RunFor(0.3);
        Assert.Equal((2, 1), LookOf(button));

        game.Press(button);
        // One vibration and no sound yet also proves that the earlier drag off caused neither.
        Assert.Equal([(1, 0)], seenByAction);
        Assert.Equal([Sounds.Click], game.Audio.Played);
    }

    [Fact]
    public void AButtonThatIsHiddenUnderTheFingerStaysHidden()
    {
        var button = AddButton();
        game.TouchDown(Vector2.Zero);
        game.Step(3);
        // Hides the button while its press animation is still running. The release must not fade
        // it back to full alpha.
        button.SetButtonInteractivity(false, setAlpha: true);
        game.TouchUp();
        game.RunFor(0.3);
        Assert.Equal((2, 0), LookOf(button));
        Assert.False(game.CanPress(button));
    }

    [Fact]
    public void ABadgeBlinksOnWhenShownAgainUntilItIsHidden()
    {
        var image = screen.Icon(null, 50);
        var badge = image.Node.Add(new NotificationBadgeController());
        Assert.False(image.Enabled);
        badge.Show();
        game.RunFor(0.35);
        badge.Show();
        game.RunFor(0.7);
        // The second Show came in the middle of a blink and must not end it, so the image is still
        // half faded here.
        Assert.Equal(0.5, image.Alpha, 0.001);

        badge.Hide();
        game.Step();
        // Hiding also puts alpha back to 1, so that no half-faded state is left behind.
        Assert.Equal((false, 1), (image.Enabled, image.Alpha));
    }

    [Fact]
    public void ASquareWindowCountsAsLandscape()
    {
        var changer = AddOrientationChanger();
        (float, float, bool, bool) Layout() => (game.Run.Display.Size.X, changer.upObiRect.Size.Y,
            changer.portraitObi.IsActive, changer.landscapeObi.IsActive);

        game.Resize(672, 672);
        // Sizes are in layout units, not window pixels: 672 is scaled by 4 to 2688, and below 621
        // by 2 to 1242.
        Assert.Equal((2688, 135, false, true), Layout());
        game.Resize(621, 1344);
        Assert.Equal((1242, 260, true, false), Layout());
    }

    [Fact]
    public void AsTheWindowWidensTheCameraSeesWiderAndNeverTaller()
    {
        AddOrientationChanger();
        (int Width, int Height)[] widening =
            [(400, 1000), (540, 960), (720, 960), (999, 1000), (1000, 1000), (1400, 1100), (1280, 800), (1920, 1080), (1950, 900), (2520, 1080)];
        var angles = widening.Select(size =>
        {
            game.Resize(size.Width, size.Height);
            var vertical = float.DegreesToRadians(Camera.Main.FieldOfView);
            // Turns the vertical angle into the horizontal one through the aspect ratio: 60
            // degrees at 540 by 960 gives about 36.
            var horizontal = 2 * MathF.Atan((float)size.Width / size.Height * MathF.Tan(vertical / 2));
            return (Vertical: Camera.Main.FieldOfView, Horizontal: float.RadiansToDegrees(horizontal));
        }).ToList();

        Assert.Equal([60, 60], angles.Take(2).Select(angle => angle.Vertical));
        Assert.Equal([35, 35], angles.TakeLast(2).Select(angle => angle.Vertical));
        Assert.InRange(angles[4].Vertical, 45, 50);
        // The tiny tolerance allows for float rounding between neighbours whose angle should be
        // equal.
        Assert.All(angles.Zip(angles.Skip(1)), pair =>
        {
            Assert.True(pair.Second.Vertical <= pair.First.Vertical + 1e-3f, $"{pair} grows taller");
            Assert.True(pair.Second.Horizontal >= pair.First.Horizontal - 1e-3f, $"{pair} narrows");
        });
    }

    [Fact]
    public void ADisplayerOpensItsPanelAfterAnUnbrokenSecondOfStanding()
    {
        var panel = game.Scene.Screen("Panel", 1, isShown: false);
        panel.Node.Add(new Panel());
        var pad = game.Scene.AddChild("Pad");
        pad.Add(new BoxCollider { Layer = Layer.Trigger, HalfSize = Vector2.One });
        pad.Add(new CanvasDisplayer { circleImg = screen.Icon(null, 50), targetCanvas = panel });
        var player = game.Scene.AddChild(new Node("Player") { Tag = Tags.Player });
        player.Add(new RoundCollider { Layer = Layer.Actor, Radius = 0.5f });

        game.RunFor(0.6);
        player.Position = new Vector3(9, 0, 0);
        // One frame off the pad is needed for the absence to be noticed.
        game.Step();
        player.Position = Vector3.Zero;
        // A full second is needed again; had the first 0.6 seconds been kept, the panel would open
        // after 0.4.
        Assert.Equal(1, game.RunUntil(() => panel.Enabled), 0.05);
    }

    private UIOrientationChanger AddOrientationChanger() => screen.Add(new UIOrientationChanger
    {
        portraitObi = screen.Box("Portrait"),
        landscapeObi = screen.Box("Landscape"),
        mainCamera = game.Scene.Add(new Camera()),
        upObiRect = screen.Box("Band"),
        textRect = screen.Box("Text"),
    });

    private static (float Scale, float Alpha) LookOf(BaseButton button) =>
        (button.Node.Scale.X, button.Node.Get<CanvasGroup>().Alpha);

    private BaseButton AddButton()
    {
        var node = screen.Icon(null, 100).Node;
        // A scale other than 1 shows whether animations respect the button's own size.
        node.SetScale(2);
        node.Add(new CanvasGroup());
        return node.Add(new BaseButton());
    }

    private sealed class Panel : Component, IUI
    {
        /// <summary>
        /// Reads the canvas from its own node, so the component has to be added to the node of the
        /// panel it opens.
        /// </summary>
        public void Show() => Node.Get<Canvas>().Enabled = true;

        public void Hide() => Node.Get<Canvas>().Enabled = false;
    }
}
