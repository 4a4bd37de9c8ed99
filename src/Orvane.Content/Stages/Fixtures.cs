namespace Orvane.Content;

/// <summary>Builders for the things that stand in the world: models, obstacles and triggers.</summary>
public static class Fixtures
{
    /// <summary>Higher than any jump, so that nobody is thrown over a wall.</summary>
    private const float SolidHeight = 50;

    /// <summary>A child that draws a mesh.</summary>
    public static MeshRenderer Model(this Node parent, string name, Mesh mesh, Vector3 position = default) =>
        parent.AddChild(name, position).Add(new MeshRenderer(mesh));

    /// <summary>A child that blocks the character and is cut out of the walking graphs.</summary>
    public static BoxCollider Obstacle(this Node parent, string name, Spot spot) => parent.AddChild(name, spot.Position)
        .Add(new BoxCollider { Layer = Layer.Solid, HalfSize = spot.HalfSize, Height = SolidHeight });

    /// <summary>A child whose components hear of the actors that touch it.</summary>
    public static BoxCollider Trigger(this Node parent, string name, Spot spot, float cornerRadius = 0) =>
        parent.AddChild(name, spot.Position)
            .Add(new BoxCollider { Layer = Layer.Trigger, HalfSize = spot.HalfSize, CornerRadius = cornerRadius });

    /// <summary>Lets a node's skinned meshes be posed by a graph.</summary>
    public static Animator Animated(this Node node, Action<Animator> graph)
    {
        node.Add(new ClipPlayer());
        return node.Add(new Animator(graph));
    }
}
