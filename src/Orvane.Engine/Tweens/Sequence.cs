namespace Orvane.Engine;

/// <summary>Tweens, pauses and calls laid out on one timeline.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;

    public Sequence(Node? owner)
        : base(owner, 0) => Linear();

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => Pause(0).With(tween);

    /// <summary>Calls an action after everything so far.</summary>
    public Sequence Then(Action action) => Then(new Sequence(null).OnComplete(action));

    /// <summary>Plays a tween from the start of the previous step or pause.</summary>
    public Sequence With(Tween tween)
    {
        tween.IsInSequence = true;
        steps.Add((lastStart, tween));
        Duration = MathF.Max(Duration, lastStart + tween.TotalLength);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    protected override void Apply(float amount)
    {
        for (var i = 0; i < steps.Count && IsAlive; i++)
            steps[i].Tween.Seek(amount * Duration - steps[i].Start);
    }
}
