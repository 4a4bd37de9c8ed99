using SkiaSharp;

namespace Orvane.Desktop;

/// <summary>The shape of one character, measured in ems from the start of its baseline.</summary>
public sealed class Glyph
{
    private readonly SKPath? path;
    private readonly SKRectI box;
    private readonly float thickening;

    internal Glyph(SKFont font, int character, float thickening)
    {
        var id = font.GetGlyph(character);
        (path, this.thickening) = (font.GetGlyphPath(id), thickening);
        IsMissing = id == 0;
        Advance = font.MeasureText([id]) / DistanceField.Em + thickening;
        box = SKRectI.Inflate(SKRectI.Ceiling(path?.Bounds ?? default, outwards: true), DistanceField.Reach, DistanceField.Reach);
        Area = new Rect(
            new Vector2(box.Left, -box.Bottom) / DistanceField.Em, new Vector2(box.Right, -box.Top) / DistanceField.Em);
        IsBlank = path is null || path.IsEmpty;
    }

    public float Advance { get; }

    /// <summary>No font on this system has the character.</summary>
    public bool IsMissing { get; }

    internal bool IsBlank { get; }

    /// <summary>What its distance field covers.</summary>
    internal Rect Area { get; }

    internal int Width => box.Width;

    internal int Height => box.Height;

    internal byte[] PaintField() => DistanceField.Paint(path!, box, thickening);
}
