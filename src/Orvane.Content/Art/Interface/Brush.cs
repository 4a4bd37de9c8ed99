using SkiaSharp;

namespace Orvane.Content;

/// <summary>Fills and strokes SVG path data on a canvas.</summary>
public static class Brush
{
    public static void Fill(this SKCanvas canvas, string outline, Color color) => canvas.Fill(outline, color, color);

    /// <summary>Fills with a blend from the top of the outline to its bottom.</summary>
    public static void Fill(this SKCanvas canvas, string outline, Color top, Color bottom)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.Fill(path, top, bottom);
    }

    public static void Fill(this SKCanvas canvas, SKPath path, Color top, Color bottom)
    {
        var bounds = path.TightBounds;
        using var blend = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = blend };
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(this SKCanvas canvas, string outline, float width, Color color)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.Stroke(path, width, color);
    }

    public static void Stroke(this SKCanvas canvas, SKPath path, float width, Color color)
    {
        using var pen = Pen(width);
        pen.Color = color.ToSkia();
        canvas.DrawPath(path, pen);
    }

    /// <summary>Paints with only the inside of an outline exposed.</summary>
    public static void Within(this SKCanvas canvas, string outline, Action draw)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(path, antialias: true);
        draw();
    }

    /// <summary>A paint that draws round-ended lines.</summary>
    public static SKPaint Pen(float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>A shadow of a colour: darker and cooler, where plain black would look muddy.</summary>
    public static Color Shaded(this Color color, float amount) =>
        Color.Lerp(color, color * color * new Color(0.55f, 0.5f, 0.68f), amount);
}
