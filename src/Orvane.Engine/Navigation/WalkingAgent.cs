namespace Orvane.Engine;

/// <summary>
/// Walks its node to a destination on the <see cref="WalkGraph"/> it stands on. Agents do not block one another.
/// </summary>
public sealed class WalkingAgent : Component
{
    private const float TurnDegreesPerSecond = 720;
    private const int UsualPathLength = 8;

    private readonly List<Vector3> path = new(UsualPathLength);
    private int nextPoint;
    private bool needsPath;
    private bool isFacingPath;

    public required string Crowd { get; init; }

    public required float MaxSpeed { get; set; }

    /// <summary>How near the end of its path the agent counts as arrived. It still walks the rest.</summary>
    public float EndReachedDistance { get; set; } = 0.2f;

    public bool HasArrived { get; private set; }

    public Vector3? Destination
    {
        get;
        set
        {
            (field, HasArrived, needsPath) = (value, false, true);
            SkipsUpdates = !CanMove || value is null;
        }
    }

    /// <summary>False leaves the node to others. The agent later carries on from wherever it then stands.</summary>
    public bool CanMove
    {
        get;
        set
        {
            (field, needsPath) = (value, needsPath || !value);
            SkipsUpdates = !value || Destination is null;
        }
    } = true;

    protected internal override void OnUpdate()
    {
        if (!CanMove || Destination is not { } destination)
            return;
        if (needsPath)
            Plan(destination);
        if (nextPoint < path.Count)
            Walk(Time.Delta);
        HasArrived = nextPoint == path.Count
            || (nextPoint == path.Count - 1 && Vector3.Distance(Position, path[nextPoint]) <= EndReachedDistance);
    }

    private void Plan(Vector3 destination)
    {
        (needsPath, nextPoint, isFacingPath) = (false, 0, false);
        path.Clear();
        if (WalkGraph.At(Position, Crowd) is { } graph)
            graph.FindPath(Position, destination, path);
        else
            path.Add(destination);
    }

    private void Walk(float deltaTime)
    {
        var (from, to) = (Position, path[nextPoint]);
        if (!isFacingPath && to != from)
            TurnTo(Rotations.Heading(to - from), deltaTime);

        var reached = from.MoveTowards(to, MaxSpeed * deltaTime);
        Node.Position = reached;
        if (reached == to)
            (nextPoint, isFacingPath) = (nextPoint + 1, false);
    }

    private void TurnTo(float heading, float deltaTime)
    {
        var (yaw, step) = (Node.Yaw, TurnDegreesPerSecond * deltaTime);
        isFacingPath = MathF.Abs(Rotations.Delta(yaw, heading)) <= step;
        Node.Yaw = Rotations.TurnTowards(yaw, heading, step);
    }
}
