namespace Orvane.Engine;

/// <summary>
/// Shows the meshes below a node, live, against a clear background, even if that node is kept out of the world's picture.
/// </summary>
public sealed class ModelView : Graphic
{
    public required Node Subject { get; init; }

    /// <summary>Where the subject is seen from, from its position.</summary>
    public required Vector3 Eye { get; init; }

    /// <summary>The point in the middle of the view, from the subject's position.</summary>
    public required Vector3 Focus { get; init; }

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; init; } = 30;
}
