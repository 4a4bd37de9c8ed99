namespace Orvane.Engine;

/// <summary>The run's one seeded random generator.</summary>
public static class Dice
{
    /// <summary>A uniform number between two bounds, given in either order.</summary>
    public static float Between(float a, float b) => a + (b - a) * Run.Current.Random.NextSingle();

    /// <summary>A uniform number in [-<paramref name="extent"/>, <paramref name="extent"/>].</summary>
    public static float Within(float extent) => Between(-extent, extent);

    /// <summary>A uniform whole number from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public static int Whole(int min, int limit) => Run.Current.Random.Next(min, limit);

    public static T Pick<T>(IReadOnlyList<T> options) => options[Whole(0, options.Count)];

    /// <summary>A uniform point on the ground within two half-extents of the origin.</summary>
    public static Vector3 OnGround(float halfWidth, float halfDepth) => new(Within(halfWidth), 0, Within(halfDepth));
}
