/*
 * Holds the base proportions of the animal families, in two lines: Raptor and its descendants have
 * arms and walk on two legs, while Horned and its descendants leave Arms at 0 and so go on all
 * fours. Each derived plan copies its parent and replaces some values, so a change to a parent
 * reaches every descendant that does not set that value itself. Static fields are initialised from
 * top to bottom, so a parent must stay above the plans derived from it, or the copy would start
 * from null and fail.
 */
namespace Orvane.Content;

/// <summary>The families' proportions, which each kind then adjusts.</summary>
internal static class BodyPlans
{
    public static readonly BodyPlan Raptor = new()
    {
        Torso = new(0.25f, 0.26f, 0.34f),
        Stance = 0.54f,
        Tilt = 14,
        Neck = (0.42f, 68, 0.15f),
        Head = 0.28f,
        Snout = (1, 0.62f, 0.44f, 0.75f),
        Tail = (0.78f, 0.3f),
        Legs = 0.15f,
        Arms = 0.22f,
        Jaw = 12,
    };

    /// <summary>
    /// Sets anew all that Raptor sets, so edits to Raptor's numbers do not reach it. Size
    /// multiplies the rest: the torso's middle stands at 0.67 * 1.6 = 1.072.
    /// </summary>
    public static readonly BodyPlan Tyrant = Raptor with
    {
        Size = 1.6f,
        Torso = new(0.32f, 0.34f, 0.42f),
        Stance = 0.67f,
        Tilt = 20,
        Neck = (0.42f, 60, 0.23f),
        Head = 0.33f,
        Snout = (1.2f, 0.68f, 0.55f, 0.84f),
        Tail = (0.85f, 0.3f),
        Legs = 0.2f,
        Arms = 0.2f,
        Jaw = 16,
        Eyes = Glare.Frowning,
    };

    /// <summary>
    /// Size, stance, tail and frowning eyes come from Tyrant. The snout is measured in skull radii,
    /// so it is 1.9 * 0.26 = 0.494 long, against Tyrant's 0.396.
    /// </summary>
    public static readonly BodyPlan SailBack = Tyrant with
    {
        Torso = new(0.29f, 0.3f, 0.48f),
        Tilt = 8,
        Neck = (0.44f, 50, 0.18f),
        Head = 0.26f,
        Snout = (1.9f, 0.52f, 0.36f, 0.95f),
        Legs = 0.18f,
        Arms = 0.28f,
        Jaw = 12,
    };

    /// <summary>
    /// Only the thigh radius still comes from Raptor.
    /// </summary>
    public static readonly BodyPlan Runner = Raptor with
    {
        Torso = new(0.26f, 0.27f, 0.31f),
        Stance = 0.48f,
        Tilt = 24,
        Neck = (0.38f, 74, 0.16f),
        Head = 0.3f,
        Snout = (0.7f, 0.56f, 0.42f, 0.7f),
        Tail = (0.75f, 0.28f),
        Arms = 0.18f,
        Jaw = 7,
    };

    /// <summary>
    /// Head, snout, tail, arms and jaw are Runner's.
    /// </summary>
    public static readonly BodyPlan DomeHead = Runner with
    {
        Torso = new(0.29f, 0.29f, 0.36f),
        Stance = 0.52f,
        Tilt = 14,
        Neck = (0.38f, 58, 0.19f),
        Legs = 0.17f,
    };

    public static readonly BodyPlan Ostrich = Runner with
    {
        Torso = new(0.27f, 0.25f, 0.35f),
        Stance = 0.66f,
        Tilt = 4,
        Neck = (0.6f, 76, 0.085f),
        Head = 0.21f,
        Snout = (1, 0.55f, 0.34f, 0.55f),
        Tail = (0.68f, 0.2f),
        Legs = 0.125f,
        Arms = 0.22f,
    };

    public static readonly BodyPlan Horned = new()
    {
        Torso = new(0.34f, 0.31f, 0.44f),
        Stance = 0.48f,
        Neck = (0.27f, 36, 0.22f),
        Head = 0.31f,
        Snout = (0.8f, 0.62f, 0.52f, 0.6f),
        Tail = (0.55f, 0.12f),
        Legs = 0.14f,
    };

    /// <summary>
    /// The negative tilt lowers the chest below the hips.
    /// </summary>
    public static readonly BodyPlan Plated = Horned with
    {
        Torso = new(0.31f, 0.33f, 0.46f),
        Stance = 0.5f,
        Tilt = -6,
        Neck = (0.33f, 14, 0.15f),
        Head = 0.24f,
        Snout = (0.7f, 0.64f, 0.46f, 0.8f),
        Tail = (0.68f, 0.2f),
        Legs = 0.13f,
    };

    /// <summary>
    /// The torso is much wider than it is high. Anatomy takes the smaller radius for the tail's
    /// width, so the tail does not widen with it.
    /// </summary>
    public static readonly BodyPlan Armoured = Horned with
    {
        Torso = new(0.42f, 0.29f, 0.48f),
        Stance = 0.45f,
        Neck = (0.28f, 18, 0.19f),
        Head = 0.27f,
        Snout = (0.55f, 0.76f, 0.48f, 0.85f),
        Tail = (0.62f, 0.25f),
    };

    /// <summary>
    /// A taper above 1 makes the snout's tip wider than its root, as in a bill.
    /// </summary>
    public static readonly BodyPlan Crested = Horned with
    {
        Torso = new(0.29f, 0.3f, 0.42f),
        Stance = 0.52f,
        Tilt = 6,
        Neck = (0.48f, 62, 0.15f),
        Head = 0.26f,
        Snout = (1.05f, 0.56f, 0.3f, 1.3f),
        Tail = (0.7f, 0.2f),
        Legs = 0.125f,
    };

    /// <summary>
    /// With its long, steep neck and this size, the top of the skull comes to about 2.48 by
    /// Anatomy.Height.
    /// </summary>
    public static readonly BodyPlan LongNeck = Horned with
    {
        Size = 1.45f,
        Torso = new(0.37f, 0.35f, 0.5f),
        Stance = 0.58f,
        Tilt = 5,
        Neck = (0.95f, 64, 0.125f),
        Head = 0.24f,
        Snout = (0.7f, 0.72f, 0.46f, 0.9f),
        Tail = (0.9f, 0.25f),
        Legs = 0.155f,
    };
}
