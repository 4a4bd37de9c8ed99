/*
 * Draws the repeating patterns that tint ground, water and cloth, and provides the tile maker that
 * Paving uses too. Tile records a drawing once and replays it around the square so that its edges
 * join. Most patterns are built from Speckle, which scatters soft ovals, and Marks, which scatters
 * a stroked shape. Both take their places from the same scatter and vary each mark by its place.
 * They share one pen, so Speckle has to run before Marks.
 */
using SkiaSharp;

namespace Orvane.Content;

/// <summary>Faint repeating marks that are laid over the colours of ground, water and cloth.</summary>
internal static class GroundPatterns
{
    /// <summary>
    /// The side of a tile in drawing units. Paving wraps corners with a bit mask of Side - 1, so
    /// this must remain a power of two.
    /// </summary>
    public const float Side = 512;

    private static readonly Sprite Grass = Tile("Grass", default, (canvas, pen) =>
    {
        // Speckle relies on the pen's initial fill style, and Marks leaves the pen set to stroke.
        // In the opposite order the ovals would become outlines.
        Speckle(canvas, pen, 40, 5);
        Marks(canvas, pen, 46, 3.5f, new(0, 0x48, 0x20, 28), "M-7 0L-11 -11M0 0L0 -15M7 0L11 -11");
    });

    private static readonly Sprite Drifts = Tile("Drifts", default, (canvas, pen) =>
    {
        Speckle(canvas, pen, 30, 2.6f);
        Marks(canvas, pen, 85, 4.5f, new(0x40, 0x38, 0x70, 20), "M-38 0Q-19 13 0 2T38 4M-16 -15Q0 -7 14 -15");
    });

    private static readonly Sprite Cracks = Tile("Cracks", default, (canvas, pen) =>
    {
        Speckle(canvas, pen, 32, 3.6f);
        Marks(canvas, pen, 102, 3, new(0x30, 0, 0x20, 38), "M-34 -6L-16 4L0 -2L14 10L34 6M0 -2L6 -20L20 -27M-16 4L-19 20");
    });

    public static Sprite Grit { get; } = Tile("Grit", default, (canvas, pen) => Speckle(canvas, pen, 24, 4));

    public static Sprite Ripples { get; } = Tile("Ripples", default, (canvas, pen) =>
        Marks(canvas, pen, 73, 6, SKColors.White.WithAlpha(90), "M-24 0Q-12 -10 0 0Q12 -10 24 0"));

    public static Sprite Cloth { get; } = Tile("Cloth", default, (canvas, pen) =>
    {
        pen.Color = SKColors.White.WithAlpha(9);
        // Two diagonally opposite quarters are enough: repeated side by side, the tile becomes a
        // chequerboard.
        canvas.DrawRect(0, 0, Side / 2, Side / 2, pen);
        canvas.DrawRect(Side / 2, Side / 2, Side / 2, Side / 2, pen);
    });

    public static Sprite Of(Grain grain) => grain switch { Grain.Grass => Grass, Grain.Drifts => Drifts, _ => Cracks };

    /// <summary>A seamless tile: whatever is drawn over one edge comes in at the opposite one.</summary>
    public static Sprite Tile(string name, SKColor ground, Action<SKCanvas, SKPaint> draw) =>
        Painter.Sprite(name, Side, Side, canvas =>
        {
            using var recorder = new SKPictureRecorder();
            using var pen = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
            // The recording bounds reach one full side beyond the tile, which leaves room for
            // shapes that cross an edge.
            draw(recorder.BeginRecording(new SKRect(-Side, -Side, 2 * Side, 2 * Side)), pen);
            using var picture = recorder.EndRecording();
            canvas.Clear(ground);
            // The offsets run from -512 to 512 on both axes. A shape from x = 505 to 520 is cut at
            // 512 in the middle copy, and the copy shifted by -512 brings its rest in from 0 to 8.
            for (var copy = 0; copy < 9; copy++)
                canvas.DrawPicture(picture, (copy % 3 - 1) * Side, (copy / 3 - 1) * Side);
        });

    private static IEnumerable<Vector2> Places(float spacing) => Mottle.Scatter(new Rect(default, new Vector2(Side)), spacing);

    private static void Speckle(SKCanvas canvas, SKPaint pen, float spacing, float size)
    {
        foreach (var place in Places(spacing))
        {
            // The numbers 3 and 4 here, and 5 to 7 in Marks, keep size, colour, turn, stretch and
            // mirroring independent of one another at the same place.
            var radius = size * Mottle.Between(place, 3, 0.6f, 1.3f);
            pen.Color = Mottle.At(place, 4) < 0.55f ? SKColors.White.WithAlpha(26) : SKColors.Black.WithAlpha(12);
            canvas.DrawOval(place.X, place.Y, radius * 1.4f, radius, pen);
        }
    }

    private static void Marks(SKCanvas canvas, SKPaint pen, float spacing, float width, SKColor color, string strokes)
    {
        using var mark = SKPath.ParseSvgPathData(strokes);
        (pen.Style, pen.StrokeWidth, pen.Color) = (SKPaintStyle.Stroke, width, color);
        foreach (var place in Places(spacing))
        {
            // Save and Restore keep the moves of one mark from piling up on the next. The shape is
            // scaled about its own origin first, then turned, then moved to its place; a negative
            // scale mirrors it.
            canvas.Save();
            canvas.Translate(place.X, place.Y);
            canvas.RotateDegrees(Mottle.Between(place, 5, -16, 16));
            canvas.Scale(Mottle.Between(place, 6, 0.7f, 1.15f) * (Mottle.At(place, 7) < 0.5f ? -1 : 1), 1);
            canvas.DrawPath(mark, pen);
            canvas.Restore();
        }
    }
}
