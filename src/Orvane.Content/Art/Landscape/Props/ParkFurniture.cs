/*
 * Sculpts a park's furniture from its style and biome, and places or draws the pieces that depend
 * on a position. The meshes are built when an instance is constructed, so one instance per park is
 * enough and its meshes can be shared between places. Planter puts Bench and the biome's shrubs
 * into a Plot, while Bunting draws straight into a mesh that the caller is building. Lamp and
 * Banner begin about one unit up, at the height of a Pier's top, and have no foot of their own.
 */
namespace Orvane.Content;

/// <summary>The lamps, banners, benches and flower beds of a park, in its own colours.</summary>
internal sealed class ParkFurniture(Biome biome, ParkStyle style)
{
    private static readonly Color Iron = Color.Hex(0x46506E);
    private static readonly Color Steel = Color.Hex(0xD5DEE8);

    public Mesh Pier { get; } = MeshBuilder.Sculpt(mesh =>
    {
        mesh.Block(default, new(0.8f, 0.9f, 0.8f), style.Wall.Darker(0.06f));
        mesh.Block(Vector3.UnitY * 0.9f, new(0.94f, 0.18f, 0.94f), style.Coping);
    });

    public Mesh Lamp { get; } = MeshBuilder.Sculpt(mesh =>
    {
        mesh.Lathe(default, [(0.2f, 1.05f), (0.07f, 1.3f), (0.06f, 2.3f)], Iron, 5);
        mesh.Ball(Vector3.UnitY * 2.58f, 0.36f, 0xFFE36E, 8);
        mesh.Lathe(default, [(0.2f, 2.87f), (0.06f, 3.02f), (0, 3.2f)], style.Carpet, 6);
    });

    public Mesh Banner { get; } = MeshBuilder.Sculpt(mesh =>
    {
        mesh.Bough([Vector3.UnitY, Vector3.UnitY * 3.7f], 0.06f, 0.05f, style.Timber);
        mesh.Ball(Vector3.UnitY * 3.75f, 0.13f, 0xFFD23F, 5);
        mesh.Bough([new(-0.58f, 3.5f, -0.08f), new(0.58f, 3.5f, -0.08f)], 0.05f, 0.05f, style.Timber, 4);
        // The cloth is drawn flat and then tipped upright, so its Z becomes height: the edge at
        // 0.65 rises to about 3.49, level with the crossbar, and the point at -0.9 drops to about
        // 1.96. The emblem is drawn in the same frame, 0.02 in front of the cloth.
        using var cloth = mesh.At(new(0, 2.85f, -0.2f), new(-80, 0, 0));
        mesh.Face(
            [new(-0.5f, 0, 0.65f), new(0.5f, 0, 0.65f), new(0.5f, 0, -0.55f), new(0, 0, -0.9f), new(-0.5f, 0, -0.55f)],
            Vector3.UnitY,
            style.Carpet);
        mesh.Footprint(Vector3.UnitY * 0.02f, 0, 0.8f, style.Trim);
    });

    /// <summary>A bench that faces south.</summary>
    public Mesh Bench { get; } = MeshBuilder.Sculpt(mesh =>
    {
        mesh.Mirrored(_ =>
        {
            mesh.Block(new(0.7f, 0, 0), new(0.12f, 0.4f, 0.6f), Iron);
            mesh.Block(new(0.7f, 0, 0.36f), new(0.12f, 0.95f, 0.1f), Iron);
        });
        // Each pass lays one slat of the seat and one of the backrest.
        for (var slat = 0; slat < 2; slat++)
        {
            mesh.Block(new(0, 0.4f, -0.18f + slat * 0.3f), new(1.8f, 0.08f, 0.26f), style.Timber.Lighter(0.15f));
            mesh.Block(new(0, 0.56f + slat * 0.22f, 0.28f), new(1.8f, 0.18f, 0.08f), style.Timber.Lighter(0.15f));
        }
    });

    /// <summary>Two turnstiles that fill a gap three units wide in a wall along X.</summary>
    public Mesh Turnstiles { get; } = MeshBuilder.Sculpt(mesh => mesh.Mirrored(_ =>
    {
        mesh.Block(new(0.98f, 0, 0), new(0.3f, 0.8f, 0.7f), style.Carpet);
        mesh.Ball(new(0.8f, 0.62f, 0), 0.13f, Iron, 5);
        for (var arm = 0; arm < 3; arm++)
        {
            // The circle's X is used as height, which stands it upright, so the three arm tips lie
            // 0.3 around a point at x = 0.1. With the mirrored side, that leaves 0.2 between the
            // two sets of arms.
            var spoke = MeshBuilder.Around(arm + 0.75f, 3) * 0.3f;
            mesh.Rod(new(0.8f, 0.62f, 0), new(0.1f, 0.55f + spoke.X, spoke.Z), 0.04f, 0.04f, Steel, 4);
        }
    }));

