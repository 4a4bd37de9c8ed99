namespace Orvane.Engine;

/// <summary>
/// The walkable ground of one area. Obstacles are boxes, so every shortest path bends only at their corners: scanning finds the
/// best route between each pair of corners once, and a query only has to join its two ends to them.
/// </summary>
public sealed class WalkGraph : Component
{
    private const float CornerGap = 0.05f;

    private Rect[] obstacles = [];
    private (Vector2 Center, Vector2 Half)[] boxes = [];
    private Vector2[] corners = [];
    // From each corner to each other, row by row.
    private float[] routeLength = [];
    private int[] nextCorner = [];

    /// <summary>Half-extents of the area around the node.</summary>
    public required Vector2 HalfSize { get; init; }

    /// <summary>The branch whose solids are cut out, whether or not they are switched on.</summary>
    public required Node Scenery { get; init; }

    /// <summary>Which agents walk here.</summary>
    public required string Crowd { get; init; }

    /// <summary>Ground that this crowd keeps off although nothing solid stands on it, from the node's origin.</summary>
    public IReadOnlyList<Rect> OffLimits { get; init; } = [];

    /// <summary>How far walkers keep from obstacles.</summary>
    public float Clearance { get; init; } = 0.4f;

    public bool IsScanned { get; private set; }

    private Rect Area => Rect.Around(Position.XZ(), HalfSize);

    public void Scan()
    {
        var area = Area;
        obstacles = [.. Scenery.FindAll<Collider>()
            .Where(collider => collider.Layer == Layer.Solid)
            .Select(collider => collider.Footprint)
            .Concat(OffLimits.Select(zone => new Rect(zone.Min + area.Center, zone.Max + area.Center)))
            .Select(footprint => footprint.Grow(Clearance))
            .Where(obstacle => obstacle.Intersect(area).Size is { X: > 0, Y: > 0 })];
        // Every query tests segments against every obstacle, so their centres and half-sizes are worked out once here.
        boxes = [.. obstacles.Select(obstacle => (obstacle.Center, obstacle.Size / 2))];
        corners = [.. obstacles
            .Select(obstacle => obstacle.Grow(CornerGap))
            .SelectMany(box => new[] { box.Min, box.Max, new(box.Min.X, box.Max.Y), new(box.Max.X, box.Min.Y) })
            .Where(corner => area.Contains(corner) && IsFree(corner))];
        FindRoutes();
        IsScanned = true;
    }

    /// <summary>
    /// Fills <paramref name="path"/> with the points that lead to a destination, or as near to it as one can get.
    /// </summary>
    public void FindPath(Vector3 from, Vector3 destination, List<Vector3> path)
    {
        if (!IsScanned)
            Scan();
        path.Clear();
        var (start, goal) = (NearestFree(from.XZ()), NearestFree(Area.Clamp(destination.XZ())));
        if (start != from.XZ())
            path.Add(start.OnGround());
        if (TryAppendRoute(start, goal, path))
            return;
        foreach (var substitute in SubstitutesFor(goal, start))
        {
            if (TryAppendRoute(start, substitute, path))
                return;
        }
    }

    internal static WalkGraph? At(Vector3 position, string crowd)
    {
        foreach (var graph in Run.State<List<WalkGraph>>())
        {
            if (graph.Crowd == crowd && graph.Area.Contains(position.XZ()))
                return graph;
        }

        return null;
    }

    protected override void OnEnable() => Run.State<List<WalkGraph>>().Add(this);

    protected override void OnDisable() => Run.State<List<WalkGraph>>().Remove(this);

    private void FindRoutes()
    {
        var count = corners.Length;
        (routeLength, nextCorner) = (new float[count * count], new int[count * count]);
        for (var a = 0; a < count; a++)
        {
            for (var b = a; b < count; b++)
            {
                var length = StraightLength(corners[a], corners[b]);
                (routeLength[a * count + b], nextCorner[a * count + b]) = (length, b);
                (routeLength[b * count + a], nextCorner[b * count + a]) = (length, a);
            }
        }

        // A route through a corner never changes the way to or from that corner itself, so its row and column hold still.
        for (var via = 0; via < count; via++)
        {
            var fromVia = routeLength.AsSpan(via * count, count);
            for (var a = 0; a < count; a++)
            {
                var toVia = routeLength[a * count + via];
                if (float.IsPositiveInfinity(toVia))
                    continue;
                var lengths = routeLength.AsSpan(a * count, count);
                var nexts = nextCorner.AsSpan(a * count, count);
                var firstStep = nextCorner[a * count + via];
                for (var b = 0; b < count; b++)
                {
                    if (toVia + fromVia[b] < lengths[b])
                        (lengths[b], nexts[b]) = (toVia + fromVia[b], firstStep);
                }
            }
        }
    }

