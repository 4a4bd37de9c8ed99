namespace Orvane.Content;

/// <summary>An animal's proportions, in units of a small animal. <see cref="Size"/> then scales the whole of it.</summary>
internal sealed record BodyPlan
{
    public float Size { get; init; } = 1;

    /// <summary>The radii of the torso.</summary>
    public required Vector3 Torso { get; init; }

    /// <summary>How high the middle of the torso is.</summary>
    public required float Stance { get; init; }

    /// <summary>Degrees by which the chest is raised.</summary>
    public float Tilt { get; init; }

    /// <summary>From the chest to the middle of the head, rising by so many degrees.</summary>
    public required (float Length, float Rise, float Radius) Neck { get; init; }

    /// <summary>The radius of the skull.</summary>
    public required float Head { get; init; }

    /// <summary>In radii of the skull. Its tip is narrower than its root by the taper, or wider, as a bill is.</summary>
    public required (float Length, float Width, float Height, float Taper) Snout { get; init; }

    /// <summary>The lift is how far its tip curls up.</summary>
    public required (float Length, float Lift) Tail { get; init; }

    /// <summary>The radius of a thigh.</summary>
    public required float Legs { get; init; }

    /// <summary>The length of the arms, or 0 for an animal on four legs.</summary>
    public float Arms { get; init; }

    /// <summary>Degrees that the mouth is open at rest.</summary>
    public float Jaw { get; init; } = 7;

    public Glare Eyes { get; init; }

    public bool IsOnFours => Arms == 0;
}
