namespace Orvane.Engine;

/// <summary>
/// A picture, tinted by its colour. A frame stretches to the rectangle; any other sprite keeps its shape inside it.
/// </summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    /// <summary>None draws a plain rectangle.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    public FillMode FillMode { get; init; }

    /// <summary>The share of the picture that is shown, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Paints the picture's shape in one flat colour.</summary>
    public Color? Silhouette { get; set; }

    /// <summary>Repeats the picture this many times across the rectangle.</summary>
    public Vector2? Tiling { get; set; }

    /// <summary>Shifts a repeated picture, in tiles; a falling Y scrolls it upwards.</summary>
    public Vector2 TileOffset { get; set; }
}
