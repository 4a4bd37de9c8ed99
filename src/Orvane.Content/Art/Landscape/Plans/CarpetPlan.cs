/*
 * Lays the flat decoration of a park: runners, aprons, crests, a medallion, the avenue and the
 * queue through Lay, and lawns and flower beds through Sow. The two are separate because Landscape
 * gives them different materials. Both walk fixed tables of spots, and move shared spots to each
 * cage, before calling the static helpers. Those helpers take everything they need as arguments,
 * so they also work for other plots. Pieces that overlap are kept apart by the heights in Levels,
 * not by the order in which they are added.
 */
namespace Orvane.Content;

/// <summary>The runners, rugs and lawns that show where things are in the park and lead from one to the next.</summary>
internal sealed class CarpetPlan(Biome biome, ParkStyle style)
{
    /// <summary>
    /// Corner rounds the mats, and HemWidth is how far a hem reaches beyond the spot it surrounds.
    /// </summary>
    private const float Corner = 0.7f;
    private const float HemWidth = 0.17f;
    private const float Piping = 0.07f;
    private const float StripePitch = 0.9f;
    private const float FlowerPitch = 0.45f;

    private static readonly Spot Avenue = Spot.Between(-43.4f, -21.6f, -0.3f, -18.6f);
    private static readonly Spot Badge = new(-22, -40, 2.4f, 2.4f);
    /// <summary>
    /// This spot and CageLawn are measured from a cage's position and mean nothing until moved to
    /// one.
    /// </summary>
    private static readonly Spot CageApron = new(0, -5.05f, 4.1f, 1.35f);
    private static readonly Spot CageLawn = new(0, 0.3f, 4.1f, 3.5f);

    private static readonly Spot[] Runners =
    [
        Spot.Between(-16.85f, -21, -15.15f, 11.7f), Spot.Between(-28.85f, -21, -27.15f, 8.6f),
        Spot.Between(-22.8f, -45.7f, -21.2f, -27.6f),
    ];

    private static readonly Spot[] Aprons =
    [
        Spot.Between(-43.3f, -41.8f, -34.2f, -38.2f), Spot.Between(-43.3f, -35.8f, -34.2f, -32.2f),
        Spot.Between(-37.8f, -27.8f, -30.5f, -24.2f), StageLayout.CashPile.Grow(0.4f),
        Spot.Between(-26.7f, -35.1f, -23.3f, -29.2f), Spot.Between(-20.7f, -35.1f, -17.3f, -29.2f),
        Spot.Between(-16.4f, -43.4f, -12.5f, -40.6f), Spot.Between(-15.6f, -39, -12.5f, -36),
    ];

    private static readonly Spot[] Lawns =
    [
        Spot.Between(-15, -32, -2.5f, -27.8f), Spot.Between(-32.5f, -42.6f, -28, -33.6f),
        Spot.Between(-42.8f, -16.5f, -39.6f, -4),
        Spot.Between(-40, 7.2f, -30.5f, 8.9f), Spot.Between(-13, 7.2f, -3, 8.9f),
    ];

    private static readonly Spot[] FlowerBeds =
        [Spot.Between(-27.6f, -24.3f, -23.6f, -22.6f), Spot.Between(-20.4f, -24.3f, -2.5f, -22.6f)];

    /// <summary>A hemmed mat. Mats of one colour may overlap, and then share one outline.</summary>
    public static void Hemmed(Plot plot, Spot spot, Color pile, Color hem) => plot.Add(spot.Position.XZ(), mesh =>
    {
        // The hem needs a level below the pile. Where two mats of one colour overlap, the pile of
        // each then hides the hem of the other, which leaves the shared outline.
        mesh.Mat(spot.Area, Corner, Levels.Pile, pile);
        mesh.Hem(spot.Area, Corner, HemWidth, Levels.Hem, hem);
    });

