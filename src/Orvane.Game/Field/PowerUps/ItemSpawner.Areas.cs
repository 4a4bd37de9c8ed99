/*
 * Works out where items can be placed, using flat rectangles in the spawner's own space.
 * Disallowed rectangles are cut out of the allowed ones, one hole at a time, which leaves a list
 * of smaller boxes. A first placement takes a random point in a random box, while a relocation
 * samples many points and takes the closest one that is far enough from the character and the
 * other items.
 */
namespace Orvane;

// Where items may lie.
public sealed partial class ItemSpawner
{
    /// <summary>
    /// The same number for every box, whatever its size: three boxes give 150 samples, and small
    /// boxes are sampled more densely.
    /// </summary>
    private const int SamplesPerBox = 50;
    private const float MinPlayerDistance = 5;
    private const float MinItemDistance = 2;

    public enum SpawnAreaType
    {
        SaleArea,
        CaptureArea,
    }

    /// <summary>What is left of the allowed boxes. The pieces may overlap one another.</summary>
    public static List<BoundingBox> SubtractDisallowedAreas(
        IEnumerable<BoundingBox> allowed, IEnumerable<BoundingBox> disallowed) =>
        disallowed.Aggregate(allowed.ToList(), (boxes, hole) => [.. boxes.SelectMany(box => SubtractArea(box, hole))]);

    /// <summary>
    /// Edges that merely touch count as overlapping.
    /// </summary>
    private static bool IsOverlapping(BoundingBox a, BoundingBox d) =>
        a.Left <= d.Right && a.Right >= d.Left && a.Bottom <= d.Top && a.Top >= d.Bottom;

    /// <summary>
    /// Returns up to four strips around the hole, or none if the hole covers the area. For a 10 by
    /// 10 area around the origin and a 4 by 4 hole at its centre, the upper and lower strips are 10
    /// wide and 3 deep, and the side strips are 3 wide and 10 deep. The corners therefore lie in
    /// two strips each.
    /// </summary>
    private static IEnumerable<BoundingBox> SubtractArea(BoundingBox area, BoundingBox hole)
    {
        // A hole that misses the box leaves it whole, so later holes still see it.
        if (!IsOverlapping(area, hole))
        {
            yield return area;
            yield break;
        }

        if (area.Top > hole.Top)
            yield return Across(hole.Top, area.Top);
        if (area.Bottom < hole.Bottom)
            yield return Across(area.Bottom, hole.Bottom);
        if (area.Left < hole.Left)
            yield return Beside(area.Left, hole.Left);
        if (area.Right > hole.Right)
            yield return Beside(hole.Right, area.Right);

        BoundingBox Across(float bottom, float top) =>
            new(area.center with { Y = (bottom + top) / 2 }, area.size with { Y = top - bottom });

        BoundingBox Beside(float left, float right)
        {
            var depth = area.size.Y - MathF.Max(0, hole.Top - area.Top) - MathF.Max(0, area.Bottom - hole.Bottom);
            return new BoundingBox(area.center with { X = (left + right) / 2 }, new Vector2(right - left, depth));
        }
    }

    /// <summary>
    /// Needs at least one box; InitializeSpecificItem creates no item without one.
    /// </summary>
    private Vector3 CalculateSpawnPosition(IReadOnlyList<BoundingBox> areas) => PointIn(Dice.Pick(areas));

    private Vector3 PointIn(BoundingBox box) =>
        Node.ToWorld(box.center.OnGround()) + Dice.OnGround(box.size.X / 2, box.size.Y / 2);

    /// <summary>The sampled spot nearest to the character that keeps its distance from it and from the other items.</summary>
    private Vector3 CalculateNewSpawnPosition(IReadOnlyList<BoundingBox> areas, Vector3 player, List<Vector3> taken)
    {
        var candidates = areas
            .SelectMany(box => Enumerable.Repeat(box, SamplesPerBox).Select(PointIn))
            .Where(spot => Vector3.Distance(spot, player) >= MinPlayerDistance)
            .Where(spot => taken.TrueForAll(other => Vector3.Distance(spot, other) >= MinItemDistance))
            .ToList();
        // If every sample is too close to something, a random point is used and the distances are
        // given up, so an item can always be placed.
        return candidates.Count > 0 ? candidates.MinBy(spot => Vector3.Distance(spot, player)) : CalculateSpawnPosition(areas);
    }

    /// <summary>A rectangle of the spawner's own X and Z.</summary>
    public readonly record struct BoundingBox(Vector2 center, Vector2 size)
    {
        /// <summary>
        /// The edges are derived from centre and size. The vectors' Y stands for depth, so Bottom
        /// and Top are limits along Z and not heights.
        /// </summary>
        public float Left => center.X - size.X / 2;

        public float Right => center.X + size.X / 2;

        public float Bottom => center.Y - size.Y / 2;

        public float Top => center.Y + size.Y / 2;
    }

    public sealed record SpawnAreaPattern(
        SpawnAreaType type, IReadOnlyList<BoundingBox> allowedAreas, IReadOnlyList<BoundingBox> disallowedAreas);
}