    private bool TryAppendRoute(Vector2 start, Vector2 goal, List<Vector3> path)
    {
        if (!IsClear(start, goal))
        {
            var (first, last) = BestRoute(start, goal);
            if (first < 0)
                return false;
            for (var corner = first; corner >= 0; corner = corner == last ? -1 : nextCorner[corner * corners.Length + last])
                path.Add(corners[corner].OnGround());
        }

        path.Add(goal.OnGround());
        return true;
    }

    /// <summary>Where to go when a goal is walled off, best first: the nearest point of each side of each obstacle.</summary>
    private IEnumerable<Vector2> SubstitutesFor(Vector2 goal, Vector2 start) => obstacles
        .Select(obstacle => obstacle.Grow(CornerGap))
        .SelectMany(box => new[]
        {
            box.Clamp(goal with { X = box.Min.X }), box.Clamp(goal with { X = box.Max.X }),
            box.Clamp(goal with { Y = box.Min.Y }), box.Clamp(goal with { Y = box.Max.Y }),
        })
        .Where(point => Area.Contains(point) && IsFree(point))
        .Append(start)
        .OrderBy(point => Vector2.Distance(point, goal));

    /// <summary>The first and last corners of the shortest way round the obstacles, or -1 if there is no way.</summary>
    private (int First, int Last) BestRoute(Vector2 start, Vector2 goal)
    {
        // A straight leg is never shorter than the distance, so a leg is tested for obstacles only when it could still
        // make a route shorter than the best so far; the routes that are weighed, and so the result, are the same.
        Span<float> lastLeg = stackalloc float[corners.Length];
        lastLeg.Fill(float.NaN);
        var (first, last, best) = (-1, -1, float.PositiveInfinity);
        for (var a = 0; a < corners.Length; a++)
        {
            if (Vector2.Distance(start, corners[a]) >= best)
                continue;
            var firstLeg = StraightLength(start, corners[a]);
            for (var b = 0; firstLeg < best && b < corners.Length; b++)
            {
                var between = routeLength[a * corners.Length + b];
                if (firstLeg + between + Vector2.Distance(corners[b], goal) >= best)
                    continue;
                if (float.IsNaN(lastLeg[b]))
                    lastLeg[b] = StraightLength(corners[b], goal);
                var length = firstLeg + between + lastLeg[b];
                if (length < best)
                    (first, last, best) = (a, b, length);
            }
        }

        return (first, last);
    }

    private Vector2 NearestFree(Vector2 point)
    {
        foreach (var obstacle in obstacles)
        {
            if (!obstacle.Contains(point))
                continue;
            var edge = obstacle.Grow(CornerGap).NearestEdgePoint(point);
            return IsFree(edge) && Area.Contains(edge) ? edge : NearestCorner(point);
        }

        return point;
    }

    private Vector2 NearestCorner(Vector2 point) =>
        corners.DefaultIfEmpty(point).MinBy(corner => Vector2.Distance(corner, point));

    private bool IsFree(Vector2 point) => IsClear(point, point);

    private float StraightLength(Vector2 a, Vector2 b) => IsClear(a, b) ? Vector2.Distance(a, b) : float.PositiveInfinity;

    // A segment misses a box when one of the two axes, or the segment's own normal, separates them.
    private bool IsClear(Vector2 a, Vector2 b)
    {
        var (middle, half) = ((a + b) / 2, (b - a) / 2);
        var reach = Vector2.Abs(half);
        foreach (var (center, size) in boxes)
        {
            var offset = middle - center;
            if (MathF.Abs(offset.X) <= size.X + reach.X
                && MathF.Abs(offset.Y) <= size.Y + reach.Y
                && MathF.Abs(offset.X * half.Y - offset.Y * half.X) <= size.X * reach.Y + size.Y * reach.X)
                return false;
        }

        return true;
    }
}
