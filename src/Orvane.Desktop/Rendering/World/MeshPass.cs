namespace Orvane.Desktop;

/// <summary>The times that a frame goes through its meshes.</summary>
internal enum MeshPass
{
    Shadow,
    Solid,
    Outline,
    Transparent,

    /// <summary>The parts of see-through meshes that something else stands in front of.</summary>
    Covered,
}
