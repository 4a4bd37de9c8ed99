/*
 * Paints the title's skies, cloud and valley as sprites held in static fields. The valley is
 * layered from back to front, each fill covering the feet of what stands behind it, so the order
 * of the drawing calls is the depth of the scene. The helpers return path text for a fill or draw
 * straight onto the canvas. All variation comes from Scatter, so the picture is the same on every
 * run.
 */
using SkiaSharp;
using static Orvane.Content.Outlines;

namespace Orvane.Content;

/// <summary>
/// The painted scenery of the title. The valley is wide enough for any window, and a narrow one sees only its middle.
/// </summary>
internal static class Vista
{
    public const float ValleyWidth = 6600;
    public const float ValleyHeight = 1700;

    /// <summary>
    /// Whole, so that the loops over x can count in ints and DrawTufts can test remainders.
    /// </summary>
    private const int HalfWidth = (int)ValleyWidth / 2;

    /// <summary>
    /// Static fields are set in the order they are written, so these colours must stay above the
    /// sprites: DaySky takes Haze as soon as it is made.
    /// </summary>
    private static readonly Color Haze = Color.Hex(0xD9F5FF);
    private static readonly Color Peak = Color.Hex(0x8FA9E0);
    private static readonly Color Forest = Color.Hex(0x3FAE7A);
    private static readonly Color Grass = Color.Hex(0x8EDB45);

    public static readonly Sprite DaySky = Wash("DaySky", Color.Hex(0x2B9DF4), Haze, Haze);
    public static readonly Sprite DuskSky = Wash("DuskSky", Color.Hex(0x3B2F9E), Color.Hex(0x8A4FE0), Color.Hex(0xF277B4));

    public static readonly Sprite Cloud = Painter.Sprite("Cloud", 460, 200, canvas => canvas.Fill(
        Box(10, 105, 440, 90, 45) + Circle(140, 118, 66) + Circle(240, 96, 88) + Circle(340, 128, 56), Color.White, Haze));

    public static readonly Sprite Valley = Painter.Sprite("Valley", ValleyWidth, ValleyHeight, canvas =>
    {
        // From here x runs from -3300 to 3300 with 0 in the middle, while y still counts down from
        // the top.
        canvas.Translate(HalfWidth, 0);
        foreach (var (x, top) in (ReadOnlySpan<(float, float)>)
            [(-2900, 260), (-2150, 130), (-1350, 250), (-560, 290), (1250, 200), (2050, 290), (2800, 150)])
            canvas.Fill(Mountain(x, top), Peak.Lighter(0.25f), Haze);
        DrawVolcano(canvas, 400, 190);

        canvas.Fill(Hills(640, 50, 1100, 0), Forest.Lighter(0.35f));
        for (var x = -HalfWidth; x < HalfWidth; x += 130)
            canvas.Fill(Circle(x, 740 + 36 * Scatter(x), 100), Forest.Lighter(0.12f + 0.08f * Scatter(x + 1)), Forest);
        // The trunk is drawn leaning toward +X, so 1 on the left and -1 on the right tip every
        // palm toward the middle.
        foreach (var x in (ReadOnlySpan<float>)[-2700, -2250, -1900, -1050, -640, 660, 1000, 1750, 2200, 2750])
            DrawPalm(canvas, x, 880, lean: x < 0 ? 1 : -1, 1 + 0.15f * Scatter(x));

        canvas.Fill(Hills(830, 40, 1650, 300), Grass.Lighter(0.25f), Grass.Shaded(0.3f));
        canvas.Fill(Hills(1060, 45, 2200, 900), Grass.Lighter(0.08f), Grass.Shaded(0.3f));
        DrawTufts(canvas);
        for (var x = -HalfWidth; x < HalfWidth; x += 170)
            canvas.Fill(Circle(x, ValleyHeight + 10 + 36 * Scatter(x), 150), Forest.Shaded(0.15f), Forest.Shaded(0.9f));
    });

