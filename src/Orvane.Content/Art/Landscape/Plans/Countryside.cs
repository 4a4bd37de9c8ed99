/*
 * Holds the fixed geography that the stages have in common and answers questions about any place
 * in it. Trails are given as a few knots, smoothed by Curve, then turned into a set of unit cells
 * for quick lookup. The river is a formula, and the areas to keep clear come from StageLayout.
 * HasRoom combines several of these tests for placing solid props. Plan vectors use X and Y for
 * the world's X and Z.
 */
namespace Orvane.Content;

/// <summary>The lie of the land round every stage: its trails, its river and where there is room for scenery.</summary>
internal static class Countryside
{
    public const float RiverHalfWidth = 2.7f;
    public const float CliffLine = 35;

    private static readonly Rect[] Walked =
    [
        StageLayout.Park.Area, StageLayout.Field.Area, StageLayout.ShowcaseArea.Area, StageLayout.NextStageGate.Area.Grow(1),
        StageLayout.RareGate.Area.Grow(1), StageLayout.BackGate.Area.Grow(1),
    ];

    /// <summary>
    /// HasRoom does not look at these areas, so code that must avoid them has to ask IsFurnished as
    /// well.
    /// </summary>
    private static readonly Rect[] Furnished =
    [
        .. StageLayout.Boards.Select(board => board.Area), StageLayout.VehicleExit.Area, StageLayout.VehicleEntry.Area,
        StageLayout.WorkerPen.Area, StageLayout.WorkerHut.Grow(2).Area, StageLayout.RarePad.Area,
    ];

    /// <summary>
    /// Curves pass through their knots, so a branch joins the main trail by starting on one of its
    /// knots, such as (27, -20) or (31, -3). When moving a shared knot, change it in each curve
    /// that uses it.
    /// </summary>
    private static readonly Lazy<Vector2[][]> TrailLines = new(() =>
    [
        Curve(
        [
            new(0, -20), new(8, -20), new(17, -23), new(27, -20), new(33, -12), new(31, -3), new(34, 6), new(34, 14), new(34, 33),
        ]),
        Curve([new(27, -20), new(37, -24), new(47, -21), new(56, -12), new(64, -10)]),
        Curve([new(17, -23), new(20, -34), new(29, -43), new(41, -42), new(52, -34), new(64, -32)]),
        Curve([new(8, -20), new(10, -28), new(9, -37), new(5, -44)]),
        Curve([new(31, -3), new(22, 0), new(13, -4), new(5, -4)]),
        Curve([new(-16, 12), new(-16, 22), new(-16, 33)]),
        Curve([new(-22, -46), new(-22, -52), new(-19, -63)]),
        Curve([new(-30, -46), new(-30, -49)]),
        Curve([new(-65, -46), new(-65, -52), new(-68, -63)]),
        Curve([new(-72, -7), new(-79, -7), new(-90, -3)]),
    ]);

    /// <summary>
    /// Each point marks the three by three cells around it. Points lie about a unit apart, so the
    /// trail forms a band without gaps. Being lazy, the set is made on first use, after the trails
    /// it reads.
    /// </summary>
    private static readonly Lazy<HashSet<(int, int)>> TrailCells = new(() =>
        [.. Trails.SelectMany(trail => trail).SelectMany(CellsRound)]);

    /// <summary>All the ground there is. Wherever the camera could see past it, cliffs close the view.</summary>
    public static Rect Extent { get; } = new(new(-96, -66), new(96, 38));

    public static IReadOnlyList<Vector2[]> Trails => TrailLines.Value;

    public static IReadOnlyList<Vector2> Sights { get; } =
        [new(-28, 17), new(14, 17.5f), new(50, 17.5f), new(-56, 6), new(75, -21)];

    public static IReadOnlyList<float> Crossings { get; } =
        [StageLayout.NextStageGate.Position.X, StageLayout.RareGate.Position.X];

