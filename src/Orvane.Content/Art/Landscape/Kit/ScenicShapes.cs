namespace Orvane.Content;

/// <summary>Solids for scenery, which is seen in great numbers and never from below, and so must be cheap.</summary>
internal static class ScenicShapes
{
    /// <summary>Paint that passes from one colour to another between two heights.</summary>
    public static Paint Rising(Color low, Color high, float from, float to) =>
        new((point, _) => Color.Lerp(low, high, Math.Clamp((point.Y - from) / (to - from), 0, 1)));

    /// <summary>A block with a chamfered top and no underside.</summary>
    public static void Block(this MeshBuilder mesh, Vector3 foot, Vector3 size, Color color)
    {
        var chamfer = MathF.Min(0.07f, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 3);
        Span<Vector3> top = stackalloc Vector3[4];
        for (var side = 0; side < 4; side++)
        {
            var (a, b, outward) = (Corner(side), Corner(side + 1), MeshBuilder.Around(side, 4));
            var (left, right, shoulder) = (foot + a * size / 2, foot + b * size / 2, size.Y - chamfer);
            top[side] = left.Raised(size.Y) - a * chamfer;
            mesh.Face([left, right, right.Raised(shoulder), left.Raised(shoulder)], outward, color);
            mesh.Face(
                [left.Raised(shoulder), right.Raised(shoulder), right.Raised(size.Y) - b * chamfer, top[side]],
                outward.Raised(1).Direction(),
                color.Lighter(0.12f));
        }

        mesh.Face(top, Vector3.UnitY, color);

        static Vector3 Corner(int index) => new(index % 4 is 1 or 2 ? 1 : -1, 0, index % 4 < 2 ? 1 : -1);
    }

    /// <summary>
    /// A faceted column through rings listed from the bottom up. Each ring gives its colour to the band above it, and the last
    /// to the lid. <paramref name="roughness"/> is the share by which a corner may stray.
    /// </summary>
    public static void Crag(
        this MeshBuilder mesh, ReadOnlySpan<(float Radius, float Height, Color Color)> rings, int sides, float roughness,
        int seed = 0)
    {
        var corners = new Vector3[rings.Length * sides];
        for (var i = 0; i < corners.Length; i++)
        {
            var (ring, side) = Math.DivRem(i, sides);
            var stray = (Mottle.At(side, seed) * 1.4f + Mottle.At(i, seed + 1) * 0.6f - 1) * roughness;
            var outward = MeshBuilder.Around(side + 0.5f + (Mottle.At(side, seed + 2) - 0.5f) * roughness * 2, sides);
            corners[i] = (outward * rings[ring].Radius * (1 + stray)).Raised(rings[ring].Height);
        }

        for (var i = 0; i < corners.Length - sides; i++)
        {
            var next = i - i % sides + (i + 1) % sides;
            var normal = Vector3.Cross(corners[next + sides] - corners[i], corners[i + sides] - corners[next]).Direction();
            var color = rings[i / sides].Color.Lighter(Mottle.At(i, seed + 3) * 0.1f);
            mesh.Face([corners[i], corners[next], corners[next + sides], corners[i + sides]], normal, color);
        }

        mesh.Face(corners.AsSpan(^sides), Vector3.UnitY, rings[^1].Color);
    }

    /// <summary>A smooth, open-ended tube along a line, tapering from one radius to another.</summary>
    public static void Bough(this MeshBuilder mesh, ReadOnlySpan<Vector3> line, float from, float to, Paint paint, int sides = 5)
    {
        var across = Vector3.Normalize(new Vector3(0.13f, 0.02f, 1));
        for (var i = 0; i < line.Length; i++)
        {
            var along = (line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)]).Direction();
            across = (across - along * Vector3.Dot(across, along)).Direction();
            for (var side = 0; side < sides; side++)
            {
                var turn = MeshBuilder.Around(side, sides);
                var outward = across * turn.Z + Vector3.Cross(along, across) * turn.X;
                mesh.AddVertex(line[i] + outward * float.Lerp(from, to, i / (line.Length - 1f)), outward, paint);
            }
        }

        mesh.Weave(line.Length, sides, wraps: true);
    }

    /// <summary>Half an ellipse that stands across X.</summary>
    public static void Hoop(this MeshBuilder mesh, Vector3 middle, float reach, float rise, float radius, Paint paint)
    {
        Span<Vector3> line = stackalloc Vector3[13];
        for (var i = 0; i < line.Length; i++)
        {
            var (up, along) = MathF.SinCos(MathF.PI * i / (line.Length - 1));
            line[i] = middle + new Vector3(along * reach, up * rise, 0);
        }

        mesh.Bough(line, radius, radius, paint, 6);
    }

    /// <summary>A flat, convex shape that shows from both sides and catches the light on both, as thin cloth does.</summary>
    public static void Sheet(this MeshBuilder mesh, ReadOnlySpan<Vector3> corners, Color color)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Direction();
        mesh.Face(corners, normal.Raised(0.8f).Direction(), color);
        mesh.Face(corners, (-normal).Raised(0.8f).Direction(), color);
    }

    /// <summary>A ring of long, arching leaves, as on a palm or a fern.</summary>
    public static void Fronds(
        this MeshBuilder mesh, Vector3 heart, int count, float length, float lift, Color color, float turn = 0)
    {
        ReadOnlySpan<(float Reach, float Width, float Rise)> ribs =
            [(0, 0.02f, 0), (0.35f, 0.17f, 0.8f), (0.72f, 0.15f, 1), (1, 0, 0.55f)];
        for (var frond = 0; frond < count; frond++)
        {
            using var leaf = mesh.At(heart, new(0, turn + 360f * frond / count, 0), new Vector3(length));
            foreach (var (reach, width, rise) in ribs)
            {
                for (var edge = -1; edge <= 1; edge++)
                {
                    var droop = Math.Abs(edge) * width * 0.45f + reach * reach * 0.2f;
                    var point = new Vector3(edge * width, rise * lift - droop, reach);
                    var shade = edge == 0 ? color.Lighter(0.25f * reach) : color.Darker(0.25f * (1 - reach));
                    mesh.AddVertex(point, new Vector3(edge * 0.5f, 1, 0).Direction(), shade);
                }
            }

            mesh.Weave(ribs.Length, 3, wraps: false);
        }
    }
}
