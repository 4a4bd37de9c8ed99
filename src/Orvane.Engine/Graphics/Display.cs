namespace Orvane.Engine;

/// <summary>
/// The screen. The game measures it in screen units, from its centre with Y up, at the scale at which the reference resolution
/// just fits in the window.
/// </summary>
public sealed class Display
{
    public Vector2 PixelSize { get; set; } = new(540, 960);

    public Vector2 ReferenceResolution { get; set; } = new(1242, 2688);

    public Camera? Camera { get; internal set; }

    public float PixelsPerUnit => MathF.Min(PixelSize.X / ReferenceResolution.X, PixelSize.Y / ReferenceResolution.Y);

    public Vector2 Size => PixelSize / PixelsPerUnit;

    /// <summary>Converts a pixel, counted from the window's top left corner, to screen units.</summary>
    public Vector2 FromPixels(Vector2 pixel) => (pixel - PixelSize / 2) * new Vector2(1, -1) / PixelsPerUnit;

    public Vector2 ToPixels(Vector2 point) => point * new Vector2(1, -1) * PixelsPerUnit + PixelSize / 2;
}