    /// <summary>A hoop of balloons over <see cref="Turnstiles"/>.</summary>
    public Mesh Archway { get; } = MeshBuilder.Sculpt(mesh =>
    {
        mesh.Hoop(Vector3.UnitY, 1.55f, 1.7f, 0.07f, style.Trim);
        for (var bead = 0; bead <= 10; bead++)
        {
            // Eleven balloons run from foot to foot, and as both ends are even they share the
            // carpet's colour. The crown is at 1.15 + 1.55 = 2.7, the same as the hoop's 1 + 1.7.
            var (up, along) = MathF.SinCos(MathF.PI * bead / 10);
            mesh.Ball(new(along * 1.55f, 1.15f + up * 1.55f, 0), 0.27f, bead % 2 == 0 ? style.Carpet : style.Accent, 7);
        }
    });

    /// <summary>A two-tiered fountain whose basin reaches a little over one unit from its centre.</summary>
    public Mesh Fountain { get; } = MeshBuilder.Sculpt(mesh =>
    {
        var (stone, rim) = (style.Wall.Lighter(0.15f), style.Coping);
        // The profile climbs the outer wall, crosses the lip at 0.3 and drops inside to the water
        // at 0.2. The ripple ring lies 0.01 above that water.
        mesh.Crag([(1.2f, 0, stone), (1.2f, 0.24f, rim), (1.16f, 0.3f, rim), (1, 0.3f, rim), (0.98f, 0.2f, biome.Water)], 8, 0);
        mesh.Ring(Vector3.UnitY * 0.21f, 0.6f, 0.76f, biome.Shallows);
        mesh.Crag([(0.22f, 0.2f, stone), (0.14f, 0.45f, stone), (0.5f, 0.62f, rim), (0.42f, 0.66f, biome.Water)], 8, 0);
        mesh.Lathe(default, [(0.05f, 0.66f), (0.14f, 0.9f), (0, 1)], biome.Shallows, 6);
        for (var jet = 0; jet < 4; jet++)
        {
            var outward = MeshBuilder.Around(jet + 0.5f, 4);
            // Each jet leaves the upper bowl, clears its rim and lands 0.68 out, in the middle of
            // the ripple ring that spans 0.6 to 0.76.
            mesh.Bough(
                [(outward * 0.4f).Raised(0.68f), (outward * 0.6f).Raised(0.56f), (outward * 0.68f).Raised(0.2f)],
                0.04f,
                0.06f,
                biome.Shallows,
                4);
        }
    });

    public Mesh RopePost { get; } = MeshBuilder.Sculpt(mesh => mesh.Lathe(
        default, [(0.2f, 0), (0.05f, 0.1f), (0.05f, 0.66f), (0.12f, 0.76f), (0, 0.88f)], 0xFFCB3D, 6));

    /// <summary>A raised bed with shrubs at its ends and a bench, which faces the middle of the park, between them.</summary>
    public void Planter(Plot plot, Spot bed, Vector2 parkCentre)
    {
        var (middle, liesAlongX) = (bed.Position.XZ(), bed.HalfSize.X > bed.HalfSize.Y);
        // The 0.9 is half a planter box, so the boxes end flush with the bed. A square bed counts
        // as lying along Y.
        var along = (liesAlongX ? Vector2.UnitX : Vector2.UnitY) * (MathF.Max(bed.HalfSize.X, bed.HalfSize.Y) - 0.9f);
        // Keeps only the part of the offset that runs across the bed. A bed along X at (0, 10)
        // with the park's centre at (0, 0) gives (0, 10), so the bench moves to (0, 9.6) with its
        // back to the outside. This part must not be zero, since normalizing a zero vector gives
        // NaN.
        var back = (middle - parkCentre) * (liesAlongX ? Vector2.UnitY : Vector2.UnitX);
        plot.Put(Bench, middle - Vector2.Normalize(back) * 0.4f, Rotations.Heading(back.OnGround()));
        foreach (var end in (ReadOnlySpan<Vector2>)[middle - along, middle + along])
        {
            plot.Add(end, mesh =>
            {
                mesh.Block(end.OnGround(), new(1.8f, 0.4f, 1.8f), style.Coping);
                // The soil is narrower than the coping but 0.03 taller, so it shows on top with a
                // rim around it.
                mesh.Block(end.OnGround(), new(1.45f, 0.43f, 1.45f), Color.Hex(0x7A5238));
            });
            // The shrub and its turn are picked from the position of the end.
            plot.Put(Mottle.Pick(end, 1, biome.Shrubs), end, Mottle.Between(end, 2, -40, 40), 0.9f, 0.4f);
        }
    }

    /// <summary>A string of little flags that sags between two points.</summary>
    public void Bunting(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        const int flags = 7;
        for (var flag = 0; flag < flags; flag++)
        {
            // Neighbouring flags share a hanging point, which keeps the string unbroken; seven
            // flags need eight points.
            var (left, right) = (Hung(flag), Hung(flag + 1));
            var color = (flag % 3) switch { 0 => style.Carpet, 1 => style.Trim, _ => style.Accent };
            mesh.Sheet([left, right, (left + right) / 2 + new Vector3(0.1f, -0.5f, -0.15f)], color);
        }

        // The sag is zero at both ends, so the string meets its two points, and deepest at 0.45
        // halfway. The step is a float, which keeps the division from rounding down.
        Vector3 Hung(float step) => Vector3.Lerp(from, to, step / flags).Raised(-0.45f * MathF.Sin(MathF.PI * step / flags));
    }
}