    /// <summary>An even blend of colours from the top down, which stretches to any shape.</summary>
    private static Sprite Wash(string name, params Color[] colors) => Painter.Sprite(name, 16, 512, canvas =>
    {
        // The end point must match the sprite's height of 512. Three colours fall at 0, 256 and
        // 512, so DaySky is plain Haze in its lower half.
        using var blend = SKShader.CreateLinearGradient(
            default, new SKPoint(0, 512), [.. colors.Select(Painter.ToSkia)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = blend };
        canvas.DrawPaint(paint);
    }, border: 1);

    /// <summary>A number from -1 to 1 that looks random but is always the same for a place.</summary>
    private static float Scatter(float place) => MathF.Sin(place * place * 0.00731f + place);

    /// <summary>
    /// The rounded summit comes out at top + 10, halfway between the shoulders and the control
    /// point. The feet at 820 are hidden by the first hills, whose crest dips no lower than 690.
    /// </summary>
    private static string Mountain(float x, float top) =>
        $"M{x - 760} 820L{x - 70} {top + 40}Q{x} {top - 20} {x + 70} {top + 40}L{x + 760} 820Z";

    private static string Hills(float y, float swell, int wavelength, float shift)
    {
        var start = -HalfWidth - shift;
        var wave = $"q{wavelength / 4f} {-2 * swell} {wavelength / 2f} 0t{wavelength / 2f} 0";
        // One spare wave makes up for the rounded division and one for the shift, which must lie
        // between 0 and a wavelength. For 2200 and 900, 3 + 2 waves run from -4200 to 6800, past
        // both edges.
        var crest = string.Concat(Enumerable.Repeat(wave, 2 * HalfWidth / wavelength + 2));
        return $"M{start} {ValleyHeight}V{y}{crest}V{ValleyHeight}Z";
    }

    private static void DrawVolcano(SKCanvas canvas, float x, float top)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, top);
        canvas.Fill(Circle(0, -20, 52) + Circle(50, -80, 62) + Circle(135, -110, 72), Color.White, Peak.Lighter(0.7f));
        const string cone = "M-640 640Q-220 380 -105 20Q0 -10 105 20Q220 380 640 640Z";
        canvas.Fill(cone, Peak.Shaded(0.3f), Peak.Lighter(0.35f));
        // The shade and the lava are drawn wider than the cone, and the cone's outline trims them.
        canvas.Within(cone, () =>
        {
            canvas.Fill("M30 0Q70 350 260 640H700V0Z", Palette.Slate.WithAlpha(0.2f));
            canvas.Fill(
                "M-170 -20V110Q-110 150 -92 90Q-70 70 -62 150Q-36 205 -16 140Q0 60 30 105Q60 150 84 96Q130 130 170 80V-20Z",
                Palette.Gold, Palette.Red);
        });
    }

    private static void DrawPalm(SKCanvas canvas, float x, float y, float lean, float scale)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(lean * scale, scale);
        canvas.Fill("M-30 0Q-30 -240 48 -430L78 -420Q20 -230 34 0Z", Palette.Wood.Lighter(0.15f), Palette.Wood.Shaded(0.35f));
        canvas.Translate(62, -425);
        for (var frond = 0; frond < 6; frond++)
        {
            using var upright = new SKAutoCanvasRestore(canvas);
            canvas.Scale(frond % 2 == 0 ? 1 : -1, 1);
            // The division is whole, so the fronds pair up at 28, -12 and -52 degrees, one of each
            // pair mirrored.
            canvas.RotateDegrees(28 - frond / 2 * 40);
            canvas.Fill("M0 0Q110 -115 240 25Q120 -5 0 14Z", Palette.Green.Shaded(0.3f - frond * 0.06f), Forest.Shaded(0.3f));
        }
    }

    private static void DrawTufts(SKCanvas canvas)
    {
        for (var x = -HalfWidth; x < HalfWidth; x += 47)
        {
            // Between 940 and 1540, so even the highest blade, at 906, stays below the middle
            // hills' lowest crest at 870.
            var y = 1240 + 300 * Scatter(x + 3);
            canvas.Stroke($"M{x - 8} {y}l-14 -24M{x} {y}v-34M{x + 8} {y}l14 -24", 9, Grass.Shaded(0.5f));
            // Steps of 47 from -3300 make every third tuft flower, 141 apart. As 141 is odd, the
            // flowers alternate between white and pink.
            if (x % 3 != 0)
                continue;
            canvas.Fill(Star(x, y - 44, 22, 15), x % 2 == 0 ? Color.White : Palette.Pink);
            canvas.Fill(Circle(x, y - 44, 8), Palette.Gold);
        }
    }
}
