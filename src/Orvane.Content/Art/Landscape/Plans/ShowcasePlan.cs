/*
 * Lays out the showcase area in three passes: Lay puts down the carpet, Sow the lawns and flower
 * beds, and Furnish the arches, ropes, fountain and planters. Positions are given in the park's
 * coordinates and shifted by ToLocal, so that the centre of the area becomes the origin. Whatever
 * is added here must take the same shift, through Local for points or Moved for spots.
 */
namespace Orvane.Content;

/// <summary>The open showcase area: the visitors' carpet round the cage, its ropes and its gardens.</summary>
internal sealed class ShowcasePlan(Biome biome, ParkStyle style)
{
    private const float WalkHalfWidth = 0.95f;

    private static readonly Vector3 ToLocal = -StageLayout.ShowcaseArea.Position;
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below ToLocal, which
    /// would otherwise still be zero here.
    /// </summary>
    private static readonly Spot Fountain = StageLayout.ShowcaseFountain.Moved(ToLocal);

    private static readonly Spot[] Lawns =
    [
        Spot.Between(-61, -43.5f, -47, -39), StageLayout.ShowcaseFountain.Grow(1.9f),
        Spot.Between(-70.8f, -43.5f, -67.8f, -11), Spot.Between(-70, -4.9f, -46.5f, -3),
        Spot.Between(-48.6f, -19, -45.6f, -6),
    ];

    private static readonly Spot[] FlowerBeds =
        [Spot.Between(-62.9f, -25.1f, -60.2f, -23.4f), Spot.Between(-55.8f, -25.1f, -48, -23.4f)];

    private readonly ParkFurniture furniture = new(biome, style);

    public void Lay(Plot plot)
    {
        Spot[] corners = [StageLayout.VisitorBottomRight, StageLayout.VisitorTopRight, StageLayout.VisitorTopLeft];
        // The first and last points are pulled in by half the walk's width, because growing each
        // leg pushes its ends out again by as much. The carpet then stops level with the entrance
        // and the exit.
        Vector2[] walk =
        [
            Local(WallPlan.VisitorEntrance + Vector2.UnitY * WalkHalfWidth),
            .. corners.Select(corner => Local((StageLayout.VisitorOrigin.Position + corner.Position).XZ())),
            Local(WallPlan.VisitorExit + Vector2.UnitX * WalkHalfWidth),
        ];
        foreach (var (from, to) in walk.Zip(walk.Skip(1)))
        {
            // A leg is the box spanned by its two ends, so the points must follow one another
            // along an axis: a diagonal leg would fill a whole rectangle. Growing the legs also
            // makes them overlap and close the corners.
            var leg = new Spot((from + to).OnGround() / 2, Vector2.Abs(to - from) / 2);
            CarpetPlan.Runner(plot, leg.Grow(WalkHalfWidth), style, _ => false);
        }

        CarpetPlan.Apron(plot, StageLayout.ShowcasePad.Grow(0.4f).Moved(ToLocal), style);
        CarpetPlan.Crest(plot, StageLayout.ShowcasePad.Moved(ToLocal), style);
    }

    public void Sow(Plot plot)
    {
        foreach (var lawn in Lawns)
            CarpetPlan.Lawn(plot, lawn.Moved(ToLocal), biome, style.Apron, Fountain.Area);
        foreach (var bed in FlowerBeds)
            CarpetPlan.Bed(plot, bed.Moved(ToLocal), biome, style);
        var cage = StageLayout.ShowcaseCage.Moved(ToLocal);
        CarpetPlan.Lawn(plot, cage.Grow(0.55f), biome, style.Apron, cage.Area.Grow(0.3f));
    }

    public void Furnish(Plot plot)
    {
        plot.Put(furniture.Archway, Local(WallPlan.VisitorEntrance));
        plot.Put(furniture.Archway, Local(WallPlan.VisitorExit), 90);

        // Ropes are not solid, so they line only the queue, where the character has no errand.
        foreach (var side in (ReadOnlySpan<float>)[-1.45f, 1.45f])
        {
            var start = Local(WallPlan.VisitorEntrance) + new Vector2(side, 2);
            var end = start + Vector2.UnitY * 18;
            // The loop sets a post only at the start of each bay, so the last one is set here. The
            // 18 units divide into eight bays of 2.25, which makes nine posts a side.
            plot.Put(furniture.RopePost, end);
            foreach (var (from, to) in WallPlan.Bays(start, end, 2.25f))
            {
                plot.Put(furniture.RopePost, from);
                WallPlan.Span(plot, from, to, Rope);
            }
        }

        plot.Put(furniture.Fountain, Fountain.Position.XZ(), 0, Fountain.HalfSize.X);
        // The default centre is the origin, which is the middle of the area once the beds are
        // shifted.
        foreach (var bed in StageLayout.ShowcasePlanters)
            furniture.Planter(plot, bed.Moved(ToLocal), default);
    }

    private static Vector2 Local(Vector2 place) => place + ToLocal.XZ();

    private void Rope(MeshBuilder mesh, float length)
    {
        Vector3[] sag = [new(0, 0.68f, 0), new(length * 0.3f, 0.45f, 0), new(length * 0.7f, 0.45f, 0), new(length, 0.68f, 0)];
        mesh.Bough(sag, 0.05f, 0.05f, style.Carpet, 4);
    }
}
