using SkiaSharp;

namespace Orvane.Content;

/// <summary>
/// Draws an icon in the game's style on a square of 100 units, Y down: glossy parts with thin lines between them, and one bold
/// line round the whole.
/// </summary>
public sealed class Sticker
{
    private const float Margin = 6;
    private const float BoldLine = 9;
    private const float ThinLine = 4.4f;
    private const float Drop = 2.2f;

    private readonly SKCanvas canvas;
    private bool isBacking = true;
    private float zoom = 1;

    private Sticker(SKCanvas canvas) => this.canvas = canvas;

    public static Sprite Sprite(string name, Action<Sticker> draw) =>
        Painter.Sprite(name, 100 + 2 * Margin, 100 + 2 * Margin, canvas =>
        {
            var sticker = new Sticker(canvas);
            canvas.Translate(Margin, Margin + Drop / 2);
            draw(sticker);
            canvas.Translate(0, -Drop);
            draw(sticker);
            sticker.isBacking = false;
            draw(sticker);
        });

    /// <summary>A raised part, whose corners may be rounded by growing it.</summary>
    public Sticker Part(string outline, Color color, float rounding = 0)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        if (rounding == 0)
            return Raise(path, color);
        using var rim = Thicken(path, 2 * rounding);
        using var grown = path.Op(rim, SKPathOp.Union);
        return Raise(grown, color);
    }

    /// <summary>A raised part made of a thick line.</summary>
    public Sticker Rod(string line, float width, Color color)
    {
        using var path = SKPath.ParseSvgPathData(line);
        using var rod = Thicken(path, width);
        return Raise(rod, color);
    }

    /// <summary>Flat paint on the parts below.</summary>
    public Sticker Patch(string outline, Color color)
    {
        if (!isBacking)
            canvas.Fill(outline, color);
        return this;
    }

    /// <summary>A flat line on the parts below.</summary>
    public Sticker Line(string line, float width, Color color)
    {
        if (!isBacking)
            canvas.Stroke(line, width, color);
        return this;
    }

    public Sticker Shine(string line, float width = 4) => Line(line, width, Color.White.WithAlpha(0.75f));

    /// <summary>Draws another picture with its middle at a point, scaled and turned clockwise.</summary>
    public Sticker Place(Func<Sticker, Sticker> picture, float x, float y, float scale, float degrees = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        canvas.Translate(-50, -50);
        var outerZoom = zoom;
        zoom *= scale;
        picture(this);
        zoom = outerZoom;
        return this;
    }

    private static SKPath Thicken(SKPath path, float width)
    {
        using var pen = Brush.Pen(width);
        return pen.GetFillPath(path, 8);
    }

    private Sticker Raise(SKPath path, Color color)
    {
        canvas.Stroke(path, (isBacking ? BoldLine : ThinLine) / zoom, Palette.Ink);
        if (isBacking)
            return this;

        // The face slides up inside the part, which bares a shaded lower edge.
        var edge = Math.Clamp(MathF.Min(path.TightBounds.Height, path.TightBounds.Width) * 0.08f, 1.5f, 4);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Fill(path, color.Shaded(0.4f), color.Shaded(0.5f));
        canvas.ClipPath(path, antialias: true);
        canvas.Translate(0, -edge);
        canvas.Fill(path, color.Lighter(0.32f), color.Shaded(0.04f));
        return this;
    }
}
