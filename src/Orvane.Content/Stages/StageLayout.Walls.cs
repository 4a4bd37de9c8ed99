namespace Orvane.Content;

// The solid boxes that keep the character in. They are worked out on demand because they depend on the spots in the other file.
public static partial class StageLayout
{
    private const float HalfWall = 0.3f;
    private const float CorridorOverrun = 1;
    private const float BoundarySouth = -33;
    private const float BoundaryNorth = -9;

    /// <summary>Everything solid that belongs to the landscape.</summary>
    public static IReadOnlyList<Spot> Walls =>
        [.. ParkWalls, .. Fence, .. Hedge, .. WarehouseWalls, .. Planters, .. ShowcasePlanters, ParkFountain, ShowcaseFountain];

    /// <summary>The stretch of wall that goes when the showcase area opens.</summary>
    public static Spot BoundaryWall => AlongZ(Park.Area.Min.X, BoundarySouth, BoundaryNorth);

    // The gaps in the wall and the hedge, which the gates close.
    public static Spot NextStageOpening => Opening(NextStageGate, Park.Area.Max.Y);
    public static Spot RareOpening => Opening(RareGate, Field.Area.Max.Y);
    public static Spot BackOpening => Opening(BackGate, Park.Area.Min.Y);

    public static IReadOnlyList<Spot> LairWalls
    {
        get
        {
            var (west, south, east, north) = Edges(LairArena);
            return
            [
                AlongX(south, west, east), AlongX(north, west, east), AlongZ(west, south, north), AlongZ(east, south, north),
                .. LairRibs,
            ];
        }
    }

    /// <summary>The feet of the ribs that line the way in, clear of the guardian's round.</summary>
    public static IReadOnlyList<Spot> LairRibs =>
        [.. Enumerable.Range(0, 6).Select(rib => new Spot(rib % 2 == 0 ? -4 : 4, -21.5f + rib / 2 * 3.4f, 0.35f, 0.35f))];

    /// <summary>The walls round the park and the showcase area.</summary>
    public static IReadOnlyList<Spot> ParkWalls
    {
        get
        {
            var (west, south, east, north) = Edges(Park);
            var (farWest, _, _, showcaseNorth) = Edges(ShowcaseArea);
            return
            [
                .. WithCorridor(north, west, east, NextStageGate),
                .. WithCorridor(south, farWest, east, BackGate),
                AlongZ(west, south, BoundarySouth),
                AlongZ(west, BoundaryNorth, north),
                AlongZ(farWest, south, showcaseNorth),
                AlongX(showcaseNorth, farWest, west),
            ];
        }
    }

    /// <summary>The two runs between park and field, on either side of the doorway.</summary>
    public static IReadOnlyList<Spot> Fence =>
    [
        AlongZ(Doorway.Position.X, Field.Area.Min.Y, Doorway.Area.Min.Y - HalfWall),
        AlongZ(Doorway.Position.X, Doorway.Area.Max.Y + HalfWall, Field.Area.Max.Y),
    ];

    public static IReadOnlyList<Spot> Hedge
    {
        get
        {
            var (west, south, east, north) = Edges(Field);
            return [.. WithCorridor(north, west, east, RareGate), AlongX(south, west, east), AlongZ(east, south, north)];
        }
    }

    public static IReadOnlyList<Spot> WarehouseWalls
    {
        get
        {
            var (west, south, east, north) = Edges(Warehouse);
            return
            [
                AlongX(south, west, east), AlongX(north, west, east), AlongZ(east, south, north),
                AlongZ(west, south, WarehouseDoor.Area.Min.Y - HalfWall),
                AlongZ(west, WarehouseDoor.Area.Max.Y + HalfWall, north),
            ];
        }
    }

    /// <summary>Flower beds and benches, all against a wall and so out of everyone's way.</summary>
    public static IReadOnlyList<Spot> Planters =>
    [
        new(-38, 10.8f, 3, 0.9f), new(-27, 10.8f, 3, 0.9f), new(-7, 10.8f, 3, 0.9f),
        new(-42.8f, 1, 0.9f, 3), new(-1.2f, 1, 0.9f, 3), new(-1.2f, -10, 0.9f, 3),
        new(-38, -44.8f, 3, 0.9f), new(-8, -44.8f, 3, 0.9f),
    ];

    public static IReadOnlyList<Spot> ShowcasePlanters =>
        [new(-66, -1.2f, 3, 0.9f), new(-58, -1.2f, 3, 0.9f), new(-50, -1.2f, 3, 0.9f)];

    public static Spot ParkFountain => new(-7.5f, -29.9f, 1.3f, 1.3f);
    public static Spot ShowcaseFountain => new(-56, -32.5f, 1.7f, 1.7f);

    private static (float West, float South, float East, float North) Edges(Spot zone) =>
        (zone.Area.Min.X, zone.Area.Min.Y, zone.Area.Max.X, zone.Area.Max.Y);

    private static Spot AlongX(float z, float west, float east) => Spot.Between(west, z, east, z).Grow(HalfWall);

    private static Spot AlongZ(float x, float south, float north) => Spot.Between(x, south, x, north).Grow(HalfWall);

    private static Spot Opening(Spot gate, float z) => new(gate.Position.X, z, gate.HalfSize.X, HalfWall);

    /// <summary>A wall along X that steps out round a gate's trigger, leaving an opening as wide as the trigger.</summary>
    private static Spot[] WithCorridor(float z, float west, float east, Spot gate)
    {
        var (left, right) = (gate.Area.Min.X - HalfWall, gate.Area.Max.X + HalfWall);
        var end = gate.Position.Z + MathF.Sign(gate.Position.Z - z) * (gate.HalfSize.Y + CorridorOverrun);
        var (south, north) = (MathF.Min(z, end), MathF.Max(z, end));
        return
        [
            AlongX(z, west, left), AlongX(z, right, east), AlongZ(left, south, north), AlongZ(right, south, north),
            AlongX(end, left, right),
        ];
    }
}
