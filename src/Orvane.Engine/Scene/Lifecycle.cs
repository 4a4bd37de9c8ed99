using System.Collections.Concurrent;
using System.Reflection;

namespace Orvane.Engine;

/// <summary>
/// Keeps the lists of components to start, update and destroy. A component costs nothing in a phase it ignores.
/// </summary>
internal sealed class Lifecycle
{
    private static readonly Phase[] Phases = Enum.GetValues<Phase>();
    private static readonly ConcurrentDictionary<Type, int> PhasesOfType = new();

    private static readonly Action<Component>[] Callbacks =
    [
        component => component.OnPhysicsStep(),
        component => component.OnUpdate(),
        component => component.OnAnimate(),
        component => component.OnLateUpdate(),
    ];

    private readonly List<Component>[] listeners = [.. Phases.Select(_ => new List<Component>())];
    private readonly Queue<Component> unstarted = new();
    private readonly Queue<Node> doomed = new();

    public void Enlist(Component component)
    {
        if (!component.IsStarted)
        {
            unstarted.Enqueue(component);
            return;
        }

        var missing = PhasesOfType.GetOrAdd(component.GetType(), FindPhases) & ~component.ListedPhases;
        component.ListedPhases |= missing;
        foreach (var phase in Phases)
        {
            if ((missing & Bit(phase)) != 0)
                listeners[(int)phase].Add(component);
        }
    }

    public void StartPending()
    {
        while (unstarted.TryDequeue(out var component))
        {
            if (component.IsStarted || !component.IsRunning)
                continue;
            component.Start();
            Enlist(component);
        }
    }

    public void Tick(Phase phase)
    {
        var list = listeners[(int)phase];
        var callback = Callbacks[(int)phase];
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.ListedPhases &= ~Bit(phase);
                continue;
            }

            if (kept++ != i)
                list[kept - 1] = component;
            Guard.Call(component, callback);
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    public void QueueDestruction(Node node) => doomed.Enqueue(node);

    public void DestroyPending()
    {
        while (doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    private static int Bit(Phase phase) => 1 << (int)phase;

    private static int FindPhases(Type type) => Phases
        .Where(phase => type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic)!
            .DeclaringType != typeof(Component))
        .Sum(Bit);
}
