/*
 * Lays sample points along the path with the running distance to each, so that a share of the
 * tween becomes a share of the path's length. Divide sizes the arrays, Begin fills them from where
 * the node then is, and Apply finds its point through PointAt. Curved must come before the tween
 * starts, since it empties the arrays.
 */
namespace Orvane.Engine;

/// <summary>Moves a node at constant speed from where it is (waypoint 0) through a list of waypoints.</summary>
public sealed class PathTween : Tween
{
    private const int SamplesPerCurvedSegment = 10;

    private readonly Node node;
    private readonly Vector3[] waypoints;
    private readonly bool isLocal;
    private int samplesPerSegment;
    private Vector3[] samples = [];
    private float[] distances = [];
    private float lookAhead;
    private Action<int>? onWaypoint;
    /// <summary>
    /// It only goes up, with or without a listener, so a waypoint is reported at most once, even
    /// when the tween loops.
    /// </summary>
    private int nextWaypoint;

    internal PathTween(Node node, IEnumerable<Vector3> points, float duration, bool isLocal)
        : base(node, duration)
    {
        (this.node, waypoints, this.isLocal) = (node, [default, .. points], isLocal);
        Divide(1);
    }

    /// <summary>Runs through the waypoints on a Catmull-Rom curve in place of straight segments.</summary>
    public PathTween Curved()
    {
        Divide(SamplesPerCurvedSegment);
        return this;
    }

    /// <summary>Faces the point that lies this share of the path ahead.</summary>
    public PathTween LookingAhead(float share)
    {
        lookAhead = share;
        return this;
    }

    /// <summary>Reports each waypoint's number as it is reached.</summary>
    public PathTween OnWaypoint(Action<int> action)
    {
        onWaypoint = action;
        return this;
    }

    protected override void Begin()
    {
        waypoints[0] = isLocal ? node.LocalPosition : node.Position;
        for (var i = 0; i < samples.Length; i++)
        {
            // With one sample per segment, t stays 0 and the samples are the waypoints; with ten,
            // sample 15 is segment 1 at t = 0.5. The final sample uses t = 0 at the last waypoint.
            samples[i] = OnCurve(i / samplesPerSegment, (float)(i % samplesPerSegment) / samplesPerSegment);
            distances[i] = i == 0 ? 0 : distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }
    }

    protected override void Apply(float amount)
    {
        var point = PointAt(amount);
        if (isLocal)
            node.LocalPosition = point;
        else
            node.Position = point;

        if (lookAhead > 0 && amount < 1)
            node.LookAt(isLocal ? node.Parent!.ToWorld(PointAt(amount + lookAhead)) : PointAt(amount + lookAhead));
        while (nextWaypoint < waypoints.Length && distances[nextWaypoint * samplesPerSegment] <= amount * distances[^1])
        {
            var reached = nextWaypoint++;
            onWaypoint?.Invoke(reached);
        }
    }

    private void Divide(int samplesInEachSegment)
    {
        samplesPerSegment = samplesInEachSegment;
        samples = new Vector3[(waypoints.Length - 1) * samplesPerSegment + 1];
        distances = new float[samples.Length];
    }

    private Vector3 OnCurve(int segment, float t)
    {
        var (a, b, c, d) = (Waypoint(segment - 1), Waypoint(segment), Waypoint(segment + 1), Waypoint(segment + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>
    /// Clamping repeats the first and last waypoints as the neighbours that the curve lacks at its
    /// ends.
    /// </summary>
    private Vector3 Waypoint(int index) => waypoints[Math.Clamp(index, 0, waypoints.Length - 1)];

    private Vector3 PointAt(float amount)
    {
        var distance = MathF.Max(amount, 0) * distances[^1];
        for (var i = 1; i < samples.Length; i++)
        {
            // The strict test passes over samples at equal distances, so the division is never by
            // zero. An amount of 1 or more falls through to the last sample.
            if (distance < distances[i])
                return Vector3.Lerp(
                    samples[i - 1], samples[i], (distance - distances[i - 1]) / (distances[i] - distances[i - 1]));
        }

        return samples[^1];
    }
}
