namespace Orvane.Desktop;

/// <summary>The ladder of sizes that sprites are painted at. Each level's longer side is half an octave above the last.</summary>
internal static class SpriteSizes
{
    private const int SmallestLevel = 8;
    private const int LargestLevel = 22;

    public static float LongerSide(this Sprite sprite) => MathF.Max(sprite.Size.X, sprite.Size.Y);

    /// <summary>The lowest level that is sharp when the longer side is shown at some number of pixels.</summary>
    public static int LevelFor(float pixels) =>
        Math.Clamp((int)MathF.Ceiling(2 * MathF.Log2(pixels)), SmallestLevel, LargestLevel);

    public static int PixelsAt(int level) => (int)MathF.Round(MathF.Pow(2, level / 2f));

    public static (int Width, int Height) SizeAt(this Sprite sprite, int level)
    {
        var size = Vector2.Max(Vector2.Round(sprite.Size / sprite.LongerSide() * PixelsAt(level)), Vector2.One);
        return ((int)size.X, (int)size.Y);
    }
}