    public static IReadOnlyList<float> Waterfalls { get; } = [-60, -34, -6, 22, 56];

    /// <summary>
    /// The two waves add at most 1.3 and 0.4, so the middle of the river stays between 23.3 and
    /// 26.7.
    /// </summary>
    public static Vector2 RiverAt(float x) => new(x, 25 + MathF.Sin(x * 0.126f + 0.45f) * 1.3f + MathF.Sin(x * 0.31f) * 0.4f);

    public static bool IsInRiver(Vector2 place, float margin) =>
        MathF.Abs(place.Y - RiverAt(place.X).Y) < RiverHalfWidth + margin
        || (place.Y > RiverAt(place.X).Y && Waterfalls.Any(x => MathF.Abs(place.X - x) < 3.5f + margin));

    public static bool IsOnTrail(Vector2 place) => TrailCells.Value.Contains(Cell(place));

    public static bool IsPaved(Vector2 place, float margin) =>
        StageLayout.Park.Area.Grow(margin).Contains(place) || StageLayout.ShowcaseArea.Area.Grow(margin).Contains(place);

    public static bool IsFurnished(Vector2 place, float margin) => Touches(Furnished, place, margin);

    public static bool IsWalked(Vector2 place, float margin) => Touches(Walked, place, margin);

    /// <summary>Whether a solid prop can stand here without being in the way, or between the camera and the character.</summary>
    public static bool HasRoom(Vector2 place, float radius, float height) =>
        !IsWalked(place, radius) && !IsWalked(place + Vector2.UnitY * height, radius) && !IsInRiver(place, radius / 2)
        && !IsOnTrail(place) && !IsOnTrail(place + Vector2.UnitX * radius / 2) && !IsOnTrail(place - Vector2.UnitX * radius / 2)
        && place.Y < CliffLine - 4 && !Sights.Any(sight => Vector2.Distance(sight, place) < 2.8f + radius);

    private static bool Touches(Rect[] areas, Vector2 place, float margin)
    {
        foreach (var area in areas)
        {
            if (area.Grow(margin).Contains(place))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Floor is needed for negative places. A plain cast would put -0.5 and 0.5 both in cell 0 and
    /// make the cells along the axes twice as wide.
    /// </summary>
    private static (int, int) Cell(Vector2 place) => ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));

    private static IEnumerable<(int, int)> CellsRound(Vector2 place) =>
        Enumerable.Range(0, 9).Select(i => Cell(place + new Vector2(i % 3 - 1, i / 3 - 1)));

    /// <summary>Points about a unit apart along a smooth curve through the given ones.</summary>
    private static Vector2[] Curve(Vector2[] knots)
    {
        List<Vector2> points = [];
        for (var i = 0; i < knots.Length - 1; i++)
        {
            var (start, end) = (knots[i], knots[i + 1]);
            // A sixth of the way between a knot's neighbours gives the control points of a cubic
            // curve that leaves one stretch in the direction in which it enters the next. At the
            // ends the missing neighbour is replaced by the end knot itself.
            var leaving = (end - knots[Math.Max(i - 1, 0)]) / 6;
            var arriving = (knots[Math.Min(i + 2, knots.Length - 1)] - start) / 6;
            var steps = MathF.Ceiling(Vector2.Distance(start, end));
            // Each stretch leaves out its end, which the next one adds as its start, and the final
            // knot is appended after the loop. From (0, -20) to (8, -20) there are 8 steps, with t
            // from 0 to 0.875. Two equal knots give no steps, so nothing is divided by zero.
            for (var step = 0; step < steps; step++)
            {
                var (t, u) = (step / steps, 1 - step / steps);
                var bend = 3 * u * t * (u * (start + leaving) + t * (end - arriving));
                points.Add(u * u * u * start + bend + t * t * t * end);
            }
        }

        return [.. points, knots[^1]];
    }
}
