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

    private static readonly Comparer<Component> ByTurn =
        Comparer<Component>.Create((a, b) => a.UpdateTurn.CompareTo(b.UpdateTurn));

    private readonly List<Component>[] listeners = [.. Phases.Select(_ => new List<Component>())];
    private readonly Queue<Component> unstarted = new();
    private readonly Queue<Node> doomed = new();
    private long turns;

    // Where a tick of the updates stands: the components before `kept` are done, and those after `cursor` are still to come.
    private bool isUpdating;
    private int kept;
    private int cursor;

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
            if ((missing & Bit(phase)) == 0)
                continue;
            if (phase == Phase.Update)
                component.UpdateTurn = turns++;
            listeners[(int)phase].Add(component);
        }
    }

    /// <summary>
    /// Puts back a component that the updates had let go while it skipped them, in its old turn: before the one being updated
    /// if its turn has passed, and otherwise where it will be reached in this frame.
    /// </summary>
    public void Recall(Component component)
    {
        component.IsOutOfUpdates = false;
        var list = listeners[(int)Phase.Update];
        if (!isUpdating)
        {
            list.Insert(~list.BinarySearch(component, ByTurn), component);
        }
        else if (component.UpdateTurn < list[cursor].UpdateTurn)
        {
            list.Insert(~list.BinarySearch(0, kept, component, ByTurn), component);
            (kept, cursor) = (kept + 1, cursor + 1);
        }
        else
        {
            var later = cursor + 1;
            list.Insert(~list.BinarySearch(later, list.Count - later, component, ByTurn), component);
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
        (kept, isUpdating) = (0, phase == Phase.Update);
        for (cursor = 0; cursor < list.Count; cursor++)
        {
            var component = list[cursor];
            if (!component.IsRunning)
            {
                component.ListedPhases &= ~Bit(phase);
                continue;
            }

            // It stays listed, so that it needs no new turn: Recall puts it back.
            if (isUpdating && component.SkipsUpdates)
            {
                component.IsOutOfUpdates = true;
                continue;
            }

            if (kept++ != cursor)
                list[kept - 1] = component;
            Call(component, phase);
        }

        isUpdating = false;
        list.RemoveRange(kept, list.Count - kept);
    }

    public void QueueDestruction(Node node) => doomed.Enqueue(node);

    public void DestroyPending()
    {
        while (doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    // Thousands of components are called in every frame, so the call is made here rather than through a delegate.
    private static void Call(Component component, Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.PhysicsStep:
                    component.OnPhysicsStep();
                    break;
                case Phase.Update:
                    component.OnUpdate();
                    break;
                case Phase.Animate:
                    component.OnAnimate();
                    break;
                case Phase.LateUpdate:
                    component.OnLateUpdate();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private static int Bit(Phase phase) => 1 << (int)phase;

    private static int FindPhases(Type type) => Phases
        .Where(phase => type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic)!
            .DeclaringType != typeof(Component))
        .Sum(Bit);
}
