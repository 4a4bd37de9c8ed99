namespace Orvane.Desktop;

/// <summary>How a flat shape uses its texture.</summary>
/// <param name="Color">Premultiplied by its alpha.</param>
/// <param name="Flatness">1 takes only the texture's shape, and not its colours.</param>
/// <param name="Edge">Above 0 the texture is a distance field, and the shape is all that lies above this value.</param>
internal readonly record struct Ink(uint Color, float Flatness, float Edge)
{
    public static Ink Tinting(Color color) => new(Premultiply(color), 0, 0);

    public static Ink Silhouette(Color color) => Tinting(color) with { Flatness = 1 };

    public static Ink Lettering(Color color, float edge) => Tinting(color) with { Edge = edge };

    private static uint Premultiply(Color color) => (color * new Color(color.A, color.A, color.A)).Pack();
}
