namespace Orvane.Content;

/// <summary>The colour of a surface: a plain colour, 0xRRGGBB, or a function of each corner's position and normal.</summary>
public readonly struct Paint
{
    private readonly Color color;
    private readonly Func<Vector3, Vector3, Color>? pattern;

    public Paint(Func<Vector3, Vector3, Color> pattern) => this.pattern = pattern;

    private Paint(Color color) => this.color = color;

    public static implicit operator Paint(Color color) => new(color);

    public static implicit operator Paint(int rgb) => new(Color.Hex(rgb));

    public Color At(Vector3 position, Vector3 normal) => pattern?.Invoke(position, normal) ?? color;
}
