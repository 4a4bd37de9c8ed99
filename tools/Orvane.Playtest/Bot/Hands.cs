namespace Orvane.Playtest;

/// <summary>The bot's one finger. All that the bot does to the game, it does through here.</summary>
public sealed class Hands(HeadlessGame game)
{
    private Vector2? stickCentre;
    private Widget? pressed;

    /// <summary>Pushes the joystick along the ground, from 0 to full deflection.</summary>
    public void Steer(Vector3 direction, float deflection = 1)
    {
        var joystick = PlayerController.Instance.GetJoystick();
        if (stickCentre is null || !game.Run.Input.IsTouching)
        {
            stickCentre = game.Run.Input.IsTouching ? null : joystick.FindOpenSpot();
            if (stickCentre is null)
            {
                LetGo();
                return;
            }

            game.TouchDown(stickCentre.Value);
        }

        var onScreen = Vector3.Transform(direction.Flat().Direction(), Rotations.Yaw(-Camera.Main.Node.Yaw)).XZ();
        game.TouchMove(stickCentre.Value + onScreen * deflection * joystick.Reach);
    }

    /// <summary>Takes the next step of a tap: off the stick, down on the control, up again.</summary>
    public void Tap(Widget control)
    {
        if (game.Run.Input.IsTouching)
        {
            LetGo();
            return;
        }

        pressed = control;
        game.TouchDown(Interface.ScreenPointOf(control));
    }

    public void LetGo()
    {
        if (game.Run.Input.IsTouching)
            game.TouchUp(pressed is { IsDestroyed: false } ? Interface.ScreenPointOf(pressed) : null);
        (stickCentre, pressed) = (null, null);
    }
}