    /// <summary>A quiet striped mat for pads to lie on, with a line of colour inside its edge.</summary>
    public static void Apron(Plot plot, Spot spot, ParkStyle style) => plot.Add(spot.Position.XZ(), mesh =>
    {
        // Stripes keep 0.3 away from the edge, which leaves room for the line of piping.
        var field = spot.Area.Grow(-0.3f);
        foreach (var (from, to) in WallPlan.Bays(field.Min, field.Min with { X = field.Max.X }, StripePitch))
        {
            // A stripe fills the middle half of its bay: a bay 0.9 wide has 0.225 left free on
            // each side and a stripe of 0.45.
            var inset = (to.X - from.X) / 4;
            var stripe = new Rect(new(from.X + inset, field.Min.Y), new(to.X - inset, field.Max.Y));
            mesh.Quilt(stripe, field.Size.Y, Levels.Pile, _ => style.Apron.Lighter(0.16f));
        }

        mesh.Hem(spot.Area, Corner, Piping, Levels.Pile, style.Trim);
        // The base lies on the hem's level, below the stripes, and reaches as far out as the hem
        // of an ordinary mat. Its corner radius grows by the same amount, so the curves stay
        // parallel.
        mesh.Mat(spot.Area.Grow(HemWidth), Corner + HemWidth, Levels.Hem, style.Apron);
    });

    /// <summary>A footprint that takes the place of a pad once this has been paid off.</summary>
    public static void Crest(Plot plot, Spot pad, ParkStyle style) => plot.Add(pad.Position.XZ(), mesh =>
    {
        var middle = pad.Position.Raised(Levels.Motif);
        // The extra Stitch lifts the footprint off the disc, so the two flat shapes do not lie in
        // one plane.
        mesh.Footprint(middle.Raised(Levels.Stitch) - 0.05f * Vector3.UnitZ, 0, 1.2f, style.Trim);
        mesh.Dot(middle, 0.92f, Color.Lerp(style.Apron, style.Carpet, 0.55f), 24);
    });

    /// <summary>A piece of the country outside, in a kerb, with plants wherever it is not <paramref name="bare"/>.</summary>
    public static void Lawn(Plot plot, Spot lawn, Biome biome, Color kerb, Rect? bare = null)
    {
        Hemmed(plot, lawn, Color.Lerp(biome.Soil.Dark, biome.Soil.Light, 0.55f), kerb);
        // Without a bare area the test compares null with true, so every place passes.
        foreach (var place in Mottle.Scatter(lawn.Area.Grow(-0.3f), 0.95f).Where(place => bare?.Contains(place) != true))
        {
            // Smooth variation gathers flowers into drifts, with ground cover between them. The
            // kind is picked from the place halved and rounded, so near flowers match: (3.2, 4.8)
            // and (4.6, 4.2) both give (2, 2).
            if (Mottle.Smooth(place / 2) > 0.4f)
                plot.Strew([Mottle.Pick(Vector2.Round(place / 2), 1, biome.Blooms)], place, 1.05f, 1.4f, 30);
            else
                plot.Strew(biome.Cover, place, 0.9f, 1.2f, 30);
        }
    }

    /// <summary>The park's badge: a footprint in a ring.</summary>
    public static void Medallion(Plot plot, Vector2 place, float radius, ParkStyle style) => plot.Add(place, mesh =>
    {
        var middle = place.OnGround();
        mesh.Footprint(middle.Raised(Levels.Motif), 0, radius * 1.25f, style.Trim);
        // The inner ring and the footprint can share a level with no trouble only while the
        // footprint stays inside the ring, so change their factors together.
        mesh.Ring(middle.Raised(Levels.Motif), radius * 0.84f, radius * 0.84f + Piping, style.Trim);
        mesh.Dot(middle.Raised(Levels.Pile), radius, style.Carpet, 36);
        mesh.Ring(middle.Raised(Levels.Hem), radius, radius + HemWidth, style.Trim);
    });

