/*
 * Feeds touches and held keys to a floating joystick, runs a frame and compares the axes. The
 * stick's screen lies at -1, so another can cover it.
 */
namespace Orvane.Tests;

public class JoystickTests : EngineTest
{
    private readonly Joystick stick;

    public JoystickTests()
    {
        var area = Game.Scene.Screen("Stick", -1).Node.Dimmer().Node;
        var ring = area.Box("Base");
        stick = area.Add(new Joystick { Base = ring, Knob = ring.Box("Knob"), Reach = 200 });
    }

    [Fact]
    public void TheStickFloatsToTheFingerAndLosingTheFocusLetsGoOfEverything()
    {
        Game.TouchDown(new Vector2(300, -500));
        Game.TouchMove(new Vector2(400, -500));
        Game.Step();
        // 100 units from the point of touch, over a reach of 200, is half deflection.
        AssertAxes(0.5f, 0);
        Game.TouchMove(new Vector2(300, 900));
        Game.HoldKeys(-Vector2.UnitX);
        Game.Step();
        // A pull of 1400 is cut to length 1, and the finger outranks the keys.
        AssertAxes(0, 1);

        Game.Run.Input.PostCancel();
        Game.Step();
        AssertAxes(0, 0);
        Assert.True(Input.WasReleased && !Input.IsHeld);
    }

    [Fact]
    public void KeysCountAsAHeldTouchAndSteerOnlyWhereAFingerCould()
    {
        var panel = Game.Scene.Screen("Panel", 1);
        panel.Node.Dimmer();
        Game.HoldKeys(new Vector2(3, 4));
        Game.Step();
        Assert.True(Input.IsHeld);
        // The panel covers the stick, so the keys count as held but steer nothing.
        AssertAxes(0, 0);

        panel.Enabled = false;
        Game.Step();
        // (3, 4) has length 5 and is scaled down to length 1.
        AssertAxes(0.6f, 0.8f);
    }

    private void AssertAxes(float x, float y) => AssertNear(new Vector3(x, y, 0), new Vector3(stick.Axes, 0));
}
