namespace Orvane.Engine;

/// <summary>Moves its node by a velocity over flat ground. With a <see cref="Shape"/> it also keeps out of solids.</summary>
public sealed class Body : Component
{
    public const float Gravity = 20;

    public Vector3 Velocity { get; set; }

    public bool UsesGravity { get; set; } = true;

    /// <summary>True leaves the node wherever others put it.</summary>
    public bool IsKinematic { get; set; }

    public RoundCollider? Shape { get; init; }

    /// <summary>The velocity that carries a falling body from one point to another in a given time.</summary>
    public static Vector3 LaunchVelocity(Vector3 from, Vector3 to, float flightTime) =>
        ((to - from) / flightTime).Raised(Gravity * flightTime / 2);

    /// <summary>Whether a sphere at the body's feet touches the ground.</summary>
    public bool IsOnGround(float probeRadius) => Position.Y <= probeRadius;

    internal void Move(float deltaTime, List<Collider> solids)
    {
        if (IsKinematic)
            return;
        var fall = UsesGravity ? Gravity * deltaTime : 0;
        var position = Position + Velocity.Raised(-fall / 2) * deltaTime;
        Velocity = Velocity.Raised(-fall);
        if (position.Y <= 0)
            (position, Velocity) = (position.Flat(), Velocity.Flat());
        if (position != Position)
            Node.Position = position;

        if (Shape is null)
            return;
        foreach (var solid in solids)
            KeepOutOf(solid, Shape);
    }

    protected override void OnEnable() => Run.Current.Physics.Bodies.Add(this);

    protected override void OnDisable() => Run.Current.Physics.Bodies.Remove(this);

    private void KeepOutOf(Collider solid, RoundCollider shape)
    {
        var center = Position.XZ();
        var core = solid.Footprint.Grow(-solid.Rounding);
        var reach = shape.Radius + solid.Rounding;
        var nearest = core.Clamp(center);
        if (Vector2.DistanceSquared(center, nearest) >= reach * reach || !shape.SharesHeightWith(solid))
            return;
        // A model that waits at scale zero for its entrance must not be felt before it is seen.
        if (solid.Footprint.Size == Vector2.Zero)
            return;

        var outside = nearest == center
            ? core.Grow(reach).NearestEdgePoint(center)
            : nearest + Vector2.Normalize(center - nearest) * reach;
        var push = (outside - center).OnGround();
        Node.Position += push;

        // Only the speed into the solid is lost, so the body slides along walls.
        var normal = push.Direction();
        Velocity -= normal * MathF.Min(Vector3.Dot(Velocity, normal), 0);
    }
}
