/*
 * Furnishes the showcase area while it is closed. Clear lays the bare earth, and Build puts up the
 * striped hoarding, ropes off the cage's outline and scatters clutter round it. The small props
 * are static meshes shared by each place that strews them. Barriers and ropes go through
 * WallPlan.Span, which gives the callback a builder and the length to fill along X.
 */
namespace Orvane.Content;

/// <summary>The showcase area before it opens: bare earth, pegged out and cluttered, behind a striped hoarding.</summary>
internal static class BuildingSite
{
    /// <summary>
    /// These two colours stand above the meshes because static initialisers run in order and the
    /// callbacks below read them.
    /// </summary>
    private static readonly Color Timber = Color.Hex(0xDDAE6E);
    private static readonly Color Orange = Color.Hex(0xFF8A2A);

    private static readonly Mesh Cone = MeshBuilder.Sculpt(mesh =>
    {
        mesh.Block(default, new(0.6f, 0.08f, 0.6f), Orange);
        mesh.Crag([(0.24f, 0, Orange), (0.17f, 0.3f, Color.White), (0.12f, 0.5f, Orange), (0.05f, 0.75f, Orange)], 7, 0);
    });

    private static readonly Mesh Planks = MeshBuilder.Sculpt(mesh =>
    {
        for (var plank = 0; plank < 6; plank++)
        {
            // Stacks three planks, then two, then one. Planks 0 to 2 lie at -1, 0 and 1, planks 3
            // and 4 at -0.5 and 0.5, and plank 5 at 0, so each upper plank rests over a gap.
            var (layer, across) = plank < 3 ? (0, plank - 1f) : plank < 5 ? (1, plank - 3.5f) : (2, 0);
            mesh.Block(
                new(Mottle.At(plank) * 0.4f, layer * 0.2f, across * 0.5f),
                new(2.8f, 0.2f, 0.45f),
                Timber.Darker(Mottle.At(plank, 1) * 0.2f));
        }
    });

    private static readonly Mesh Bricks = MeshBuilder.Sculpt(mesh =>
    {
        for (var brick = 0; brick < 7; brick++)
        {
            // The index is split into x, layer and z. Bricks 0 to 3 fill a two by two layer and 4
            // to 6 lie on top; brick 6 gets x = 0, height 0.35 and z = 0.5.
            var foot = new Vector3(brick % 2 * 0.75f, brick / 4 * 0.35f, brick / 2 % 2 * 0.5f);
            mesh.Block(foot, new(0.7f, 0.35f, 0.45f), Color.Hex(0xD9664A).Lighter(Mottle.At(brick) * 0.2f));
        }
    });

    private static readonly Mesh Sand = MeshBuilder.Sculpt(mesh =>
        mesh.Lathe(default, [(1.4f, 0), (0.9f, 0.35f), (0.35f, 0.85f), (0, 0.95f)], 0xF5D78E, 9));

    /// <summary>The earth, which lies low enough for the showcase's floor to cover it.</summary>
    public static void Clear(Plot plot, Color earth)
    {
        var area = StageLayout.ShowcaseArea.Area;
        plot.Add(area.Center, mesh => mesh.Quilt(area, 4, Levels.DarkPatch, at => earth.Darker(0.14f * Mottle.Smooth(at / 5))));
        // The inset of 2 equals the largest patch size drawn below, which keeps patches back from
        // the area's edge.
        foreach (var place in Mottle.Scatter(area.Grow(-2), 5))
            plot.Patch(place, Mottle.Between(place, 3, 0.8f, 2), Levels.LightPatch, earth.Darker(0.16f));
    }

    public static void Build(Plot plot)
    {
        var (wall, cage) = (StageLayout.BoundaryWall, StageLayout.ShowcaseCage.Area);
        // The Y of a plan vector is the world's Z. The hoarding stops 0.7 short of both ends of
        // the wall.
        var betweenPiers = Vector2.UnitY * (wall.HalfSize.Y - 0.7f);
        foreach (var (from, to) in WallPlan.Bays(wall.Position.XZ() - betweenPiers, wall.Position.XZ() + betweenPiers, 2.4f))
            WallPlan.Span(plot, from, to, Barrier);

        // The corners must go round in order, since each is joined to the next and the last back
        // to the first. A span sets up only its starting peg; the following span supplies the
        // other.
        Vector2[] pegs = [cage.Min, new(cage.Min.X, cage.Max.Y), cage.Max, new(cage.Max.X, cage.Min.Y)];
        for (var peg = 0; peg < pegs.Length; peg++)
        {
            WallPlan.Span(plot, pegs[peg], pegs[(peg + 1) % pegs.Length], (mesh, length) =>
            {
                mesh.Block(default, new(0.2f, 0.8f, 0.2f), Timber);
                mesh.Block(new(length / 2, 0.55f, 0), new(length, 0.07f, 0.07f), Orange);
            });
        }

        foreach (var place in Mottle.Scatter(StageLayout.ShowcaseArea.Area.Grow(-2.2f), 4.7f))
        {
            // Clutter keeps 1.5 clear of the cage's outline. Cone is listed twice to make up two
            // of the five choices.
            if (!cage.Grow(1.5f).Contains(place))
                plot.Strew([Cone, Cone, Planks, Bricks, Sand], place, 0.9f, 1.1f);
        }
    }

    private static void Barrier(MeshBuilder mesh, float length)
    {
        const int stripes = 4;
        mesh.Block(new(length / 2, 0, 0), new(length - 0.1f, 0.25f, 0.6f), Color.Hex(0xB9BECB));
        for (var stripe = 0; stripe < stripes; stripe++)
        {
            // For a length of 2.4 each stripe is 0.55 wide, and the four run from 0.1 to 2.3. An
            // even count starts with orange and ends with white, so the colours also alternate
            // from one barrier to the next.
            var width = (length - 0.2f) / stripes;
            mesh.Block(
                new(0.1f + (stripe + 0.5f) * width, 0.25f, 0), new(width, 0.7f, 0.36f), stripe % 2 == 0 ? Orange : Color.White);
        }
    }
}
