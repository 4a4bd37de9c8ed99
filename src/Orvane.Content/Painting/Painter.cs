using SkiaSharp;

namespace Orvane.Content;

/// <summary>Makes sprites out of vector drawings.</summary>
public static class Painter
{
    /// <summary>A sprite that is drawn in its own units, with the origin at the top left and Y down.</summary>
    public static Sprite Sprite(string name, float width, float height, Action<SKCanvas> draw, float border = 0) =>
        new(name, new Vector2(width, height), (pixelWidth, pixelHeight) =>
        {
            using var bitmap = new SKBitmap(new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale(pixelWidth / width, pixelHeight / height);
            draw(canvas);
            return bitmap.Bytes;
        })
        { Border = border };

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
