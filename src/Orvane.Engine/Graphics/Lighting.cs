namespace Orvane.Engine;

/// <summary>The sun, the shade and the colour behind everything.</summary>
public sealed record Lighting
{
    /// <summary>The way the light travels.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new Vector3(0.45f, -0.82f, 0.35f));

    public Color Sun { get; init; } = Color.Hex(0xFFF6E0);

    public Color Shade { get; init; } = Color.Hex(0x9AA8D0);

    public Color Background { get; init; } = Color.Hex(0x8ED6F5);
}
