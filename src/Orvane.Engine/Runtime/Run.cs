namespace Orvane.Engine;

/// <summary>
/// One life of the game, from launch to quit. A run belongs to the thread that made it and owns everything that looks static
/// to the rules, so that several games can be played in one process.
/// </summary>
public sealed class Run : IDisposable
{
    [ThreadStatic]
    private static Run? current;

    private static int slotCount;

    private readonly Dictionary<Type, object> services = [];
    private object?[] states = new object?[64];

    public Run(int seed, ILog log)
    {
        current = this;
        Random = new Random(seed);
        Log = log;
    }

    /// <summary>Raised first in an orderly quit, while the whole game still works.</summary>
    public event Action? Quitting;

    /// <summary>Raised last in an orderly quit.</summary>
    public event Action? Ended;

    public static Run Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public Scenes Scenes { get; } = new();

    public Display Display { get; } = new();

    public Input Input { get; } = new();

    public Localization Localization { get; } = new();

    public Interface Interface { get; } = new();

    public TweenPlayer Tweens { get; } = new();

    public RoutinePlayer Routines { get; } = new();

    /// <summary>The most frames that a window may draw in a second.</summary>
    public int TargetFrameRate { get; set; } = Time.FramesPerSecond;

    /// <summary>How many objects, tweens and routines have been made. A frame that makes none should allocate nothing.</summary>
    public long SpawnCount { get; internal set; }

    internal FrameClock Clock { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    internal Random Random { get; }

    internal ILog Log { get; }

    /// <summary>The current run's one <typeparamref name="T"/>: where a static class keeps its fields.</summary>
    public static T State<T>()
        where T : class, new()
    {
        var run = Current;
        var slot = Slot<T>.Index;
        if (slot >= run.states.Length)
            Array.Resize(ref run.states, slot * 2);
        if (run.states[slot] is T state)
            return state;

        var created = new T();
        run.states[slot] = created;
        return created;
    }

    /// <summary>A platform service that the host provided.</summary>
    public static T Service<T>()
        where T : class =>
        Current.services.TryGetValue(typeof(T), out var service)
            ? (T)service
            : throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public Run Provide<T>(T service)
        where T : class
    {
        services[typeof(T)] = service;
        return this;
    }

    /// <summary>Advances the game by one frame. This is the one place that fixes the order of a frame.</summary>
    public void Step()
    {
        Clock.Advance();
        Scenes.LoadRequested();
        Interface.FitToScreen();
        Input.Dispatch(Interface);
        Lifecycle.StartPending();
        if (Clock.Delta > 0)
        {
            Lifecycle.Tick(Phase.PhysicsStep);
            Physics.Step(Clock.Delta);
        }

        Lifecycle.Tick(Phase.Update);
        Routines.Resume(Clock.Frame);
        Tweens.Advance(Clock.Delta);
        Lifecycle.Tick(Phase.Animate);
        Lifecycle.Tick(Phase.LateUpdate);
        Lifecycle.DestroyPending();
    }

    /// <summary>Ends the run in order. Disposing of a run without this is a kill.</summary>
    public void Quit()
    {
        Guard.RaiseEach(Quitting);
        foreach (var component in Scenes.Root.FindAll<Component>())
            component.NotifyQuit();
        Guard.RaiseEach(Ended);
    }

    public void Dispose()
    {
        if (current == this)
            current = null;
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
