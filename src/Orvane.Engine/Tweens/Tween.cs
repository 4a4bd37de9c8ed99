namespace Orvane.Engine;

/// <summary>
/// A change over time. A tween plays by itself from the frame it is made in, takes its start value when it starts, eases
/// out-quad unless told otherwise, and ends in silence when its owner is destroyed.
/// </summary>
public abstract class Tween
{
    private readonly Node? owner;
    private Func<float, float> ease = Ease.OutQuad;
    private Action? onStart;
    private Action? onUpdate;
    private Action? onComplete;
    private float delay;
    private double elapsed;
    private bool hasStarted;
    private bool hasEnded;
    private bool loops;
    private bool bounces;
    private bool isRealTime;

    protected Tween(Node? owner, float duration)
    {
        (this.owner, Duration) = (owner, duration);
        Run.Current.Tweens.Add(this);
    }

    public bool IsAlive => !hasEnded && owner?.IsDestroyed != true;

    public bool IsPaused { get; set; }

    internal float Duration { get; private protected set; }

    internal float TotalLength => delay + Duration;

    /// <summary>A sequence plays this tween, so the tween player does not.</summary>
    internal bool IsInSequence { get; set; }

    /// <summary>Runs a number from one value to another.</summary>
    public static Tween Value(Node? owner, float from, float to, float duration, Action<float> set) =>
        Of(owner, () => from, to, duration, set);

    /// <summary>Runs a number from whatever it is when the tween starts to a target.</summary>
    public static Tween Of(Node? owner, Func<float> get, float to, float duration, Action<float> set) =>
        new ValueTween<float>(owner, get, to, duration, set, float.Lerp);

    /// <inheritdoc cref="Of(Node, Func{float}, float, float, Action{float})"/>
    public static Tween Of(Node? owner, Func<Vector3> get, Vector3 to, float duration, Action<Vector3> set) =>
        new ValueTween<Vector3>(owner, get, to, duration, set, Vector3.Lerp);

    /// <summary>Calls an action after a time. Unlike a routine, it goes on while its owner is inactive.</summary>
    public static Tween Call(Node? owner, float seconds, Action action) => new Sequence(owner).Pause(seconds).OnComplete(action);

    public Tween Eased(Func<float, float> curve) => Set(ref ease, curve);

    public Tween Linear() => Eased(Ease.Linear);

    public Tween Delayed(float seconds) => Set(ref delay, seconds);

    /// <summary>Starts again from the beginning, without end.</summary>
    public Tween Looping() => Set(ref loops, true);

    /// <summary>Goes back and forth, without end.</summary>
    public Tween Yoyo() => Looping().Set(ref bounces, true);

    /// <summary>Goes on while game time stands still.</summary>
    public Tween InRealTime() => Set(ref isRealTime, true);

    public Tween OnStart(Action action) => Set(ref onStart, onStart + action);

    public Tween OnUpdate(Action action) => Set(ref onUpdate, onUpdate + action);

    public Tween OnComplete(Action action) => Set(ref onComplete, onComplete + action);

    /// <summary>Ends the tween where it is, without completing it.</summary>
    public void Kill() => hasEnded = true;

    internal void Advance(float gameDelta)
    {
        var delta = isRealTime ? Time.FrameLength : gameDelta;
        if (delta > 0 && !IsPaused)
            Seek(elapsed + delta);
    }

    internal void Seek(double time)
    {
        elapsed = time;
        var played = time - delay;
        if (!IsAlive || played < -Time.Tolerance)
            return;
        if (!hasStarted)
        {
            hasStarted = true;
            Begin();
            onStart?.Invoke();
        }

        var isDone = !loops && played >= Duration - Time.Tolerance;
        Apply(isDone ? 1 : ease(Progress(played)));
        onUpdate?.Invoke();
        if (!isDone || !IsAlive)
            return;
        hasEnded = true;
        onComplete?.Invoke();
    }

    protected virtual void Begin() { }

    protected abstract void Apply(float amount);

    private float Progress(double played)
    {
        var laps = Math.Max(played, 0) / Duration;
        return (float)(bounces ? 1 - Math.Abs(laps % 2 - 1) : laps % 1);
    }

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
