namespace Orvane.Engine;

/// <summary>An axis-aligned rectangle, on a canvas or on the ground.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public static Rect Around(Vector2 center, Vector2 halfSize) => new(center - halfSize, center + halfSize);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Vector2 Clamp(Vector2 point) => Vector2.Min(Vector2.Max(point, Min), Max);

    /// <summary>The point of the outline that is nearest to a point inside.</summary>
    public Vector2 NearestEdgePoint(Vector2 inside)
    {
        var x = inside.X < Center.X ? Min.X : Max.X;
        var y = inside.Y < Center.Y ? Min.Y : Max.Y;
        return MathF.Abs(x - inside.X) < MathF.Abs(y - inside.Y) ? inside with { X = x } : inside with { Y = y };
    }
}
