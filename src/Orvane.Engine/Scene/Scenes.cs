namespace Orvane.Engine;

/// <summary>The scenes of the game, of which one is loaded at a time, and the tree that holds everything alive.</summary>
public sealed class Scenes
{
    private IReadOnlyList<Scene> all = [];
    private int? requestedIndex;

    internal Scenes()
    {
        Persistent = Root.AddChild("Persistent");
        Current = Root.AddChild("Empty");
    }

    /// <summary>Raised with the scene's name once its components have been created.</summary>
    public event Action<string>? Loaded;

    public Node Root { get; } = Node.CreateRoot();

    /// <summary>The node that holds the loaded scene.</summary>
    public Node Current { get; private set; }

    public int CurrentIndex { get; private set; }

    internal Node Persistent { get; }

    /// <summary>Sets the game's scenes and opens the first at once.</summary>
    public void Open(params IReadOnlyList<Scene> scenes)
    {
        all = scenes;
        Load(0);
        LoadRequested();
    }

    /// <summary>Replaces the loaded scene at the start of the next frame.</summary>
    public void Load(int index) => requestedIndex = index;

    internal void LoadRequested()
    {
        if (requestedIndex is not { } index)
            return;
        requestedIndex = null;
        Current.DestroyNow();

        var scene = all[index];
        (CurrentIndex, Current) = (index, new Node(scene.Name));
        scene.Build(Current);
        Root.AddChild(Current);
        Loaded?.Invoke(scene.Name);
    }
}
