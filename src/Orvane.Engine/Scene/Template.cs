namespace Orvane.Engine;

/// <summary>A recipe for an object. Each copy is built and wired whole before any of its components is created.</summary>
public sealed class Template(string name, Func<Node> build)
{
    /// <summary>A template that fills a plain node.</summary>
    public Template(string name, Action<Node> fill)
        : this(name, () =>
        {
            var node = new Node(name);
            fill(node);
            return node;
        })
    {
    }

    /// <summary>The name that every copy bears.</summary>
    public string Name => name;

    /// <summary>Makes a copy under a parent (none: the scene itself) at the template's own local pose.</summary>
    public Node Spawn(Node? parent = null) => (parent ?? Run.Current.Scenes.Current).AddChild(BuildCounted());

    /// <summary>Makes a copy at a world position.</summary>
    public Node SpawnAt(Vector3 position, Node? parent = null)
    {
        parent ??= Run.Current.Scenes.Current;
        var node = BuildCounted();
        node.LocalPosition = parent.ToLocal(position);
        parent.AddChild(node);

        // A widget's anchor is known only once it has a parent.
        if (node is Widget)
            node.Position = position;
        return node;
    }

    /// <summary>Makes a copy and returns its component of a type.</summary>
    public T Spawn<T>(Node? parent = null)
        where T : class => Spawn(parent).Get<T>();

    /// <summary>Builds a copy that is in no scene yet.</summary>
    public Node Build()
    {
        var node = build();
        node.Name = name;
        return node;
    }

    private Node BuildCounted()
    {
        Run.Current.SpawnCount++;
        return Build();
    }
}
