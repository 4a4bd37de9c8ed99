using SkiaSharp;
using static Orvane.Content.Outlines;

namespace Orvane.Content;

/// <summary>The backgrounds of the interface, which stretch to any size from about twice their rim upwards.</summary>
public static class Frames
{
    public const float RibbonHeight = 190;

    private const float Line = 6;

    public static readonly Sprite Panel = Frame("Panel", 100, (canvas, size) =>
    {
        canvas.Fill(Box(0, 14, size, size - 14, 76), Palette.Night.WithAlpha(0.3f));
        Slab(canvas, size, size - 12, 72, 18, Palette.Wood.Lighter(0.2f), Palette.Wood.Lighter(0.2f), Palette.Wood.Shaded(0.5f));
        canvas.Fill(Box(22, 22, size - 44, size - 72, 50), Palette.Wood.Shaded(0.3f));
        canvas.Fill(Box(25, 29, size - 50, size - 82, 46), Palette.Cream);
    });

    /// <summary>A hollow in a panel, for lists and pictures.</summary>
    public static readonly Sprite Inset = Frame("Inset", 44, (canvas, size) =>
    {
        canvas.Fill(Box(0, 0, size, size, 36), Palette.Sand.Shaded(0.25f));
        canvas.Fill(Box(0, 8, size, size - 8, 36), Palette.Sand);
    });

    /// <summary>A sky-blue hollow that shows a prize off.</summary>
    public static readonly Sprite Spotlight = Frame("Spotlight", 44, (canvas, size) =>
    {
        canvas.Fill(Box(0, 0, size, size, 36), Palette.Blue.Shaded(0.2f));
        canvas.Fill(Box(4, 10, size - 8, size - 14, 32), Palette.Blue.Lighter(0.35f), Palette.Sky);
    });

    /// <summary>A raised white tile, which takes a tint well.</summary>
    public static readonly Sprite Card = Frame("Card", 48, (canvas, size) =>
    {
        canvas.Fill(Box(0, 0, size, size, 36), Palette.Sand.Shaded(0.3f));
        canvas.Fill(Box(4, 4, size - 8, size - 18, 32), Color.White);
    });

    /// <summary>A header with folded tails. It is made for a height of <see cref="RibbonHeight"/>.</summary>
    public static readonly Sprite Ribbon = RibbonOf(Palette.Teal);

    public static readonly Sprite GoldRibbon = RibbonOf(Palette.Orange);
    public static readonly Sprite PurpleRibbon = RibbonOf(Palette.Purple);

    /// <summary>The dark, see-through backing of a counter.</summary>
    public static readonly Sprite Pill = Frame("Pill", 44, (canvas, size) =>
    {
        canvas.Fill(Box(0, 0, size, size, 44), Palette.Ink.WithAlpha(0.72f));
        canvas.Stroke(Box(2, 2, size - 4, size - 4, 42), 4, Color.White.WithAlpha(0.3f));
    });

    /// <summary>Plain white, for tinting.</summary>
    public static readonly Sprite Rounded = Frame("Rounded", 32, (canvas, size) =>
        canvas.Fill(Box(0, 0, size, size, 32), Color.White));

    /// <summary>A plain white rounded line, for selections and pads.</summary>
    public static readonly Sprite Border = Frame("Border", 44, (canvas, size) =>
        canvas.Stroke(Box(7, 7, size - 14, size - 14, 34), 13, Color.White));

    /// <summary>White with a dark line, for signs and speech.</summary>
    public static readonly Sprite Sign = Frame("Sign", 48, (canvas, size) =>
        Slab(canvas, size, size, 40, 8, Color.White, Palette.Snow, Palette.Steel));

    public static readonly Sprite GreenButton = Button("GreenButton", Palette.Green);
    public static readonly Sprite PurpleButton = Button("PurpleButton", Palette.Purple);
    public static readonly Sprite BlueButton = Button("BlueButton", Palette.Blue);
    public static readonly Sprite GreyButton = Button("GreyButton", Palette.Grey);
    public static readonly Sprite OrangeButton = Button("OrangeButton", Palette.Orange);
    public static readonly Sprite RedButton = Button("RedButton", Palette.Red);
    public static readonly Sprite CreamButton = Button("CreamButton", Palette.Cream);

    /// <summary>A dark plate for white text.</summary>
    public static readonly Sprite Plaque = Frame("Plaque", 48, (canvas, size) =>
        Slab(canvas, size, size, 40, 8, Palette.Slate, Palette.Slate.Shaded(0.2f), Palette.Slate.Shaded(0.6f)));

    public static readonly Sprite BarTrack = Frame("BarTrack", 22, (canvas, size) =>
    {
        canvas.Fill(Box(0, 0, size, size, 22), Palette.Ink);
        canvas.Fill(Box(5, 5, size - 10, size - 10, 17), Palette.Slate.Shaded(0.4f), Palette.Slate);
    });

    /// <summary>Glossy white, for tinting.</summary>
    public static readonly Sprite BarFill = Frame("BarFill", 16, (canvas, size) =>
    {
        canvas.Fill(Box(0, 0, size, size, 16), Color.White.Darker(0.25f));
        canvas.Fill(Box(0, 0, size, size - 6, 16), Color.White, Color.White.Darker(0.08f));
    });

    /// <summary>Darkens the top of the screen a little, so that the counters read on snow too.</summary>
    public static readonly Sprite TopShade = Frame("TopShade", 1, (canvas, size) =>
        canvas.Fill(Box(-2, 0, size + 4, size, 0), Palette.Night.WithAlpha(0.3f), Palette.Night.WithAlpha(0)));

    private static Sprite Frame(string name, float rim, Action<SKCanvas, float> draw)
    {
        var size = 2 * rim + 24;
        return Painter.Sprite(name, size, size, canvas => draw(canvas, size), rim);
    }

    private static Sprite Button(string name, Color color) => Frame(name, 48, (canvas, size) =>
    {
        Slab(canvas, size, size, 38, 13, color.Lighter(0.22f), color, color.Shaded(0.65f));
        canvas.Stroke($"M19 36Q20 18 38 17H{size - 38}", 6, Color.White.WithAlpha(0.45f));
    });

    /// <summary>An outlined block whose lower edge shows.</summary>
    private static void Slab(
        SKCanvas canvas, float width, float height, float radius, float depth, Color top, Color bottom, Color edge)
    {
        canvas.Fill(Box(0, 0, width, height, radius), Palette.Ink);
        canvas.Fill(Box(Line, Line, width - 2 * Line, height - 2 * Line, radius - Line), edge);
        canvas.Fill(Box(Line, Line, width - 2 * Line, height - 2 * Line - depth, radius - Line), top, bottom);
    }

    private static Sprite RibbonOf(Color color) => Painter.Sprite("Ribbon", 220, RibbonHeight, canvas =>
    {
        const string tails = "M5 52H88V184H5L32 118ZM215 52H132V184H215L188 118Z";
        canvas.Fill(tails, color.Shaded(0.35f), color.Shaded(0.55f));
        canvas.Fill("M56 140H88V184ZM164 140H132V184Z", color.Shaded(1).Darker(0.2f));
        canvas.Stroke(tails, Line, Palette.Ink);
        canvas.Translate(50, 0);
        Slab(canvas, 120, 158, 26, 12, color.Lighter(0.25f), color, color.Shaded(0.55f));
        canvas.Stroke("M26 19H94", 6, Color.White.WithAlpha(0.45f));
    }, border: 92);
}
