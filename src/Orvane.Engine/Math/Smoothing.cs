namespace Orvane.Engine;

/// <summary>Critically damped smoothing: the fastest approach to a target that never overshoots it.</summary>
public static class Smoothing
{
    public static Vector3 Damp(Vector3 current, Vector3 target, ref Vector3 rate, float smoothTime, float deltaTime)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 0.0001f);
        var decay = MathF.Exp(-stiffness * deltaTime);
        var gap = current - target;
        var pull = (rate + gap * stiffness) * deltaTime;
        rate = (rate - pull * stiffness) * decay;
        return target + (gap + pull) * decay;
    }

    /// <summary>Smooths an angle in degrees along the shorter arc.</summary>
    public static float DampAngle(float current, float target, ref float rate, float smoothTime, float deltaTime)
    {
        var rates = new Vector3(rate);
        var goal = current + Rotations.Delta(current, target);
        var angle = Damp(new Vector3(current), new Vector3(goal), ref rates, smoothTime, deltaTime).X;
        rate = rates.X;
        return angle;
    }
}
