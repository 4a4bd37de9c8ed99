namespace Orvane.Content;

/// <summary>An oval cross-section of a tube.</summary>
/// <param name="Center">Where the tube passes.</param>
/// <param name="Width">Its radius across X.</param>
/// <param name="Height">Its other radius.</param>
/// <param name="Bone">The joint that it follows, if not the builder's. The skin bends between hoops on different joints.</param>
public readonly record struct Hoop(Vector3 Center, float Width, float Height, int? Bone = null)
{
    public Hoop(Vector3 center, float radius)
        : this(center, radius, radius)
    {
    }

    /// <summary>The point of a tube's skin on one of its hoops, at an angle in radians from the top toward +X.</summary>
    public static (Vector3 Position, Vector3 Normal) Surface(
        ReadOnlySpan<Hoop> hoops, int index, float angle, bool isStraight = false)
    {
        var (before, hoop, after) = (hoops[Math.Max(index - 1, 0)], hoops[index], hoops[Math.Min(index + 1, hoops.Length - 1)]);
        var along = isStraight
            ? Vector3.UnitZ
            : ((hoop.Center - before.Center).Direction() + (after.Center - hoop.Center).Direction()).Direction();
        if (hoop.Width == 0)
            return (hoop.Center, index == 0 ? -along : along);

        var up = Vector3.Cross(along, Vector3.UnitX).Direction();
        var across = Vector3.Cross(up, along);
        var (sin, cos) = MathF.SinCos(angle);
        var swell = (after.Width - before.Width) * sin * sin + (after.Height - before.Height) * cos * cos;
        var outward = (across * sin * hoop.Height + up * cos * hoop.Width).Direction();
        return (
            hoop.Center + across * sin * hoop.Width + up * cos * hoop.Height,
            (outward * Vector3.Distance(before.Center, after.Center) - along * swell).Direction());
    }
}
