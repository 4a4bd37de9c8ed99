namespace Orvane.Engine;

/// <summary>An upright cylinder, which on flat ground does all that a capsule would.</summary>
public sealed class RoundCollider : Collider
{
    public required float Radius { get; init; }

    public override Rect Footprint => Rect.Around(Position.XZ(), new Vector2(Rounding));

    internal override float Rounding => Radius * MathF.Abs(Node.Scale.X);
}
