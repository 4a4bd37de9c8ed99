/*
 * Reads the start value once, in Begin, and blends from it in each Apply.
 */
namespace Orvane.Engine;

/// <summary>Blends one value toward a target.</summary>
internal sealed class ValueTween<T>(Node? owner, Func<T> get, T to, float duration, Action<T> set, Func<T, T, float, T> blend)
    : Tween(owner, duration)
    where T : struct
{
    private T from;

    protected override void Begin() => from = get();

    /// <summary>
    /// An amount of exactly 1 sets the target itself, without rounding.
    /// </summary>
    protected override void Apply(float amount) => set(amount == 1 ? to : blend(from, to, amount));
}
