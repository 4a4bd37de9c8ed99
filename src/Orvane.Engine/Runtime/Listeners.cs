namespace Orvane.Engine;

/// <summary>
/// The listeners of an event that is subscribed to often in play. Unlike a delegate's invocation list, subscribing and
/// unsubscribing leave no garbage once the list has grown. It behaves as the invocation list does: listeners hear in the
/// order they subscribed, an unsubscription takes the last match, and a change made while the event is raised waits until
/// the raising is done.
/// </summary>
/// <param name="capacity">Room made in advance for the most listeners that are expected at once.</param>
public sealed class Listeners<TDelegate>(int capacity)
    where TDelegate : Delegate
{
    private readonly List<TDelegate> listeners = new(capacity);
    private readonly List<(TDelegate Listener, bool IsAdded)> delayedChanges = [];
    private int raisings;

    public void Add(TDelegate? listener) => Change(listener, isAdded: true);

    public void Remove(TDelegate? listener) => Change(listener, isAdded: false);

    /// <summary>The listeners to call, in order: <c>foreach (var listener in listeners.Raise()) listener();</c></summary>
    public Raising Raise() => new(this);

    private void Change(TDelegate? listener, bool isAdded)
    {
        if (listener is null)
            return;
        if (raisings > 0)
        {
            delayedChanges.Add((listener, isAdded));
            return;
        }

        if (isAdded)
            listeners.Add(listener);
        else if (listeners.LastIndexOf(listener) is >= 0 and var index)
            listeners.RemoveAt(index);
    }

    private void EndRaising()
    {
        if (--raisings > 0)
            return;
        foreach (var (listener, isAdded) in delayedChanges)
            Change(listener, isAdded);
        delayedChanges.Clear();
    }

    /// <summary>Walks the listeners as they were when the raising began, then applies the changes made meanwhile.</summary>
    public struct Raising : IDisposable
    {
        private readonly Listeners<TDelegate> owner;
        private readonly int count;
        private int index;

        internal Raising(Listeners<TDelegate> owner)
        {
            (this.owner, count, index) = (owner, owner.listeners.Count, -1);
            owner.raisings++;
        }

        public readonly TDelegate Current => owner.listeners[index];

        public readonly Raising GetEnumerator() => this;

        public bool MoveNext() => ++index < count;

        public readonly void Dispose() => owner.EndRaising();
    }
}
