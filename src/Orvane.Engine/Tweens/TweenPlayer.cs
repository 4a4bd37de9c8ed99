namespace Orvane.Engine;

/// <summary>Plays the run's tweens, oldest first, so the newest tween of a value has the last word.</summary>
public sealed class TweenPlayer
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    /// <summary>Makes room in advance. It is not a limit.</summary>
    public void Reserve(int tweenCount, int sequenceCount) => tweens.EnsureCapacity(tweenCount + sequenceCount);

    internal void Add(Tween tween)
    {
        Run.Current.SpawnCount++;
        tweens.Add(tween);
    }

    internal void Advance(float delta)
    {
        // A tween made by another's callback waits for the next frame. The same pass drops the tweens that are over, or that
        // a sequence plays; one that becomes so after its turn goes in the next frame.
        var (count, kept) = (tweens.Count, 0);
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (i < count && !tween.IsInSequence)
                Advance(tween, delta);
            if (!tween.IsInSequence && tween.IsAlive)
                tweens[kept++] = tween;
        }

        tweens.RemoveRange(kept, tweens.Count - kept);
    }

    private static void Advance(Tween tween, float delta)
    {
        try
        {
            tween.Advance(delta);
        }
        catch (Exception exception)
        {
            tween.Kill();
            Log.Error(exception);
        }
    }
}