    /// <summary>A runner with a row of lozenges down its length.</summary>
    public static void Runner(Plot plot, Spot runner, ParkStyle style, Func<Vector2, bool> isPlain)
    {
        Hemmed(plot, runner, style.Carpet, style.Trim);
        // Shrinking by the smaller half size folds the runner into its middle line, whichever way
        // it runs. The one from x = -16.85 to -15.15 and z = -21 to 11.7 becomes x = -16, z =
        // -20.15 to 10.85.
        var spine = runner.Grow(-MathF.Min(runner.HalfSize.X, runner.HalfSize.Y)).Area;
        // A lozenge sits at the start of each bay. Skipping the first bay leaves the starting end
        // bare, and the far end is never a start.
        foreach (var (place, _) in WallPlan.Bays(spine.Min, spine.Max, 1.75f).Skip(1).Where(bay => !isPlain(bay.From)))
            plot.Add(place, mesh => mesh.Dot(place.OnGround().Raised(Levels.Motif), 0.28f, style.Carpet.Lighter(0.3f), 4));
    }

    public void Lay(Plot plot)
    {
        foreach (var runner in Runners)
            Runner(plot, runner, style, place => Avenue.Area.Contains(place) || Badge.Area.Contains(place));
        foreach (var apron in Aprons.Concat(StageLayout.Cages.Select(cage => CageApron.Moved(cage.Position))))
            Apron(plot, apron, style);
        Spot[] hirePads = [StageLayout.CashierPad, StageLayout.CleanerPad, StageLayout.FeederPad];
        foreach (var pad in hirePads.Concat(StageLayout.Cages.Select(cage => StageLayout.CageCostPad.Moved(cage.Position))))
            Crest(plot, pad, style);
        Medallion(plot, Badge.Position.XZ(), Badge.HalfSize.X, style);

        Hemmed(plot, Avenue, style.Carpet, style.Trim);
        for (var step = 0; step < 27; step++)
        {
            // The 27 steps go from x = -1.6 to -36.7 and swing 0.4 to either side of the avenue's
            // middle, as left and right feet would.
            var place = new Vector3(-1.6f - step * 1.35f, Levels.Motif, Avenue.Position.Z + (step % 2 - 0.5f) * 0.8f);
            plot.Add(place.XZ(), mesh => mesh.Footprint(place, -90, 0.85f, style.Carpet.Lighter(0.3f)));
        }

        var queue = StageLayout.Queue.Grow(0.2f);
        Hemmed(plot, queue, style.Accent, style.Trim);
        // Dots begin one unit past the register and follow at one unit until the queue's right
        // edge, so they adapt if the layout changes its length.
        for (var x = StageLayout.Register.Position.X + 1; x < queue.Area.Max.X; x++)
        {
            var place = queue.Position with { X = x, Y = Levels.Motif };
            plot.Add(place.XZ(), mesh => mesh.Dot(place, 0.2f, style.Accent.Lighter(0.4f), 14));
        }
    }

    public void Sow(Plot plot)
    {
        foreach (var lawn in Lawns)
            Lawn(plot, lawn, biome, style.Apron, StageLayout.ParkFountain.Area);
        foreach (var cage in StageLayout.Cages)
            Lawn(plot, CageLawn.Moved(cage.Position), biome, style.Apron, cage.Area.Grow(0.3f));
        foreach (var bed in FlowerBeds)
            Bed(plot, bed, biome, style);
    }

    /// <summary>Two staggered rows of flowers.</summary>
    public static void Bed(Plot plot, Spot bed, Biome biome, ParkStyle style)
    {
        Hemmed(plot, bed, biome.Soil.Dark, style.Trim);
        // A bed 4 wide gives (4 - 0.8) / 0.45, cut down to 7 flowers, centred from -1.35 to 1.35.
        // A bed narrower than the margin yields none.
        var count = (int)((bed.Area.Size.X - 0.8f) / FlowerPitch);
        for (var i = 0; i < count; i++)
        {
            // Even flowers stand at -0.5 and odd ones at 0.2 across the bed, which makes the two
            // rows.
            var place = bed.Position.XZ() + new Vector2((i - (count - 1) / 2f) * FlowerPitch, i % 2 * 0.7f - 0.5f);
            // The remainder needs at least one kind of bloom in the biome, or the division throws.
            plot.Strew([biome.Blooms[i % biome.Blooms.Length]], place, 1.15f, 1.35f, 20);
        }
    }
}
