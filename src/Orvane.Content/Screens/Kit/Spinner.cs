namespace Orvane.Content;

/// <summary>Turns its widget clockwise for ever, once in the given number of seconds.</summary>
public sealed class Spinner(float turnTime) : Component
{
    private float angle;

    protected override void OnUpdate()
    {
        angle = (angle - 360 * Time.Delta / turnTime) % 360;
        Node.LocalRotation = Rotations.Euler(0, 0, angle);
    }
}
