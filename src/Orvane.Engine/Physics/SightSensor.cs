namespace Orvane.Engine;

/// <summary>
/// A cone of sight along its node's facing, reporting to the nearest <see cref="ISightHandler"/> on or above the node. Unlike a
/// trigger it reports an exit for every enter, even when the target vanishes or the sensor is switched off.
/// </summary>
public sealed class SightSensor : Component
{
    private readonly List<Collider> inSight = [];
    private readonly List<Collider> visible = [];
    private readonly List<int> found = [];
    private ISightHandler? handler;

    public required float Radius { get; set; }

    /// <summary>The cone's full width in degrees.</summary>
    public required float Angle { get; set; }

    public required Layer Sees { get; init; }

    /// <summary>What the cone holds, in order of entry.</summary>
    public IReadOnlyList<Collider> InSight => inSight;

    /// <summary>Forgets a collider without an exit, so that it enters afresh if it is still in the cone.</summary>
    public void Forget(Collider collider) => inSight.Remove(collider);

    internal void Look()
    {
        visible.Clear();
        if (IsRunning)
            FindVisible();

        for (var i = inSight.Count - 1; i >= 0; i--)
        {
            var lost = inSight[i];
            if (visible.Contains(lost))
                continue;
            inSight.RemoveAt(i);
            if (!IsDestroyed)
                handler?.OnSightDetectionExit(lost, this);
        }

        foreach (var seen in visible)
        {
            if (inSight.Contains(seen))
                continue;
            inSight.Add(seen);
            handler?.OnSightDetectionEnter(seen, this);
        }
    }

    protected override void OnCreate() => handler = Node.FindAbove<ISightHandler>();

    protected override void OnEnable()
    {
        var sensors = Run.Current.Physics.Sensors;
        if (!sensors.Contains(this))
            sensors.Add(this);
    }

    private void FindVisible()
    {
        var (eye, forward) = (Position.XZ(), Node.Forward.Flat().Direction().XZ());
        var minCosine = MathF.Cos(float.DegreesToRadians(Angle / 2));
        var sights = Run.Current.Physics.SightsOn(Sees);
        found.Clear();
        foreach (var index in Run.Current.Physics.SightsAlong(Sees, eye.X, Radius))
        {
            var (target, place, rounding) = sights[index];
            var offset = place - eye;
            var reach = Radius + rounding;
            if (offset.LengthSquared() > reach * reach || !target.IsRunning)
                continue;

            // A target that the eye stands inside is in view whichever way the eye faces.
            var distance = offset.Length();
            if (distance <= rounding || Vector2.Dot(offset, forward) >= minCosine * distance)
                found.Add(index);
        }

        // What comes into view together enters in the layer's order.
        found.Sort();
        foreach (var index in found)
            visible.Add(sights[index].Target);
    }
}
