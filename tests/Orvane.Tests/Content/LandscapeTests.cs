/*
 * Floods a grid of cells from a starting place and compares the cells reached with the places of
 * the layout. Reachable does the flood and Cell maps a place to the grid, so a test asks whether
 * the cell of a place is in the set. The tests differ in the walls that they pass: adding a door
 * or boundary as a wall shows what lies behind it.
 */
using static Orvane.Content.StageLayout;

namespace Orvane.Tests;

/// <summary>Checks that the walls hold the character in without shutting anything off, and that the scenery agrees.</summary>
public class LandscapeTests
{
    /// <summary>
    /// Smaller than Girth, so that even a very thin wall, once grown, is wider than a step and
    /// cannot be stepped over.
    /// </summary>
    private const float Step = 0.25f;
    private const float Girth = 0.35f;

    private static readonly Spot[] Errands =
    [
        Doorway, RegisterStand, Queue, CashPile, CashierPad, CleanerPad, CleanerLevelPad, FeederPad, FeederLevelPad,
        CharacterMenu, WorkerMenu, BookMenu, FeedStore, Bin, CustomerEntrance, BackGate, NextStagePad, NextStageGate, RarePad,
        RareGate, VehicleEntry, WorkerHut, .. Boards, .. StageLayout.Cages.Select(cage => CageCostPad.Moved(cage.Position)),
        new(VehicleController.DrivingArea.Center.OnGround(), VehicleController.DrivingArea.Size / 2),
    ];

    public static TheoryData<int> StageNumbers => [.. Enumerable.Range(1, Economy.StageCount)];

    [Fact]
    public void TheWallsLeaveNoGapAndShutOffOnlyTheClosedShowcase()
    {
        // BoundaryWall alone must make the difference for the showcase: its pad is out of reach
        // with it and within reach without it.
        var closed = Reachable(Start, [.. Walls, BoundaryWall]);
        Assert.All(Errands, errand => Assert.Contains(Cell(errand), closed));
        Assert.DoesNotContain(Cell(ShowcasePad), closed);
        Assert.Contains(Cell(ShowcasePad), Reachable(Start, [.. Walls]));
        Assert.Contains(Cell(LairCentre), Reachable(LairStart, [.. LairWalls]));
    }

    [Fact]
    public void OnlyTheDoorwayJoinsTheSidesAndOnlyItsDoorLeadsIntoTheWarehouse()
    {
        // Both doors count as walls here, so any other way to the two places would let the flood
        // through.
        var reached = Reachable(Start, [.. Walls, Doorway, WarehouseDoor]);
        Assert.DoesNotContain(Cell(RarePad), reached);
        Assert.DoesNotContain(Cell(FeedStore), reached);
    }

    [Fact]
    public void NothingSolidStandsOnAnErrand()
    {
        // The errands shrink by a hair so that rounding does not make one that only borders on a
        // wall overlap it.
        foreach (var wall in Walls)
            Assert.DoesNotContain(Errands, errand => Overlap(wall.Area, errand.Grow(-0.01f).Area));
    }

    [Theory]
    [MemberData(nameof(StageNumbers))]
    public void NoTreeOrRockHidesTheCharacter(int stageNo)
    {
        const float chest = 1;
        using var game = TestGame.InScene();
        // This growth comes on top of Girth, so scenery may cover the strip right beside a wall.
        var (landscape, reached) = (Landscapes.Of(stageNo), Reachable(Start, [.. Walls.Select(wall => wall.Grow(0.5f))]));
        var renderers = new[] { landscape.Trees, landscape.Rocks }.SelectMany(part => part.Build().FindAll<MeshRenderer>());
        // Slides each vertex above the chest to the spot that it hides, by 12/13 of its height
        // over the chest: one at height 7.5 moves 6.5 * 12 / 13 = 6 along Z.
        var hidden = renderers.SelectMany(renderer => renderer.Mesh.Geometry.Vertices)
            .Where(vertex => vertex.Position.Y > chest)
            .Select(vertex => new Spot(vertex.Position.X, vertex.Position.Z + (vertex.Position.Y - chest) * 12 / (14 - chest)))
            .ToList();
        Assert.NotEmpty(hidden);
        Assert.DoesNotContain(hidden, spot => reached.Contains(Cell(spot)));
    }

    /// <summary>
    /// Rounds to the nearest grid point: an X of 0.3 gives 1, which Reachable tests at 0.25.
    /// </summary>
    private static (int X, int Z) Cell(Spot spot) =>
        ((int)MathF.Round(spot.Position.X / Step), (int)MathF.Round(spot.Position.Z / Step));

    private static bool Overlap(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>Every cell that the character can walk to. Fails if that leads out of the stage.</summary>
    private static HashSet<(int X, int Z)> Reachable(Spot start, Spot[] walls)
    {
        var solids = walls.Select(wall => wall.Grow(Girth).Area).ToArray();
        HashSet<(int X, int Z)> reached = [Cell(start)];
        var frontier = new Queue<(int X, int Z)>(reached);
        while (frontier.TryDequeue(out var cell))
        {
            foreach (var next in new[] { (cell.X + 1, cell.Z), (cell.X - 1, cell.Z), (cell.X, cell.Z + 1), (cell.X, cell.Z - 1) })
            {
                var place = new Vector2(next.Item1, next.Item2) * Step;
                // Without this limit the flood would never end once it got past the walls.
                Assert.True(place.Length() < 100, "The walls have a gap.");
                if (!reached.Contains(next) && !solids.Any(solid => solid.Contains(place)) && reached.Add(next))
                    frontier.Enqueue(next);
            }
        }

        return reached;
    }
}
