namespace Orvane;

/// <summary>Turns its node about the vertical axis without end.</summary>
public sealed class Rotator : Component
{
    public float rotateTime = 1;

    protected override void OnStart() => Node.Spin(Vector3.UnitY, rotateTime);
}
