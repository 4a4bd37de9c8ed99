namespace Orvane.Content;

/// <summary>A place on the ground: a centre and half-extents along X and Z. A bare point has no size.</summary>
public readonly record struct Spot(Vector3 Position, Vector2 HalfSize)
{
    public Spot(float x, float z, float halfWidth = 0, float halfDepth = 0)
        : this(new Vector3(x, 0, z), new Vector2(halfWidth, halfDepth))
    {
    }

    public Rect Area => Rect.Around(Position.XZ(), HalfSize);

    /// <summary>The spot that lies between two corners.</summary>
    public static Spot Between(float west, float south, float east, float north) =>
        new((west + east) / 2, (south + north) / 2, (east - west) / 2, (north - south) / 2);

    /// <summary>The same spot, shifted along the ground.</summary>
    public Spot Moved(Vector3 offset) => this with { Position = Position + offset };

    public Spot Grow(float margin) => this with { HalfSize = HalfSize + new Vector2(margin) };
}
