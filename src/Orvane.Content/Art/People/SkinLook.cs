namespace Orvane.Content;

/// <summary>A figure that the character can be, and its picture.</summary>
public sealed class SkinLook(string id, Mesh mesh)
{
    public string Id => id;

    public Mesh Mesh => mesh;

    public Sprite Icon { get; } = PersonPortrait.Of(id, mesh);
}
