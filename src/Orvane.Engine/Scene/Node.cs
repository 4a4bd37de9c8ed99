namespace Orvane.Engine;

/// <summary>
/// An object of the scene: a named place in a tree that carries components. A new node is inert, so a tree can be built and
/// wired whole; it comes to life when it is put under a living parent.
/// </summary>
public partial class Node(string name)
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isActive = true;

    public string Name { get; set; } = name;

    public string? Tag { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>False keeps this branch out of the camera's picture. Its components go on running.</summary>
    public bool IsDrawn { get; set; } = true;

    /// <summary>This node's own switch. An inactive branch is neither updated, drawn, touched nor seen.</summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            isActive = value;
            RefreshActivity();
        }
    }

    /// <summary>Part of the running scene, with this node and all above it active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The node's place among its parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent!.children.IndexOf(this);
        set
        {
            Parent!.children.Remove(this);
            Parent.children.Insert(Math.Min(value, Parent.children.Count), this);
        }
    }

    /// <summary>The ancestor (or the node itself) that stands directly in its scene.</summary>
    public Node TopLevel => Parent?.Parent?.Parent is null ? this : Parent.TopLevel;

    /// <summary>It will be gone before this frame is drawn.</summary>
    internal bool IsDoomed { get; private set; }

    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    /// <summary>Adds an empty child at a local position.</summary>
    public Node AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(new Node(childName) { LocalPosition = localPosition });

    /// <summary>Makes a node the last child, keeping its local pose.</summary>
    public T AddChild<T>(T child)
        where T : Node
    {
        child.Link(this);
        child.RefreshActivity();
        return child;
    }

    /// <summary>Moves the node under another parent (none: the scene itself) without moving it in the world.</summary>
    public void Reparent(Node? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Link(parent ?? Run.Current.Scenes.Current);
        (Position, Rotation) = (position, rotation);
        LocalScale = Divide(scale, Parent!.Scale, LocalScale);
        RefreshActivity();
    }

    /// <summary>Lets the node outlive its scene.</summary>
    public void KeepAcrossScenes() => Reparent(Run.Current.Scenes.Persistent);

    /// <summary>Removes the branch at the end of the frame.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        Run.Current.Lifecycle.QueueDestruction(this);
    }

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    /// <summary>The node's own component of a type, which must be there.</summary>
    public T Get<T>()
        where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T? TryGet<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component of a type on this node or below it, active or not.</summary>
    public T? Find<T>()
        where T : class
    {
        var found = TryGet<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].Find<T>();
        return found;
    }

    /// <summary>Every component of a type on this node and below it, active or not, in tree order.</summary>
    public List<T> FindAll<T>()
        where T : class
    {
        var found = new List<T>();
        Gather(found);
        return found;
    }

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? FindAbove<T>()
        where T : class => TryGet<T>() ?? Parent?.FindAbove<T>();

    public override string ToString() => Name;

    internal static Node CreateRoot() => new("Root") { IsActiveInScene = true };

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        var doomed = Borrowed.List();
        Gather(doomed);
        MarkDestroyed();
        doomed.ForEach(component => component.NotifyDestroyed());
        Borrowed.Return(doomed);
        Parent?.children.Remove(this);
    }

    private void Gather<T>(List<T> found)
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
            child.Gather(found);
    }

    private void Link(Node parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Invalidate();
    }

    private void MarkDestroyed()
    {
        (IsDestroyed, IsActiveInScene) = (true, false);
        foreach (var child in children)
            child.MarkDestroyed();
    }

    private bool ShouldBeActive() => isActive && !IsDestroyed && Parent is { IsActiveInScene: true };

    // The whole branch changes state before any component hears of it, so creation steps can find one another.
    private void RefreshActivity()
    {
        if (ShouldBeActive() == IsActiveInScene)
            return;
        var affected = Borrowed.List();
        SpreadActivity(affected);
        affected.ForEach(component => component.Refresh());
        Borrowed.Return(affected);
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive() == IsActiveInScene)
            return;
        IsActiveInScene = !IsActiveInScene;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }
}
