using SkiaSharp;

namespace Orvane.Desktop;

/// <summary>Paints a shape as each pixel's distance from its edge: a half on the edge, more inside and less outside.</summary>
internal static class DistanceField
{
    /// <summary>The pixels in an em.</summary>
    public const int Em = 48;

    /// <summary>The distance in pixels at which the field runs out.</summary>
    public const int Reach = 9;

    // The edge is traced as points this many pixels apart.
    private const float Step = 0.25f;

    /// <summary>The field's value at some ems outside the edge.</summary>
    public static float ValueOutside(float ems) => 0.5f - ems * Em / (2 * Reach);

    /// <summary>The field of a path within a box, as RGBA, for the path thickened by some ems all round.</summary>
    public static byte[] Paint(SKPath path, SKRectI box, float thickening)
    {
        // Overlapping strokes are merged first, or their hidden edges would show as creases.
        using var merged = path.Simplify() ?? new SKPath(path);
        var squares = SquaredDistances(merged, box);
        var pixels = new byte[squares.Length * 4];
        for (var i = 0; i < squares.Length; i++)
        {
            var isInside = merged.Contains(box.Left + i % box.Width + 0.5f, box.Top + i / box.Width + 0.5f);
            var value = ValueOutside(MathF.Sqrt(squares[i]) / Em * (isInside ? -1 : 1) - thickening);
            pixels.AsSpan(i * 4, 4).Fill((byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f));
        }

        return pixels;
    }

    private static float[] SquaredDistances(SKPath path, SKRectI box)
    {
        var (width, height) = (box.Width, box.Height);
        var squares = new float[width * height];
        Array.Fill(squares, float.MaxValue);
        using var measure = new SKPathMeasure(path, forceClosed: true);
        do
        {
            for (float along = 0, length = measure.Length; along < length; along += Step)
            {
                var point = measure.GetPosition(along) - new SKPoint(box.Left + 0.5f, box.Top + 0.5f);
                var (left, right) = (Math.Max((int)point.X - Reach, 0), Math.Min((int)point.X + Reach + 1, width - 1));
                for (var y = Math.Max((int)point.Y - Reach, 0); y <= Math.Min((int)point.Y + Reach + 1, height - 1); y++)
                {
                    var row = squares.AsSpan(y * width, width);
                    for (var x = left; x <= right; x++)
                        row[x] = float.MinNative(row[x], new Vector2(x - point.X, y - point.Y).LengthSquared());
                }
            }
        }
        while (measure.NextContour());
        return squares;
    }
}
