namespace Orvane.Content;

/// <summary>The cheap and the special shapes that props are put together from.</summary>
internal static class Joinery
{
    /// <summary>Lays a cut-out or an emblem on its back, with its top to the north.</summary>
    public static readonly Vector3 FaceUp = new(90, 0, 0);

    /// <summary>Stands an upright shape's axis along X, as a wheel's is.</summary>
    public static readonly Vector3 OnAxle = new(0, 0, 90);

    /// <summary>Sculpts four times, a quarter turn apart, and passes the number of the turn. Turn 0 is as given.</summary>
    public static void FourWays(this MeshBuilder b, Action<int> sculpt) => b.Radially(4, sculpt);

    public static void Radially(this MeshBuilder b, int count, Action<int> sculpt)
    {
        for (var i = 0; i < count; i++)
        {
            using (b.At(default, new(0, 360f * i / count, 0)))
                sculpt(i);
        }
    }

    /// <summary>Sculpts a piece about its own origin at a place, a size and a turn.</summary>
    public static void Fit(
        this MeshBuilder b, Action<MeshBuilder> piece, Vector3 position, float size = 1, Vector3 turn = default)
    {
        using (b.At(position, turn, new Vector3(size)))
            piece(b);
    }

    /// <summary>A sharp-edged box at a quarter of the price of a bevelled one, for parts too thin to show a bevel.</summary>
    public static void Batten(this MeshBuilder b, Vector3 center, Vector3 size, Paint paint)
    {
        ReadOnlySpan<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (var face = 0; face < 6; face++)
        {
            var normal = axes[face % 3] * (face < 3 ? 1 : -1);
            var (middle, u, v) = (center + normal * size / 2, axes[(face + 1) % 3] * size / 2, axes[(face + 2) % 3] * size / 2);
            b.Face([middle - u - v, middle + u - v, middle + u + v, middle - u + v], normal, paint);
        }
    }

    /// <summary>A level rectangle.</summary>
    public static void Inlay(this MeshBuilder b, Vector3 center, float width, float depth, Paint paint)
    {
        var (u, v) = (Vector3.UnitX * width / 2, Vector3.UnitZ * depth / 2);
        b.Face([center - u - v, center + u - v, center + u + v, center - u + v], Vector3.UnitY, paint);
    }

    /// <summary>A level oval.</summary>
    public static void Splash(this MeshBuilder b, Vector3 center, float radiusX, float radiusZ, Paint paint, int sides = 10)
    {
        Span<Vector3> rim = stackalloc Vector3[sides];
        for (var i = 0; i < sides; i++)
            rim[i] = center + MeshBuilder.Around(i, sides) * new Vector3(radiusX, 0, radiusZ);
        b.Face(rim, Vector3.UnitY, paint);
    }

    /// <summary>A level ring.</summary>
    public static void Hoop(this MeshBuilder b, Vector3 center, float radius, float girth, Paint paint, int sides = 12)
    {
        for (var row = 0; row <= 5; row++)
        {
            var (rise, reach) = MathF.SinCos(MathF.Tau * row / 5);
            for (var side = 0; side < sides; side++)
            {
                var outward = MeshBuilder.Around(side, sides);
                var normal = (outward * reach).Raised(rise);
                b.AddVertex(center + outward * radius + normal * girth, normal, paint);
            }
        }

        b.Weave(6, sides, wraps: true);
    }

    /// <summary>An open pipe bent through points, narrowing to <paramref name="taper"/> times its radius.</summary>
    public static void Piping(
        this MeshBuilder b, ReadOnlySpan<Vector3> path, float radius, Paint paint, int sides = 5, float taper = 1)
    {
        var across = Vector3.Normalize(new Vector3(0.31f, 0.83f, 0.47f));
        for (var i = 0; i < path.Length; i++)
        {
            var (before, after) = (path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Length - 1)]);
            var along = ((path[i] - before).Direction() + (after - path[i]).Direction()).Direction();
            across = (across - along * Vector3.Dot(across, along)).Direction();
            for (var side = 0; side < sides; side++)
            {
                var normal = Vector3.Transform(across, Rotations.About(along, 360f * side / sides));
                b.AddVertex(path[i] + normal * radius * float.Lerp(1, taper, i / (path.Length - 1f)), normal, paint);
            }
        }

        b.Weave(path.Length, sides, wraps: true);
    }

    /// <summary>
    /// A bevelled shape in the XY plane. Its outline runs anticlockwise, and must all be in sight of the origin.
    /// </summary>
    public static void Cutout(this MeshBuilder b, ReadOnlySpan<(float X, float Y)> outline, float depth, Paint face, Paint edge)
    {
        const float Inset = 0.8f;
        for (var i = 0; i < outline.Length; i++)
        {
            var next = outline[(i + 1) % outline.Length];
            var (p, q) = (new Vector3(outline[i].X, outline[i].Y, 0), new Vector3(next.X, next.Y, 0));
            var outward = Vector3.Cross(q - p, Vector3.UnitZ).Direction();
            foreach (var normal in (ReadOnlySpan<Vector3>)[Vector3.UnitZ, -Vector3.UnitZ])
            {
                var lift = normal * depth / 2;
                b.Face([lift, p * Inset + lift, q * Inset + lift], normal, face);
                b.Face([p, q, q * Inset + lift, p * Inset + lift], (outward + normal * 0.6f).Direction(), edge);
            }
        }
    }

    /// <summary>The place of one of many things strewn evenly, but not in rows, over a level rectangle.</summary>
    public static Vector3 Strewn(int index, float halfWidth, float halfDepth) =>
        new(((0.3f + index * 0.7549f) % 1 * 2 - 1) * halfWidth, 0, ((0.6f + index * 0.5698f) % 1 * 2 - 1) * halfDepth);

    /// <summary>The middle of one of <paramref name="count"/> equal parts of a length that is centred on zero.</summary>
    public static float Spaced(int index, int count, float length) => ((index + 0.5f) / count - 0.5f) * length;
}
