using System.Runtime.InteropServices;

namespace Orvane.Desktop;

/// <summary>GPU copies of things, made on first use and freed once they have gone unused for a while.</summary>
internal sealed class GpuCache<TKey, TCopy>(int idleSeconds, Func<TKey, TCopy> make)
    where TKey : notnull
    where TCopy : IDisposable
{
    private readonly Dictionary<TKey, (TCopy Copy, double UsedAt)> entries = [];
    private double sweptAt;

    public TCopy this[TKey key]
    {
        get
        {
            if (!entries.ContainsKey(key))
                entries[key] = (make(key), 0);
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.UsedAt = sweptAt;
            return entry.Copy;
        }
    }

    public bool Contains(TKey key) => entries.ContainsKey(key);

    /// <summary>Call once in each frame.</summary>
    public void Sweep()
    {
        // A renderer may outlive a run, and then sees the time start again.
        if (Math.Abs(Time.RealNow - sweptAt) < 1)
            return;
        sweptAt = Time.RealNow;
        foreach (var (key, (copy, usedAt)) in entries)
        {
            if (Math.Abs(sweptAt - usedAt) > idleSeconds && entries.Remove(key))
                copy.Dispose();
        }
    }
}
