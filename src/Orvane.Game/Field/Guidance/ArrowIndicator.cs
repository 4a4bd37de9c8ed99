namespace Orvane;

/// <summary>A marker that spins and bobs above a spot.</summary>
public sealed class ArrowIndicator : Component
{
    public required float rotationDuration;
    public required float bounceHeight;
    public required float bounceDuration;

    /// <summary>Removes the marker, and its two motions with it.</summary>
    public void DestroyIndicator() => Node.Destroy();

    protected override void OnCreate()
    {
        Node.LocalRotation = Rotations.Euler(0, 0, 90);
        Node.Spin(Vector3.UnitY, rotationDuration).Delayed(0.2f);
        Node.MoveLocalYTo(Node.LocalPosition.Y + bounceHeight, bounceDuration).Eased(Ease.InOutSine).Yoyo();
    }
}
