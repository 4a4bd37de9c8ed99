namespace Orvane.Engine;

/// <summary>An axis-aligned box.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>Half-extents along X and Z.</summary>
    public required Vector2 HalfSize { get; init; }

    /// <summary>The box's centre on the ground, from the node's origin.</summary>
    public Vector2 Center { get; init; }

    /// <summary>How far the corners are rounded off. At the half-extent of a square, the box is a disc.</summary>
    public float CornerRadius { get; init; }

    public override Rect Footprint
    {
        get
        {
            var scale = Node.Scale.XZ();
            return Rect.Around(Position.XZ() + Center * scale, HalfSize * Vector2.Abs(scale));
        }
    }

    internal override float Rounding => CornerRadius * MathF.Abs(Node.Scale.X);
}
