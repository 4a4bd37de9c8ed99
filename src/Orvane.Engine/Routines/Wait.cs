namespace Orvane.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private readonly double time;
    private readonly bool isRealTime;
    private readonly Func<bool>? condition;

    private Wait(double time, bool isRealTime, Func<bool>? condition) =>
        (this.time, this.isRealTime, this.condition) = (time, isRealTime, condition);

    /// <summary>Until the next frame, even while game time stands still.</summary>
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(Time.Now + seconds, false, null);

    public static Wait RealSeconds(float seconds) => new(Time.RealNow + seconds, true, null);

    /// <summary>Until a condition holds. One that already holds costs no frame.</summary>
    public static Wait Until(Func<bool> condition) => new(0, false, condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Tween tween) => Until(() => !tween.IsAlive);

    internal bool IsAlreadyMet => condition?.Invoke() == true;

    internal bool IsOver(double now) => condition?.Invoke() ?? (isRealTime ? Time.RealNow : now) >= time - Time.Tolerance;
}
