using System.Runtime.InteropServices;

namespace Orvane.Desktop;

/// <summary>GPU copies of things, made on first use and freed once they have gone unused for a long while.</summary>
internal sealed class GpuCache<TKey, TCopy>(Gpu gpu, Func<TKey, TCopy> make)
    where TKey : notnull
    where TCopy : IDisposable
{
    private const int IdleFrames = 60 * Time.FramesPerSecond;

    private readonly Dictionary<TKey, (TCopy Copy, long UsedAt)> entries = [];

    public TCopy this[TKey key]
    {
        get
        {
            if (!entries.ContainsKey(key))
                entries[key] = (make(key), 0);
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.UsedAt = gpu.Frame;
            return entry.Copy;
        }
    }

    /// <summary>Call once in each frame.</summary>
    public void Sweep()
    {
        if (gpu.Frame % Time.FramesPerSecond != 0)
            return;
        foreach (var (key, (copy, usedAt)) in entries)
        {
            if (gpu.Frame - usedAt > IdleFrames && entries.Remove(key))
                copy.Dispose();
        }
    }
}
