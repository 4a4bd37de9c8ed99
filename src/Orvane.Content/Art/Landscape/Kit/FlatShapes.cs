/*
 * Adds flat shapes to a mesh under construction, at heights that the caller chooses. Quilt,
 * Splodge and Hem add their own vertices and then join them by index, so the order of adding
 * matters; the others pass corners or a profile to the builder. Mat and Hem share Outline, which
 * makes their edges meet exactly. Footprint works in nested local frames, which close when their
 * scopes are disposed.
 */
namespace Orvane.Content;

/// <summary>Shapes that lie on the ground.</summary>
internal static class FlatShapes
{
    private const int CornerSteps = 5;

    /// <summary>A sheet of cells no larger than <paramref name="cell"/>, coloured corner by corner.</summary>
    public static void Quilt(this MeshBuilder mesh, Rect area, float cell, float level, Func<Vector2, Color> color)
    {
        // Rounding up keeps cells within the limit: a width of 20 with cells of 16 gives two
        // columns of 10. Both sides of the area must be above zero, or the divisions below yield
        // NaN.
        var (columns, rows) = ((int)MathF.Ceiling(area.Size.X / cell), (int)MathF.Ceiling(area.Size.Y / cell));
        // One more row and column of vertices than of cells, added row by row as Weave is told
        // below.
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var place = area.Min + area.Size * new Vector2((float)column / columns, (float)row / rows);
                mesh.AddVertex(place.OnGround().Raised(level), Vector3.UnitY, color(place));
            }
        }

        mesh.Weave(rows + 1, columns + 1, wraps: false);
    }

    /// <summary>A soft, uneven patch that stays within its radius. Patches at one place have the same outline.</summary>
    public static void Splodge(this MeshBuilder mesh, Vector2 place, float radius, float level, Color color)
    {
        var sides = radius < 1 ? 14 : radius < 2.5f ? 26 : 36;
        var (lean, lobes) = (Mottle.At(place, 6) * MathF.Tau, Mottle.At(place, 7) * MathF.Tau);
        var middle = place.OnGround().Raised(level);
        var hub = mesh.AddVertex(middle, Vector3.UnitY, color);
        for (var side = 0; side < sides; side++)
        {
            var angle = MathF.Tau * side / sides;
            // The three terms add up to 1 at most and 0.52 at least, which keeps the patch within
            // its radius.
            var reach = 0.76f + 0.14f * MathF.Sin(2 * angle + lean) + 0.1f * MathF.Sin(3 * angle + lobes);
            mesh.AddVertex(middle + MeshBuilder.Around(side, sides) * radius * reach, Vector3.UnitY, color);
        }

        // The remainder joins the last side back to the first rim vertex, which directly follows
        // the hub.
        for (var side = 0; side < sides; side++)
            mesh.AddTriangle(hub, hub + 1 + side, hub + 1 + (side + 1) % sides);
    }

    public static void Dot(this MeshBuilder mesh, Vector3 middle, float radius, Paint paint, int sides = 8)
    {
        Span<Vector3> corners = stackalloc Vector3[sides];
        for (var side = 0; side < sides; side++)
            corners[side] = middle + MeshBuilder.Around(side, sides) * radius;
        mesh.Face(corners, Vector3.UnitY, paint);
    }

    public static void Ring(this MeshBuilder mesh, Vector3 middle, float inner, float outer, Paint paint) =>
        mesh.Lathe(middle, [(outer, 0), (inner, 0)], paint, 36);

    /// <summary>A rectangle with round corners.</summary>
    public static void Mat(this MeshBuilder mesh, Rect area, float corner, float level, Paint paint) =>
        mesh.Face(Outline(area, corner, level), Vector3.UnitY, paint);

    /// <summary>A border just outside the <see cref="Mat"/> of the same area and corner.</summary>
    public static void Hem(this MeshBuilder mesh, Rect area, float corner, float width, float level, Paint paint)
    {
        // Growing the area and the corner by the same width leaves the centres of the corner arcs
        // where they were, so the border is equally wide all round. Both outlines have the same
        // number of points at the same angles, and so form the two rows that Weave joins.
        Vector3[] corners = [.. Outline(area, corner, level), .. Outline(area.Grow(width), corner + width, level)];
        foreach (var point in corners)
            mesh.AddVertex(point, Vector3.UnitY, paint);
        mesh.Weave(2, corners.Length / 2, wraps: true);
    }

    /// <summary>A three-toed footprint, about as long as <paramref name="size"/>.</summary>
    public static void Footprint(this MeshBuilder mesh, Vector3 place, float yaw, float size, Paint paint)
    {
        using var foot = mesh.At(place, new(0, yaw, 0), new(size, 1, size));
        mesh.Dot(new(0, 0, -0.24f), 0.2f, paint);
        foreach (var (splay, reach) in (ReadOnlySpan<(float, float)>)[(-42, 0.66f), (0, 0.78f), (42, 0.66f)])
        {
            using var toe = mesh.At(new(0, 0, -0.26f), new(0, splay, 0));
            mesh.Face(
                [new(-0.05f, 0, 0.26f), new(-0.11f, 0, 0.42f), new(0, 0, reach), new(0.11f, 0, 0.42f), new(0.05f, 0, 0.26f)],
                Vector3.UnitY,
                paint);
        }
    }

    private static Vector3[] Outline(Rect area, float corner, float level)
    {
        var core = area.Grow(-corner);
        var points = new Vector3[4 * (CornerSteps + 1)];
        for (var i = 0; i < points.Length; i++)
        {
            // Each corner takes six points over a quarter turn, both ends included. Points 5 and 6
            // thus share an angle but have different pivots, and the gap between them is a
            // straight side.
            var (quarter, step) = Math.DivRem(i, CornerSteps + 1);
            var pivot = new Vector3(quarter < 2 ? core.Max.X : core.Min.X, level, quarter is 0 or 3 ? core.Max.Y : core.Min.Y);
            points[i] = pivot + MeshBuilder.Around(quarter * CornerSteps + step, 4 * CornerSteps) * corner;
        }

        return points;
    }
}
