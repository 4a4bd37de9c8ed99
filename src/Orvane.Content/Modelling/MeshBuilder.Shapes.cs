namespace Orvane.Content;

// The solids. Every triangle is paid for on machines without a graphics card, so small shapes should ask for few sides.
public sealed partial class MeshBuilder
{
    public void Ball(Vector3 center, float radius, Paint paint, int sides = 10) =>
        Ball(center, new Vector3(radius), paint, sides);

    public void Ball(Vector3 center, Vector3 radii, Paint paint, int sides = 10)
    {
        sides = SidesFor(sides);
        var rows = Math.Max(sides * 2 / 3, 2) + 1;
        for (var row = 0; row < rows; row++)
        {
            var (ring, height) = MathF.SinCos(MathF.PI * row / (rows - 1));
            for (var side = 0; side < sides; side++)
            {
                var direction = (Around(side, sides) * ring).Raised(height);
                AddVertex(center + direction * radii, (direction / radii).Direction(), paint);
            }
        }

        Weave(rows, sides, wraps: true);
    }

    /// <summary>A box whose edges are bevelled and shaded as if round.</summary>
    public void Box(Vector3 center, Vector3 size, Paint paint, float bevel = 0.06f)
    {
        var radius = MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(radius);
        ReadOnlySpan<(float Level, float Tilt)> rows = [(1, 1), (1, 0), (-1, 0), (-1, -1)];
        foreach (var (level, tilt) in rows)
        {
            for (var side = 0; side < 8; side++)
            {
                var corner = new Vector3(side < 4 ? 1 : -1, level, side is < 2 or >= 6 ? 1 : -1);
                var normal = tilt != 0 ? Vector3.UnitY * tilt : Around((side + 1) / 2, 4);
                AddVertex(center + corner * core + normal * radius, normal, paint);
            }
        }

        Weave(rows.Length, 8, wraps: true);
        foreach (var cap in (ReadOnlySpan<int>)[vertices.Count - 32, vertices.Count - 8])
        {
            AddTriangle(cap, cap + 2, cap + 4);
            AddTriangle(cap, cap + 4, cap + 6);
        }
    }

    /// <summary>
    /// Turns a profile of (radius, height) points, listed from the bottom up, about a vertical axis. A point given twice makes a
    /// sharp edge.
    /// </summary>
    public void Lathe(Vector3 foot, ReadOnlySpan<(float Radius, float Height)> profile, Paint paint, int sides = 10)
    {
        sides = SidesFor(sides);
        for (var row = 0; row < profile.Length; row++)
        {
            var (below, above) = (profile[Math.Max(row - 1, 0)], profile[Math.Min(row + 1, profile.Length - 1)]);
            for (var side = 0; side < sides; side++)
            {
                var outward = Around(side, sides);
                var normal = (outward * (above.Height - below.Height)).Raised(below.Radius - above.Radius).Direction();
                AddVertex(foot + (outward * profile[row].Radius).Raised(profile[row].Height), normal, paint);
            }
        }

        Weave(profile.Length, sides, wraps: true);
    }

    /// <summary>A cylinder or cone with flat ends, between any two points.</summary>
    public void Rod(Vector3 from, Vector3 to, float fromRadius, float toRadius, Paint paint, int sides = 8)
    {
        var length = Vector3.Distance(from, to);
        var turn = Rotations.Look(to - from) * Rotations.Euler(90, 0, 0);
        ReadOnlySpan<(float, float)> profile =
            [(0, 0), (fromRadius, 0), (fromRadius, 0), (toRadius, length), (toRadius, length), (0, length)];
        using (Enter(Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(from)))
            Lathe(default, profile, paint, sides);
    }

    /// <summary>A flat, convex shape with its corners in order, seen from the side that the normal points to.</summary>
    public void Face(ReadOnlySpan<Vector3> corners, Vector3 normal, Paint paint)
    {
        var first = vertices.Count;
        foreach (var corner in corners)
            AddVertex(corner, normal, paint);
        for (var i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
    }

    /// <summary>The level unit vector a number of steps round a circle, from +Z toward +X.</summary>
    public static Vector3 Around(float step, int steps)
    {
        var (x, z) = MathF.SinCos(MathF.Tau * step / steps);
        return new Vector3(x, 0, z);
    }
}
