namespace Orvane;

/// <summary>The one way in which a feed bag travels.</summary>
internal static class FeedBagFlights
{
    public const float Duration = 0.5f;

    private const float ArcHeight = 2;

    /// <summary>Hands a bag to a new parent and lobs it to a height above that parent's origin.</summary>
    public static Tween TossTo(this Node bag, Node parent, float height = 0)
    {
        bag.Reparent(parent);
        bag.RotateLocalTo(Quaternion.Identity, Duration);
        var target = new Vector3(0, height, 0);
        return bag.ArcLocalTo(((bag.LocalPosition + target) / 2).Raised(ArcHeight), target, Duration);
    }
}
