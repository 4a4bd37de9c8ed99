namespace Orvane.Engine;

/// <summary>The few vector operations that the standard library lacks.</summary>
public static class Vectors
{
    private const float TooShortToAim = 0.00001f;

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>Reads a 2D point as (x, z) on the ground.</summary>
    public static Vector3 OnGround(this Vector2 v) => new(v.X, 0, v.Y);

    public static Vector3 Flat(this Vector3 v) => v with { Y = 0 };

    public static Vector3 Raised(this Vector3 v, float height) => v with { Y = v.Y + height };

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Direction(this Vector3 v)
    {
        var length = v.Length();
        return length > TooShortToAim ? v / length : Vector3.Zero;
    }

    /// <summary>Steps toward a target, landing exactly on it when it is within reach.</summary>
    public static Vector3 MoveTowards(this Vector3 from, Vector3 target, float maxDistance)
    {
        var distance = Vector3.Distance(from, target);
        return distance <= maxDistance ? target : from + (target - from) * (maxDistance / distance);
    }
}
