/*
 * Checks which control a touch reaches and how lists, columns and labels behave, in a scene
 * without a window. AddControl makes a control that writes its name to the journal when clicked,
 * so the journal tells who received a tap. Layout happens in a step, so tests step before they
 * rely on positions.
 */
namespace Orvane.Tests;

public class InterfaceTests : EngineTest
{
    [Fact]
    public void TheFrontCanvasTakesTheTouchUnlessItLetsItThrough()
    {
        var front = Game.Scene.Screen("Front", 5);
        var group = front.Node.Add(new CanvasGroup());
        AddControl(front.Node, "front");
        var back = AddControl(Game.Scene.Screen("Back", 1).Node, "back");

        TapAndExpect("front");
        // Pressing a covered control throws, and the message names the one in its way.
        Assert.Contains("front", Assert.Throws<InvalidOperationException>(() => Game.Press(back)).Message);
        // A group that is not interactable still stops the touch, so neither control hears it.
        // Only when it no longer blocks does the tap reach the back.
        group.IsInteractable = false;
        TapAndExpect();
        group.BlocksTouches = false;
        TapAndExpect("back");
        group.SetTouchable(true);
        front.Enabled = false;
        TapAndExpect("back");
    }

    /// <summary>
    /// The corner offset of 100 units is 50 pixels in the first window and 25 in the second, so the
    /// control is at 621 - 50 = 571 and at 2000 - 25 = 1975.
    /// </summary>
    [Theory]
    [InlineData(621, 1344, 571, 50)]
    [InlineData(2000, 672, 1975, 25)]
    public void AnAnchoredControlFollowsTheWindowsCorner(int width, int height, float pixelX, float pixelY)
    {
        // Only 10 units wide, so a small error in the position would miss it.
        AddControl(Game.Scene.Screen("Screen", 0).Node, "corner").At(Anchors.TopRight, -100, -100).Size = new Vector2(10);
        Game.Resize(width, height);

        // Even a click that is over within one frame arrives.
        Game.Run.Input.PostPress(new Vector2(pixelX, pixelY));
        Game.Run.Input.PostRelease(new Vector2(pixelX, pixelY));
        StepAndExpect("corner");
    }

    [Fact]
    public void AControlOnTheGroundIsPressedWhereTheCameraShowsIt()
    {
        NewNode("Camera", new Vector3(0, 14, -12)).Add(new Camera()).Node.Rotation = Rotations.Euler(48, 0, 0);
        var pad = AddControl(Game.Scene.GroundCanvas("Pad", new Vector3(3, 0, 4)).Node, "pad");

        Assert.True(Interface.ScreenPointOf(pad) is { X: > 0, Y: > 0 });
        // The tap lands in the middle of the screen, and the pad is up and to the right of it, so
        // nothing answers.
        TapAndExpect();
        Game.Press(pad);
        AssertJournal("pad");
    }

    [Fact]
    public void DraggingAListScrollsItWithoutAClickAndRowsOutsideItCannotBeTouched()
    {
        var list = Game.Scene.Screen("Screen", 0).Node.ScrollList(0, 0, 600, 600, spacing: 0);
        // Five rows of 200 make 1000 in a list 600 high: three show, and 400 can be scrolled.
        var rows = Enumerable.Range(0, 5).Select(i => AddControl(list.Content, $"row {i}")).ToList();
        Game.Step();
        Assert.False(Game.CanPress(rows[4]));

        // The drag is longer than the 400 there is to scroll, so the list must stop at its end.
        // That puts rows 0 and 1 out of reach and brings row 4 in.
        Game.Drag(Vector2.Zero, new Vector2(0, 900));
        AssertJournal();
        Assert.Equal(0, list.VerticalPosition);
        Assert.False(Game.CanPress(rows[0]));
        Game.Press(rows[4]);
        AssertJournal("row 4");
    }

    [Fact]
    public void ARebuiltColumnClosesUpInTheSameFrame()
    {
        var column = Game.Scene.Screen("Screen", 0).Node.Column("Rows", 200, spacing: 0);
        AddControl(column, "old");
        Game.Step();

        column.DestroyChildren();
        var row = AddControl(column, "new");
        Game.Step();
        // The new row's centre is 100 below the top and the column is one row high. Had the old
        // row still counted, these would be -300 and 400.
        Assert.Equal((-100, 200), (row.LocalPosition.Y, column.Size.Y));
    }

    private Widget AddControl(Node parent, string name)
    {
        var widget = parent.Box(name, 200, 200);
        // The image is what the touch lands on; the press control turns it into a click.
        widget.Add(new Image { BlocksTouches = true });
        widget.Add(new PressControl()).Clicked += () => Journal.Add(name);
        return widget;
    }

    [Fact]
    public void ALabelBuildsItsTextFromASourceOnlyWhenItIsRead()
    {
        var (count, builds) = (1, 0);
        var label = NewNode().Add(new Label());
        label.TextFrom(() => $"{count} of {++builds}");
        // Changed after the source was given but before the first read, so the 2 proves that the
        // text was not built early. The second read must reuse it, as another build would say 2 of
        // 2.
        count = 2;
        Assert.Equal("2 of 1", label.Text);
        Assert.Equal("2 of 1", label.Text);

        label.TextFrom(() => $"{++builds}");
        // Replaces the source before it was ever read, so the number of builds stays at 1.
        label.Text = "set";
        Assert.Equal("set", label.Text);
        Assert.Equal(1, builds);
    }

    private void TapAndExpect(params string[] expected)
    {
        // Zero is the middle of the screen, where AddControl's boxes sit unless a test moves them.
        Game.Tap(Vector2.Zero);
        AssertJournal(expected);
    }
}
