/*
 * Draws the particle pictures in code, each on a square canvas of 64 by 64. Centred moves the
 * origin to the middle and supplies a white, smooth-edged paint, so drawings use coordinates from
 * -32 to 32 with Y pointing down. The drawings change that paint as they go, which makes the order
 * of their steps matter. DrawRimmed, Stroke and Polygon hold the steps that several pictures
 * share.
 */
using SkiaSharp;

namespace Orvane.Content;

/// <summary>The pictures on particles. They are white or grey, for an emitter to tint.</summary>
internal static class ParticleSprites
{
    /// <summary>
    /// Shapes must stay within half of this from the centre, strokes included: the star reaches 27
    /// + 7 / 2 = 30.5 of 32.
    /// </summary>
    private const float Side = 64;
    private const float Radius = Side / 2;

    /// <summary>
    /// Keep this above Puff: static initialisers run from top to bottom, and a drawing made before
    /// this one would see a transparent colour.
    /// </summary>
    private static readonly SKColor Shade = new(0xCF, 0xD3, 0xE2);

    /// <summary>A cartoon cloud, lit from above.</summary>
    public static Sprite Puff { get; } = Centred(nameof(Puff), (canvas, paint) =>
    {
        (float X, float Y, float Size)[] lobes = [(0, -12, 18), (-15, 0, 16), (15, -1, 16), (-8, 14, 16), (10, 14, 15)];
        // The whole grey cloud goes down before the white one, so no grey shows between lobes. The
        // inset both shrinks and lifts the white: at the top both reach -30, but at the bottom
        // grey ends at 30 and white at 25, which leaves the shadow underneath.
        foreach (var (colour, inset) in (ReadOnlySpan<(SKColor, float)>)[(Shade, 0), (SKColors.White, 2.5f)])
        {
            paint.Color = colour;
            foreach (var (x, y, size) in lobes)
                canvas.DrawCircle(x - inset / 2, y - inset, size - inset, paint);
        }
    });

    public static Sprite Star { get; } = Centred(nameof(Star), (canvas, paint) =>
    {
        // Ten corners, alternately far and near, give five points.
        using var star = Polygon(10, corner => corner % 2 == 0 ? 27 : 13);
        DrawRimmed(canvas, paint, star, rim: 7);
    });

    /// <summary>A four-pointed glint.</summary>
    public static Sprite Sparkle { get; } = Centred(nameof(Sparkle), (canvas, paint) =>
    {
        // Corners 0, 4, 8 and 12 are the tips. The waist of 10 between neighbours at 12.5 curves
        // the sides inwards.
        using var glint = Polygon(16, corner => (corner % 4) switch { 0 => 29, 2 => 10, _ => 12.5f });
        DrawRimmed(canvas, paint, glint, rim: 4);
    });

    /// <summary>A bright rim that fades inwards.</summary>
    public static Sprite Ring { get; } = Centred(nameof(Ring), (canvas, paint) =>
    {
        SKColor[] colours = [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(110), SKColors.White];
        // Clear up to 17.6 from the centre, then faintly white up to about 26.6, and solid from
        // 27.2 to the edge. The centre is the origin that Centred has moved.
        using var shader = SKShader.CreateRadialGradient(default, Radius, colours, [0.55f, 0.83f, 0.85f], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        canvas.DrawCircle(0, 0, Radius - 1, paint);
    });

    public static Sprite Bubble { get; } = Centred(nameof(Bubble), (canvas, paint) =>
    {
        canvas.DrawOval(-10, -12, 8, 6, paint);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 5);
        canvas.DrawCircle(0, 0, 28, paint);
        (paint.Style, paint.Color) = (SKPaintStyle.Fill, SKColors.White.WithAlpha(90));
        // Drawn last because it leaves the paint at low alpha, which would fade the highlight and
        // the rim.
        canvas.DrawCircle(0, 0, 28, paint);
    });

    public static Sprite Paper { get; } = Centred(nameof(Paper), (canvas, paint) =>
        canvas.DrawRoundRect(-30, -16, 60, 32, 5, 5, paint));

    public static Sprite Streamer { get; } = Centred(nameof(Streamer), (canvas, paint) =>
        Stroke(canvas, paint, "M0 27 C-22 12 22 8 0 -4 S14 -20 2 -27", 8));

    public static Sprite Chevrons { get; } = Centred(nameof(Chevrons), (canvas, paint) =>
    {
        // Two open chevrons, 26 apart. The wide grey stroke goes first, so the white one over it
        // leaves a rim of 3 on each side.
        const string shape = "M-20 -3 L0 -23 L20 -3 M-20 23 L0 3 L20 23";
        paint.Color = new SKColor(0x90, 0x98, 0xA8);
        Stroke(canvas, paint, shape, 16);
        paint.Color = SKColors.White;
        Stroke(canvas, paint, shape, 10);
    });

    public static Sprite Heart { get; } = Centred(nameof(Heart), (canvas, paint) =>
    {
        // The control points lie outside the canvas, but the curve itself stays within about 28 of
        // the middle.
        using var heart = SKPath.ParseSvgPathData("M0 28 C-52 -6 -18 -42 0 -14 C18 -42 52 -6 0 28Z");
        DrawRimmed(canvas, paint, heart, rim: 5);
    });

    /// <summary>The one sprite with colours of its own.</summary>
    public static Sprite Fly { get; } = Centred(nameof(Fly), (canvas, paint) =>
    {
        // The wings come first so that the body covers their roots. Stink tints this sprite white,
        // which keeps these colours.
        paint.Color = new SKColor(0xE4, 0xF4, 0xFF);
        canvas.DrawOval(-16, -10, 15, 11, paint);
        canvas.DrawOval(16, -10, 15, 11, paint);
        paint.Color = new SKColor(0x2B, 0x24, 0x36);
        canvas.DrawOval(0, 6, 14, 19, paint);
    });

    /// <summary>
    /// Each sprite gets its own paint, so changes to it cannot leak into the next picture.
    /// </summary>
    private static Sprite Centred(string name, Action<SKCanvas, SKPaint> draw) => Painter.Sprite(name, Side, Side, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.Translate(Radius, Radius);
        draw(canvas, paint);
    });

    /// <summary>The darker rim keeps a pale shape visible on sand and snow.</summary>
    private static void DrawRimmed(SKCanvas canvas, SKPaint paint, SKPath shape, float rim)
    {
        (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, rim, new SKColor(0xD0, 0xA8, 0x98));
        // The stroke straddles the outline, and the fill then covers its inner half, so a rim of 7
        // shows as 3.5.
        canvas.DrawPath(shape, paint);
        (paint.Style, paint.Color) = (SKPaintStyle.Fill, SKColors.White);
        canvas.DrawPath(shape, paint);
    }

    /// <summary>
    /// Uses whatever colour the paint already has, which lets Chevrons draw the same outline twice.
    /// </summary>
    private static void Stroke(SKCanvas canvas, SKPaint paint, string outline, float width)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        canvas.DrawPath(path, paint);
    }

    private static SKPath Polygon(int corners, Func<int, float> radius)
    {
        // The radius is negated because the canvas's Y points down, so corner 0 lands at the top.
        // The caller disposes of the path.
        var points = Enumerable.Range(0, corners).Select(corner => MeshBuilder.Around(corner, corners) * -radius(corner));
        return SKPath.ParseSvgPathData($"M{string.Join(" L", points.Select(point => $"{point.X:F2} {point.Z:F2}"))}Z");
    }
}
