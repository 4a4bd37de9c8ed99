/*
 * Plans the scenery of the lair as four layers, each with its own material: Lay covers the ground,
 * Build sets the solid props, Kindle the unlit crystals and cracks, and Illuminate the transparent
 * glows. The plans run on their own, yet agree, because sizes and choices come from Mottle, which
 * gives the same number for the same place and draw. Outcrops can therefore be worked out afresh
 * in two layers and still match. IsUntrodden and IsBySkull keep the scattered pieces off the
 * paths, the nest and the skull.
 */
namespace Orvane.Content;

/// <summary>The rare-animal area: a moonlit hollow of crystals and old bones, with a nest at its heart.</summary>
public static class Lair
{
    private const int Prints = 36;
    private const float SkullYaw = -8;

    /// <summary>
    /// Must stay above Scenery, whose initialiser reads it, since static initialisers run in the
    /// order they are written. A 4 by 4 layer has chunks of 20 by 21, and a piece placed outside
    /// joins the nearest chunk at the edge.
    /// </summary>
    private static readonly Rect Extent = new(new(-40, -42), new(40, 42));
    private static readonly Soil Rock = new(0x5A5CA6, 0x7478C0);
    private static readonly Color Worn = Color.Hex(0xB3A2CE);
    private static readonly Color Moss = Color.Hex(0x4A94AE);

    /// <summary>
    /// Mesh and glow come from one number, so a pool of light matches its crystal.
    /// </summary>
    private static readonly (Mesh Crystals, Color Glow)[] Gems =
        [.. new[] { 0x3FE4FF, 0xFF5FD8, 0x5FFFC8 }.Select(color => (Stonework.Crystals(color, 1), Color.Hex(color)))];

    /// <summary>Measured from the area's root.</summary>
    public static Template Scenery { get; } = Patchwork.Template(
        "LairScenery",
        new(Extent, 4, 4, new Material { Pattern = GroundPatterns.Of(Grain.Cracks), TileSize = 8, CastsShadow = false }, Lay),
        new(Extent, 4, 4, Material.Default, Build),
        new(Extent, 2, 3, new Material { IsUnlit = true, CastsShadow = false }, Kindle),
        new(Extent, 1, 2, new Material { IsUnlit = true, IsTransparent = true }, Illuminate));

    public static Lighting Lighting { get; } =
        new() { Sun = Color.Hex(0xFFF0F0), Shade = Color.Hex(0x8F88CC), Background = Color.Hex(0x2A2458) };

    private static Rect Arena => StageLayout.LairArena.Area;

    private static Vector2 Centre => StageLayout.LairCentre.Position.XZ();

    private static Vector2 SkullPlace => new(Centre.X + 0.4f, Arena.Max.Y + 1.8f);

    /// <summary>The tall crystals stand on the rim, with a stub here and there inside it to light the way.</summary>
    private static IEnumerable<(Vector2 Place, float Size)> Outcrops =>
    [
        .. Rim(2.7f, 3.6f).Where(place => !IsBySkull(place))
            .Select(place => (place, Mottle.Between(place, 5, 2, place.Y < Arena.Min.Y ? 2.4f : 4))),
        .. Mottle.Scatter(Arena.Grow(-1), 4.7f).Where(IsUntrodden).Select(place => (place, Mottle.Between(place, 5, 0.7f, 1))),
    ];

    private static void Lay(Plot plot)
    {
        GroundPlan.Turf(plot, Extent, Rock, (_, _) => false);
        foreach (var place in Mottle.Scatter(Arena.Grow(4), 6.5f).Where(IsUntrodden))
            plot.Patch(place, Mottle.Between(place, 3, 1, 2.2f), Levels.Verge, Moss);

        // Steps 64 and 65 repeat 0 and 1. Band has only one neighbour to take a direction from at
        // the end of a line, so the overlap closes the ring and covers its skewed start.
        Vector2[] round =
            [.. Enumerable.Range(0, 66).Select(step => Centre + MeshBuilder.Around(step, 64).XZ() * StageLayout.GuardianRadius)];
        // The same edges as the path below, moved out by 0.25 and laid lower, which leaves a dark
        // border.
        plot.Band(
            round, place => (-Width(place) - 0.25f, Width(-place) + 0.25f), Levels.Trail, Color.Lerp(Worn, Rock.Dark, 0.55f));
        plot.Band(round, place => (-Width(place), Width(-place)), Levels.Shore, Worn);
        for (var print = 0; print < Prints; print++)
        {
            var outward = MeshBuilder.Around(print, Prints);
            // Prints fall 0.45 to either side of the circle in turn. Keep their number even, or
            // two on the same side meet where the circle closes.
            var place = Centre.OnGround() + outward * (StageLayout.GuardianRadius + (print % 2 - 0.5f) * 0.9f);
            var yaw = Rotations.Heading(outward) + 90;
            plot.Add(place.XZ(), mesh => mesh.Footprint(place.Raised(Levels.Shallows), yaw, 1.1f, Worn.Darker(0.25f)));
        }

        // Stepping stones show a newcomer the way to the nest.
        for (var z = Arena.Min.Y + 1.5f; z < Centre.Y - StageLayout.GuardianRadius - 2; z += 1.7f)
            plot.Patch(new(MathF.Sin(z * 1.7f) * 0.45f, z), 0.95f, Levels.Shore, Worn);

        Mesh[] cover =
        [
            GroundCover.Pebbles(0x9A98D8), GroundCover.Pebbles(0x46468A), GroundCover.Tuft(0x2E7C94, 0x7FF0D8),
            GroundCover.Tuft(0x3E4E94, 0x6FC8E0, 0.35f), GroundCover.Rosette(0x3FB8B0), GroundCover.Mushroom(0xFF7FD8),
        ];
        // About one place in twenty gets a bone. Draw 9 is not among those that Strew uses, so the
        // choice is not tied to size or turn.
        foreach (var place in Mottle.Scatter(Arena.Grow(3), 1.9f).Where(IsUntrodden))
            plot.Sprinkle(Mottle.At(place, 9) < 0.05f ? [GroundCover.Bone] : cover, place);

        static float Width(Vector2 place) => 1.1f + 0.5f * Mottle.Smooth(place / 2.5f);
    }

