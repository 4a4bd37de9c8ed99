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
        // A tween made by another's callback waits for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                if (!tweens[i].IsInSequence)
                    tweens[i].Advance(delta);
            }
            catch (Exception exception)
            {
                tweens[i].Kill();
                Log.Error(exception);
            }
        }

        tweens.RemoveAll(static tween => tween.IsInSequence || !tween.IsAlive);
    }
}
