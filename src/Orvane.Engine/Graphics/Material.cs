namespace Orvane.Engine;

/// <summary>How a mesh's vertex colours are finished.</summary>
public sealed record Material
{
    public static readonly Material Default = new();

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>A picture blended over the mesh from above, repeating every <see cref="TileSize"/> world units.</summary>
    public Sprite? Pattern { get; init; }

    public float TileSize { get; init; } = 4;

    /// <summary>Full colour whatever the light, for glows and lava.</summary>
    public bool IsUnlit { get; init; }

    /// <summary>Blended by its alpha over what is behind it.</summary>
    public bool IsTransparent { get; init; }

    public bool CastsShadow { get; init; } = true;
}
