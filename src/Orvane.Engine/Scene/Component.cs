namespace Orvane.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="Engine.Node"/>. Components are created in tree order, take their first-frame step in
/// the order in which they were first enabled, and are updated in the order in which they began to run.
/// </summary>
public abstract class Component
{
    private Node? node;
    private bool isCreated;

    public Node Node => node ?? throw NotOnANode();

    /// <summary>The world position of the component's node.</summary>
    public Vector3 Position => Node.Position;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Node.IsDestroyed;

    internal bool IsStarted { get; private set; }

    /// <summary>A bit for each <see cref="Phase"/> whose list holds this component.</summary>
    internal int ListedPhases { get; set; }

    /// <summary>Orders the updates: a component is updated after all those that began to run before it.</summary>
    internal long UpdateTurn { get; set; }

    /// <summary>Let go by the list of updates while it skips them, though <see cref="ListedPhases"/> still counts it.</summary>
    internal bool IsOutOfUpdates { get; set; }

    /// <summary>Counts deactivations: a routine from before the latest one has been stopped.</summary>
    internal int ActiveSpell { get; private set; }

    /// <summary>
    /// True while <see cref="OnUpdate"/> would do nothing, so that the frame need not call it. The component keeps its turn
    /// among the updates, and is updated again in the first turn after this is false.
    /// </summary>
    protected internal bool SkipsUpdates
    {
        get;
        set
        {
            field = value;
            if (!value && IsOutOfUpdates)
                Run.Current.Lifecycle.Recall(this);
        }
    }

    /// <summary>Runs a routine at once up to its first wait. It stops when this component's node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Run.Current.Routines.Start(this, steps);

    /// <summary>Calls an action at once and then at a fixed interval of game time.</summary>
    public Routine Repeat(float interval, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            while (true)
            {
                action();
                yield return Wait.Seconds(interval);
            }
        }
    }

    /// <summary>Calls an action once a wait is over.</summary>
    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>The creation step: runs once, as soon as the node is active in the scene.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>The first-frame step: runs once, before the first update and never inside the call that made the node.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnContactEnter(Collider other) { }

    protected internal virtual void OnContactStay(Collider other) { }

    /// <summary>Raised when the two move apart, but not when either collider is switched off or destroyed.</summary>
    protected internal virtual void OnContactExit(Collider other) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationQuit() { }

    internal void Attach(Node owner)
    {
        node = owner;
        Refresh();
    }

    internal void Refresh()
    {
        if (node is null)
            return;
        if (!node.IsActiveInScene)
        {
            ActiveSpell++;
        }
        else if (!isCreated)
        {
            isCreated = true;
            Guard.Call(this, static self => self.OnCreate());
        }

        if (IsRunning == (Enabled && node.IsActiveInScene))
            return;
        IsRunning = !IsRunning;
        if (IsRunning)
            Run.Current.Lifecycle.Enlist(this);
        else if (IsOutOfUpdates)
            Run.Current.Lifecycle.Recall(this); // The updates unlist a component that has stopped, so they must meet it.
        Guard.Call(this, IsRunning ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void Start()
    {
        IsStarted = true;
        Guard.Call(this, static self => self.OnStart());
    }

    internal void NotifyDestroyed()
    {
        Refresh();
        if (isCreated)
            Guard.Call(this, static self => self.OnDestroy());
    }

    internal void NotifyQuit()
    {
        if (isCreated)
            Guard.Call(this, static self => self.OnApplicationQuit());
    }

    // Kept apart so that the getter, which every frame calls thousands of times, is small enough to be inlined.
    private InvalidOperationException NotOnANode() => new($"{GetType().Name} is not on a node.");
}
