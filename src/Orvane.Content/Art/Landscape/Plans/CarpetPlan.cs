namespace Orvane.Content;

/// <summary>The runners, rugs and lawns that show where things are in the park and lead from one to the next.</summary>
internal sealed class CarpetPlan(Biome biome, ParkStyle style)
{
    private const float Corner = 0.7f;
    private const float HemWidth = 0.2f;

    private static readonly Spot Avenue = Spot.Between(-43.4f, -21.9f, -0.3f, -18.5f);

    private static readonly Spot[] Runners =
    [
        Avenue, Spot.Between(-17, -20, -15, 11.7f), Spot.Between(-29, -20, -27, 8), Spot.Between(-22.9f, -45.7f, -21.1f, -27.6f),
    ];

    private static readonly Spot[] Rugs =
    [
        Spot.Between(-42.2f, -42.2f, -34, -30.2f), Spot.Between(-38, -28, -29, -24), StageLayout.CashPile.Grow(0.5f),
        Spot.Between(-26.9f, -35.2f, -23.4f, -29.2f), Spot.Between(-20.6f, -35.2f, -17.1f, -29.2f), StageLayout.Bin.Grow(0.6f),
        Spot.Between(-15.6f, -39, -12.2f, -36),
    ];

    private static readonly Spot[] Lawns =
    [
        Spot.Between(-27.6f, -24.5f, -23.6f, -22.8f), Spot.Between(-20.4f, -24.5f, -2.5f, -22.8f), Spot.Between(-15, -31.6f, -2.5f, -28.2f),
        Spot.Between(-32.5f, -42.6f, -28, -33.6f), Spot.Between(-42.8f, -16.5f, -39.6f, -4), Spot.Between(-40, 7.2f, -30.5f, 8.9f),
        Spot.Between(-13, 7.2f, -3, 8.9f),
    ];

    /// <summary>A hemmed mat. Mats of one colour may overlap, and then share one outline.</summary>
    public static void Hemmed(Plot plot, Spot spot, Color pile, Color hem) => plot.Add(spot.Position.XZ(), mesh =>
    {
        mesh.Mat(spot.Area, Corner, Levels.Pile, pile);
        mesh.Hem(spot.Area, Corner, HemWidth, Levels.Hem, hem);
    });

    /// <summary>A piece of the country outside, in a kerb, with plants wherever they are not <paramref name="bare"/>.</summary>
    public static void Lawn(Plot plot, Spot lawn, Biome biome, Rect? bare = null)
    {
        Hemmed(plot, lawn, Color.Lerp(biome.Soil.Dark, biome.Soil.Light, 0.4f), biome.Shore.Lighter(0.5f));
        foreach (var place in Mottle.Scatter(lawn.Area.Grow(-0.35f), 1.05f))
        {
            if (bare?.Contains(place) != true && Mottle.At(place, 9) < 0.75f)
                plot.Strew(Mottle.At(place, 8) < 0.55f ? biome.Blooms : biome.Cover, place, 0.7f, 1, 30);
        }
    }

    /// <summary>The park's badge: a footprint in a ring.</summary>
    public static void Medallion(Plot plot, Vector2 place, float radius, ParkStyle style) => plot.Add(place, mesh =>
    {
        var middle = place.OnGround();
        mesh.Footprint(middle.Raised(Levels.Motif), 0, radius * 1.15f, style.Trim);
        mesh.Hem(Rect.Around(place, new(radius * 0.82f)), radius * 0.82f, 0.1f, Levels.Motif, style.Trim);
        mesh.Spot(middle.Raised(Levels.Pile), radius, style.Carpet, 32);
        mesh.Spot(middle.Raised(Levels.Hem), radius + HemWidth, style.Trim, 32);
    });

    public void Lay(Plot plot)
    {
        foreach (var runner in Runners)
            Hemmed(plot, runner, style.Carpet, style.Trim);
        foreach (var rug in Rugs.Concat(StageLayout.Cages.Select(cage => new Spot(0, -5.1f, 4.1f, 1.35f).Moved(cage.Position))))
            Hemmed(plot, rug, style.Rug, style.Trim);
        Medallion(plot, new(-22, -40), 2.6f, style);

        for (var step = 0; step < 26; step++)
        {
            var place = new Vector3(-2 - step * 1.35f, Levels.Motif, Avenue.Position.Z + (step % 2 - 0.5f) * 0.9f);
            plot.Add(place.XZ(), mesh => mesh.Footprint(place, -90, 0.8f, style.Carpet.Lighter(0.25f)));
        }

        var queue = StageLayout.Queue.Area;
        Hemmed(plot, Spot.Between(queue.Min.X - 1, queue.Min.Y - 0.25f, queue.Max.X, queue.Max.Y + 0.25f), style.Rug, style.Trim);
        for (var x = StageLayout.Register.Position.X + 1; x < queue.Max.X; x++)
        {
            var place = new Vector3(x, Levels.Motif, queue.Center.Y);
            plot.Add(place.XZ(), mesh => mesh.Spot(place, 0.2f, style.Rug.Lighter(0.4f), 10));
        }
    }

    public void Sow(Plot plot)
    {
        foreach (var lawn in Lawns)
            Lawn(plot, lawn, biome);
        foreach (var cage in StageLayout.Cages)
            Lawn(plot, new Spot(0, 0.3f, 4.1f, 3.5f).Moved(cage.Position), biome, cage.Area.Grow(0.3f));
    }
}
