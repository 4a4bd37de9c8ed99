namespace Orvane;

/// <summary>
/// The camera's vertical angle for a window of any shape. A phone held upright (9:16) sees at 60 degrees and one held
/// sideways (19.5:9) at 35; every shape in between gets the angle whose half-angle tangent follows a power of the shape,
/// so the picture keeps about the same amount of ground as it changes shape: as the window widens the view widens and
/// loses height, and neither ever turns back.
/// </summary>
internal static class CameraAngle
{
    private const float Tall = 60;
    private const float Wide = 35;

    /// <summary>Width over height of the widest shape that sees at <see cref="Tall"/>.</summary>
    private const float TallShape = 9f / 16;

    /// <summary>Width over height of the narrowest shape that sees at <see cref="Wide"/>.</summary>
    private const float WideShape = 19.5f / 9;

    // Between 0 and 1, so that the vertical tangent falls and the horizontal one, the shape times it, rises.
    private static readonly float exponent =
        MathF.Log(HalfTangent(Tall) / HalfTangent(Wide)) / MathF.Log(WideShape / TallShape);

    /// <summary>The vertical angle in degrees for a window <paramref name="shape"/> times as wide as it is tall.</summary>
    public static float For(float shape)
    {
        if (!(shape > TallShape))
            return Tall;
        if (shape >= WideShape)
            return Wide;
        var tangent = HalfTangent(Tall) * MathF.Pow(shape / TallShape, -exponent);
        return 2 * float.RadiansToDegrees(MathF.Atan(tangent));
    }

    private static float HalfTangent(float degrees) => MathF.Tan(float.DegreesToRadians(degrees) / 2);
}
