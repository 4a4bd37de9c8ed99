namespace Orvane.Engine;

/// <summary>Rotations in degrees. Yaw 0 faces +Z, yaw 90 faces +X, and a positive pitch looks down.</summary>
public static class Rotations
{
    /// <summary>Roll about Z, then pitch about X, then yaw about Y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    /// <summary>The upright rotation that faces along a direction.</summary>
    public static Quaternion Look(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.XZ().Length()), 0);

    /// <summary>The yaw of a direction, in [0, 360).</summary>
    public static float Heading(Vector3 direction) => Wrap(float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z)));

    /// <summary>The same angle in [0, 360).</summary>
    public static float Wrap(float degrees)
    {
        var wrapped = degrees - MathF.Floor(degrees / 360) * 360;
        return wrapped >= 360 ? 0 : wrapped;
    }

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float Delta(float from, float to)
    {
        var delta = Wrap(to - from);
        return delta > 180 ? delta - 360 : delta;
    }

    /// <summary>Turns an angle toward another along the shorter arc, by at most <paramref name="maxDegrees"/>.</summary>
    public static float TurnTowards(float from, float to, float maxDegrees) =>
        Wrap(from + Math.Clamp(Delta(from, to), -maxDegrees, maxDegrees));
}
