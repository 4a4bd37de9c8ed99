namespace Orvane.Engine;

/// <summary>Curves that turn a tween's progress from 0 to 1 into its value from 0 to 1. Any such function is an ease.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InSine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    public static float InOutSine(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    public static float OutQuad(float t) => t * (2 - t);

    public static float InOutQuad(float t) => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);

    public static float OutCubic(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    public static float OutBack(float t) => 1 - InBack(1 - t);
}
