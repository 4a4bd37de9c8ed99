/*
 * Draws the discs, rings, glows and joystick pieces of the interface, mostly flat pictures painted
 * straight on a 100 by 100 canvas through Plain. The pips and the chevron go through Sticker
 * instead, and SwipeTrack has a canvas of its own size. Glow and Rays share the fade in Radiate,
 * and the medals share the stacked discs in Medal. Shapes overlap on purpose, so the order of the
 * calls decides what stays visible.
 */
using SkiaSharp;
using static Orvane.Content.Outlines;
using static Orvane.Content.Palette;

namespace Orvane.Content;

public static partial class Icons
{
    /// <summary>
    /// Also the number of points on a medal's star. Keep it even: wide and narrow rays alternate,
    /// and an odd count would put two wide ones side by side where the circle closes.
    /// </summary>
    private const int RayCount = 12;

    /// <summary>A plain white disc, for tinting.</summary>
    public static readonly Sprite Disc = Plain("Disc", canvas => canvas.Fill(Circle(50, 50, 49), Color.White));

    /// <summary>A plain white ring, for tinting and radial fills.</summary>
    public static readonly Sprite Ring = Plain("Ring", canvas => canvas.Stroke(Circle(50, 50, 40), 13, Color.White));

    /// <summary>The dark groove that a ring of the same size fills.</summary>
    public static readonly Sprite RingTrack = Plain("RingTrack", canvas =>
        canvas.Stroke(Circle(50, 50, 40), 19, Ink.WithAlpha(0.8f)));

    public static readonly Sprite RainbowRing = Plain("RainbowRing", canvas =>
    {
        // Red stands at both ends so that the sweep closes without a seam. The nine colours make
        // eight even steps of 45 degrees.
        Color[] hues = [Red, Orange, Gold, Green, Teal, Blue, Purple, Pink, Red];
        using var sweep = SKShader.CreateSweepGradient(new SKPoint(50, 50), [.. hues.Select(hue => hue.ToSkia())]);
        using var pen = Brush.Pen(13);
        pen.Shader = sweep;
        canvas.DrawCircle(50, 50, 40, pen);
    });

    public static readonly Sprite Glow = Plain("Glow", canvas => Radiate(canvas, Circle(50, 50, 50), 0.1f));

    public static readonly Sprite Rays = Plain("Rays", canvas =>
    {
        // The wedge is drawn pointing up and the canvas turns beneath it by 30 degrees. The turns
        // add up, and after twelve the canvas is back where it began.
        for (var i = 0; i < RayCount; i++)
        {
            Radiate(canvas, i % 2 == 0 ? "M50 50L41 0H59Z" : "M50 50L45 0H55Z", 0.3f);
            canvas.RotateDegrees(360f / RayCount, 50, 50);
        }
    });

    public static readonly Sprite PipOn = Sticker.Sprite("PipOn", s => GoldStar(s));

    public static readonly Sprite PipOff = Sticker.Sprite("PipOff", s =>
    {
        // The line is centred on the star's edge, so its width of 12 adds 6 all round in the same
        // colour.
        var (star, color) = (Outlines.Star(50, 55, 43, 22), Sand.Shaded(0.12f));
        s.Patch(star, color).Line(star, 12, color);
    });

    /// <summary>One tile of the guiding arrow on the ground, pointing up.</summary>
    public static readonly Sprite Chevron = Sticker.Sprite("Chevron", s => s.Part("M50 10L92 48V88L50 52L8 88V48Z", Gold, 2));

    public static readonly Sprite StickBase = Plain("StickBase", canvas =>
    {
        canvas.Fill(Circle(50, 50, 48), Ink.WithAlpha(0.25f));
        canvas.Stroke(Circle(50, 50, 48), 2.5f, Color.White.WithAlpha(0.8f));
        canvas.Fill("M50 7L55 14H45ZM50 93L55 86H45ZM7 50L14 45V55ZM93 50L86 45V55Z", Color.White.WithAlpha(0.7f));
    });

    public static readonly Sprite StickKnob = Plain("StickKnob", canvas =>
    {
        // The dark disc reaches down to 99 and the white one only to 93, which leaves a shadow at
        // the bottom. The inner disc blends the opposite way to the outer one, so it looks hollow.
        canvas.Fill(Circle(50, 53, 46), Ink.WithAlpha(0.4f));
        canvas.Fill(Circle(50, 48, 45), Color.White, Steel);
        canvas.Fill(Circle(50, 48, 31), Steel.Lighter(0.4f), Color.White);
    });

    /// <summary>The figure of eight that the swipe hint's finger follows.</summary>
    public static readonly Sprite SwipeTrack = Painter.Sprite("SwipeTrack", 840, 384, canvas =>
    {
        // x swings once while y swings twice, so the line crosses the middle at steps 0 and 48.
        // Step 12 is at about 689, 344 and step 24 at 800, 192. With half the 56 wide stroke
        // added, the track stays 12 inside the canvas.
        var points = Enumerable.Range(0, 96).Select(i => i * MathF.Tau / 96)
            .Select(t => $"{420 + 380 * MathF.Sin(t):F1} {192 + 152 * MathF.Sin(2 * t):F1}");
        var track = $"M{string.Join('L', points)}Z";
        canvas.Stroke(track, 56, Ink.WithAlpha(0.85f));
        canvas.Stroke(track, 36, Color.White);
    });

    /// <summary>Backdrops for an animal's picture.</summary>
    public static readonly Sprite BlueMedal = Medal("BlueMedal", Sky, Blue, Snow);

    public static readonly Sprite GoldMedal = Medal("GoldMedal", Pink.Lighter(0.5f), Purple, Gold);

    private static Sprite Plain(string name, Action<SKCanvas> draw) => Painter.Sprite(name, 100, 100, draw);

    private static Sprite Medal(string name, Color top, Color bottom, Color rim) => Plain(name, canvas =>
    {
        // Goes from the largest disc to the smallest, each leaving a ring of the one before: 2 of
        // Ink, 5 of rim and 1 of dark edge around the face.
        canvas.Fill(Circle(50, 50, 49.5f), Ink);
        canvas.Fill(Circle(50, 50, 47.5f), rim.Lighter(0.3f), rim.Shaded(0.3f));
        canvas.Fill(Circle(50, 50, 42.5f), bottom.Shaded(0.5f));
        canvas.Fill(Circle(50, 50, 41.5f), top, bottom.Lighter(0.3f));
        canvas.Fill(Outlines.Star(50, 50, 40, 24, RayCount), Color.White.WithAlpha(0.25f));
    });

    /// <summary>Fills with white that fades from a share of the way out to nothing at the edge.</summary>
    private static void Radiate(SKCanvas canvas, string outline, float core)
    {
        // The middle stop is fixed at 0.65, so core must stay below it. With 0.3 the white is full
        // up to radius 15, at alpha 80 by 32.5 and gone at 50. The fade is centred on 50, 50,
        // wherever the outline lies.
        SKColor[] fade = [SKColors.White, SKColors.White.WithAlpha(80), SKColors.White.WithAlpha(0)];
        using var light = SKShader.CreateRadialGradient(new SKPoint(50, 50), 50, fade, [core, 0.65f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = light };
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, paint);
    }
}
