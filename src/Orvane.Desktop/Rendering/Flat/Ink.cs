namespace Orvane.Desktop;

/// <summary>How a flat shape uses its texture.</summary>
/// <param name="Color">Premultiplied, so that a colour with no alpha adds light.</param>
/// <param name="Flatness">1 takes only the texture's shape, and not its colours.</param>
/// <param name="Edge">Above 0 the texture is a distance field, and the shape is all that lies above this value.</param>
internal readonly record struct Ink(uint Color, float Flatness, float Edge)
{
    public static Ink Tinting(Color color) => new(Premultiply(color, color.A), 0, 0);

    public static Ink Glowing(Color color) => new(Premultiply(color, 0), 0, 0);

    public static Ink Silhouette(Color color) => Tinting(color) with { Flatness = 1 };

    public static Ink Lettering(Color color, float edge) => Tinting(color) with { Edge = edge };

    private static uint Premultiply(Color color, float cover) =>
        new Color(color.R * color.A, color.G * color.A, color.B * color.A, cover).Pack();
}
