namespace Orvane.Content;

/// <summary>The kind of fine marks that cover a stage's ground.</summary>
internal enum Grain
{
    Grass,
    Drifts,
    Cracks,
}