    private static void Build(Plot plot)
    {
        plot.Put(LairProps.Nest, Centre);
        plot.Put(LairProps.Skull, SkullPlace, SkullYaw);
        for (var z = Arena.Min.Y + 6; z < Arena.Max.Y; z += 3.6f)
        {
            // Ribs shrink away from the middle: 1.15 at z = 0, but 0.79 at 20 to either side.
            var size = 1.15f - MathF.Abs(z) * 0.018f;
            plot.Put(LairProps.Rib, new(Arena.Max.X + 2.2f, z), 0, size);
            plot.Put(LairProps.Rib, new(Arena.Min.X - 2.2f, z), 180, size);
        }

        foreach (var foot in StageLayout.LairRibs)
            plot.Put(LairProps.Rib, foot.Position.XZ(), foot.Position.X > 0 ? 0 : 180, 0.75f);

        Mesh[] boulders =
        [
            Stonework.Boulder(0x504E9A, 0x8C8AD4, 1), Stonework.Boulder(0x504E9A, 0x7472C0, 20),
            Stonework.Boulder(0x504E9A, 0x3FA8A8, 7),
        ];
        foreach (var place in Rim(1.2f, 1.7f).Where(place => !IsBySkull(place)))
            plot.Strew(boulders, place, 0.7f, 1.15f);
        foreach (var place in Rim(5.2f, 3.4f).Where(place => !IsBySkull(place)))
            plot.Strew(boulders, place, 1, 2);

        var cliffs = Stonework.Cliffs(Color.Hex(0x4C4890), Color.Hex(0x7068B8), Rock.Dark);
        foreach (var place in Rim(10, 5).Where(place => place.Y > Arena.Min.Y - 9))
            plot.Strew(cliffs, place, 0.9f, 1.2f);
        // From the far wall the camera sees over the rim, so a taller row behind it closes the view there.
        foreach (var place in Rim(18, 6).Where(place => place.Y > Arena.Max.Y + 12))
            plot.Strew(cliffs, place, 1.3f, 1.5f);
        // The cliffs above leave out this side, as their row lies about 10 beyond the arena and
        // the filter stops at 9. Boulders close it instead.
        foreach (var place in Rim(8, 3.5f).Where(place => place.Y < Arena.Min.Y - 7))
            plot.Strew(boulders, place, 1.8f, 2.4f);
    }

    private static void Kindle(Plot plot)
    {
        foreach (var (place, size) in Outcrops)
            plot.Put(Mottle.Pick(place, 3, Gems).Crystals, place, Mottle.At(place, 4) * 360, size);
        foreach (var place in Mottle.Scatter(Arena.Grow(-2), 7).Where(IsUntrodden))
            plot.Add(place, mesh => GroundPlan.Fissure(mesh, place, Color.Hex(0x3FB8F0), Color.Hex(0xC8FFFF)));
        plot.Put(LairProps.SkullEye, SkullPlace, SkullYaw);
    }

    /// <summary>The pools of light that the crystals throw on the ground.</summary>
    private static void Illuminate(Plot plot)
    {
        foreach (var (place, size) in Outcrops)
        {
            var middle = place.OnGround().Raised(Levels.Deeps);
            // The same draw as in Kindle, which must stay so for the light to have its crystal's
            // colour.
            var glow = Mottle.Pick(place, 3, Gems).Glow;
            var reach = 0.8f + size * 0.8f;
            // Opacity falls with the square: 0.6 in the middle, 0.15 at half the reach and 0 at
            // the edge. The ring at half the reach below gives the mesh a point on that curve.
            var fading =
                new Paint((point, _) => glow.WithAlpha(0.6f * MathF.Pow(1 - Vector3.Distance(point, middle) / reach, 2)));
            plot.Add(place, mesh => mesh.Lathe(middle, [(reach, 0), (reach / 2, 0), (0, 0)], fading, 12));
        }
    }

    private static bool IsBySkull(Vector2 place) => Rect.Around(SkullPlace, new(4.3f, 2.6f)).Contains(place);

    private static bool IsUntrodden(Vector2 place)
    {
        var distance = Vector2.Distance(place, Centre);
        var isOnWayIn = MathF.Abs(place.X) < 1.4f && place.Y < -StageLayout.GuardianRadius;
        // The path and its border reach at most 1.6 + 0.25 = 1.85 from the circle, so 1.9 just
        // clears them. Widen this margin if Width grows.
        return distance > 4 && MathF.Abs(distance - StageLayout.GuardianRadius) > 1.9f && !isOnWayIn;
    }

    /// <summary>Places all round the arena, a margin outside it.</summary>
    private static IEnumerable<Vector2> Rim(float margin, float spacing)
    {
        var rim = Arena.Grow(margin);
        // The first corner is repeated at the end so that pairing neighbours gives all four sides.
        Vector2[] corners = [rim.Min, new(rim.Min.X, rim.Max.Y), rim.Max, new(rim.Max.X, rim.Min.Y), rim.Min];
        return corners.Zip(corners.Skip(1))
            .SelectMany(side => WallPlan.Bays(side.First, side.Second, spacing))
            .Select(bay => bay.From + MeshBuilder.Around(Mottle.At(bay.From, 1), 1).XZ() * spacing * 0.15f);
    }
}
