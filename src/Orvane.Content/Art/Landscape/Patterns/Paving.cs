/*
 * Draws a floor tile by filling the ground with the joint colour and laying inset stones over it.
 * ToSprite walks a grid of stones, shifts each row by Stagger, takes the outline from Corners and
 * lets Settle move the corners of flagstones. DrawStone then paints each outline twice to give it
 * a pale rim. Stones may hang over the tile's edge, because GroundPatterns.Tile brings them in at
 * the other side.
 */
using SkiaSharp;

namespace Orvane.Content;

/// <summary>A floor's pattern: stones that vary between two colours, set in darker joints.</summary>
internal sealed record Paving(Bond Bond, int Light, int Dark, int Joint)
{
    private const float JointWidth = 3.5f;
    private const float Rounding = 9;

    public Sprite ToSprite() => GroundPatterns.Tile($"{Bond} paving", Color.Hex(Joint).ToSkia(), (canvas, pen) =>
    {
        using var rounding = SKPathEffect.CreateCorner(Rounding);
        pen.PathEffect = rounding;
        // Bonds that shift every other row need an even number of rows. With five, rows 4 and 0
        // would both be unshifted and would clash where the tile repeats. Squares need even counts
        // both ways for their alternating colours.
        var (columns, rows) = Bond switch
        {
            Bond.Squares => (6, 6),
            Bond.Bricks => (5, 8),
            Bond.Planks => (2, 12),
            Bond.Diamonds => (5, 10),
            _ => (5, 6),
        };
        var cell = new Vector2(GroundPatterns.Side / columns, GroundPatterns.Side / rows);
        for (var stone = 0; stone < columns * rows; stone++)
        {
            var (row, column) = Math.DivRem(stone, columns);
            var middle = new Vector2(column + Stagger(row), row);
            var corners = Corners().Select(corner => (middle + corner) * cell).Select(Settle).ToArray();
            // The regular or random part weighs 0.7 and a second variation 0.3, so dark and light
            // squares stay distinct although no two need match exactly.
            var darkness = Bond == Bond.Squares ? (row + column) % 2 : Bond == Bond.Diamonds ? row % 2 : Mottle.At(stone, 1);
            var color = Color.Lerp(Color.Hex(Light), Color.Hex(Dark), darkness * 0.7f + Mottle.At(stone, 2) * 0.3f);
            DrawStone(canvas, pen, corners, color);
        }
    });

    private static void DrawStone(SKCanvas canvas, SKPaint pen, Vector2[] corners, Color color)
    {
        var middle = corners.Aggregate(Vector2.Add) / corners.Length;
        // Each stone draws back by half the joint, so two neighbours leave the full 3.5 between
        // them. The second fill is 3 further in and leaves the rim showing.
        Fill(JointWidth / 2, color.Lighter(0.2f));
        Fill(JointWidth / 2 + 3, color);

        void Fill(float inset, Color shade)
        {
            // The clamp moves a corner towards the middle by at most the inset on each axis. A
            // corner at (51.2, 32) from the middle goes to (49.45, 30.25) for an inset of 1.75.
            // One nearer than the inset stops at the middle and does not cross it.
            var points = corners.Select(corner => corner - Vector2.Clamp(corner - middle, new(-inset), new(inset)));
            using var path = SKPath.ParseSvgPathData($"M{string.Join('L', points.Select(point => $"{point.X} {point.Y}"))}Z");
            pen.Color = shade.ToSkia();
            canvas.DrawPath(path, pen);
        }
    }

    private float Stagger(int row) => Bond switch { Bond.Squares => 0, Bond.Planks => Mottle.At(row), _ => row % 2 / 2f };

    /// <summary>
    /// Corners are measured in cells from the stone's middle and must meet those of the shifted
    /// rows. The lowest corner of a hexagon at (0, 0) is (0, 2/3), which is also the upper left
    /// corner of the one at (0.5, 1).
    /// </summary>
    private Vector2[] Corners() => Bond switch
    {
        Bond.Diamonds => [new(0, -1), new(0.5f, 0), new(0, 1), new(-0.5f, 0)],
        Bond.Hexagons or Bond.Flagstones =>
            [new(0, -2 / 3f), new(0.5f, -1 / 3f), new(0.5f, 1 / 3f), new(0, 2 / 3f), new(-0.5f, 1 / 3f), new(-0.5f, -1 / 3f)],
        _ => [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)],
    };

    /// <summary>Nudges a flagstone's corner alike for every stone that shares it, even across the tile's edge.</summary>
    private Vector2 Settle(Vector2 corner)
    {
        if (Bond != Bond.Flagstones)
            return corner;
        const int wrap = (int)GroundPatterns.Side - 1;
        // Rounding absorbs small float differences, and the mask makes opposite edges equal: -51.2
        // and 460.8 both give 461, so both receive the same nudge.
        var (x, y) = ((int)MathF.Round(corner.X) & wrap, (int)MathF.Round(corner.Y) & wrap);
        return corner + new Vector2(Mottle.At(x, y) - 0.5f, Mottle.At(y, x + 1) - 0.5f) * 38;
    }
}
