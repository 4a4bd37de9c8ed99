namespace Orvane.Content;

/// <summary>The way the stones or boards of a floor are laid.</summary>
internal enum Bond
{
    Squares,
    Bricks,
    Planks,
    Diamonds,
    Hexagons,
    Flagstones,
}
