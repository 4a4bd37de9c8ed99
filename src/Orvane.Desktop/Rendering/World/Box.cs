/*
 * Bounds for culling: callers build a box around a point or a shape, grow, sweep or transform it,
 * and ask the view whether it sees it.
 */
namespace Orvane.Desktop;

/// <summary>An axis-aligned box in the world.</summary>
internal readonly record struct Box(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 HalfSize => (Max - Min) / 2;

    public static Box Around(Vector3 center, float reach) => new(center - new Vector3(reach), center + new Vector3(reach));

    public Box Grow(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The box that holds this one all along a move.</summary>
    public Box Swept(Vector3 move) => new(Vector3.Min(Min, Min + move), Vector3.Max(Max, Max + move));

    public Box Transformed(in Matrix4x4 matrix)
    {
        var (center, half) = (Vector3.Transform(Center, matrix), HalfSize);
        // Each axis adds its reach whichever way it points, so the result encloses the turned box:
        // half sizes of 1, turned by 45 degrees, reach 0.71 + 0.71 = 1.41.
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        return new Box(center - reach.AsVector3(), center + reach.AsVector3());
    }
}
