namespace Orvane.Content;

/// <summary>The hedge round the field, and the woods, rocks and cliffs beyond it.</summary>
internal sealed class WildsPlan(Biome biome)
{
    private const float TreeRadius = 2.3f;
    private const float TreeHeight = 4.5f;
    private const float HedgeStep = 1.75f;
    private const float CliffStep = 5.5f;

    /// <summary>How far from a cliff's middle, for a cliff of scale 1, the plants on its crest stand.</summary>
    private const float CrestReach = 1.7f;

    /// <summary>The camera never shows the ground further than this to the side of where the character can walk.</summary>
    private const float Reach = 15;

    public void Plant(Plot plot)
    {
        foreach (var place in Hedgerow().Where(place => !IsRocky(place)))
            plot.Strew(biome.Shrubs, place, 0.95f, 1.2f);
        foreach (var place in Mottle.Scatter(Countryside.Extent, 4).Where(IsInView))
        {
            var isGlade = Mottle.Smooth(place / 7) > biome.Woodedness;
            if (!isGlade && Countryside.HasRoom(place, TreeRadius, TreeHeight))
                plot.Strew(biome.Trees, place, 0.85f, 1.2f, 50);
            else if (Mottle.At(place, 9) < 0.6f && Countryside.HasRoom(place, 1.5f, 0))
                plot.Strew(biome.Shrubs, place, 0.75f, 1.2f);
        }
    }

    public void Pile(Plot plot)
    {
        foreach (var place in Hedgerow().Where(IsRocky))
            plot.Strew(biome.Boulders, place, 0.9f, 1.2f);
        foreach (var place in Mottle.Scatter(Countryside.Extent, 7.3f).Where(IsInView).Where(FitsBoulder))
            plot.Strew(biome.Boulders, place, 0.6f, 1.3f);
        foreach (var sight in Countryside.Sights)
            plot.Put(biome.Landmark, sight, Mottle.Between(sight, 1, -18, 18));
        foreach (var x in Countryside.Crossings)
        {
            plot.Add(Countryside.RiverAt(x), mesh => Bridge(mesh, Countryside.RiverAt(x)));
            plot.Put(Stonework.Cave(biome.Stratum), new(x, Countryside.CliffLine - 4.2f));
        }

        Cliffs(plot);
    }

    /// <summary>Places along the field's edge, set back so that the character, stopped by the edge, only brushes them.</summary>
    private static IEnumerable<Vector2> Hedgerow()
    {
        foreach (var run in StageLayout.Hedge.Where(run => run.Position.Z < StageLayout.RareGate.Area.Max.Y))
        {
            var line = run.Grow(-MathF.Min(run.HalfSize.X, run.HalfSize.Y)).Area;
            var steps = MathF.Round(line.Size.Length() / HedgeStep);
            for (var step = 0; step <= steps; step++)
            {
                var place = Vector2.Lerp(line.Min, line.Max, step / steps);
                var fromGate = place.X - StageLayout.RareGate.Position.X;
                var isByGate = MathF.Abs(fromGate) < 3 && place.Y > 0;
                var outward = Vector2.Normalize(place - StageLayout.Field.Area.Grow(-1).Clamp(place));
                var setBack = isByGate ? new Vector2(MathF.Sign(fromGate), 0.8f) : outward;
                if (place.X > 1 || place.Y < 0)
                    yield return place + setBack * Mottle.Between(place, 1, 0.6f, 0.9f);
            }
        }
    }

    private static bool IsInView(Vector2 place) =>
        Countryside.IsWalked(place - Vector2.UnitY * 4, Reach) && place.Y > Countryside.Extent.Min.Y + 3;

    private static bool FitsBoulder(Vector2 place) => Countryside.HasRoom(place, 2.4f, 0);

    private static bool IsRocky(Vector2 place) => (place.X + place.Y + 100) / HedgeStep % 4 < 0.6f + Mottle.At(place, 2);

    private static void Bridge(MeshBuilder mesh, Vector2 place)
    {
        var wood = Color.Hex(0xC48A52);
        using var middle = mesh.At(place.OnGround());
        for (var plank = -6; plank <= 6; plank++)
        {
            var deck = new Vector3(0, 0.55f - plank * plank * 0.014f, plank * 0.62f);
            mesh.Block(deck, new(3, 0.14f, 0.57f), wood.Lighter(Mottle.At(plank) * 0.2f));
            if (plank % 3 == 0)
                mesh.Mirrored(_ => mesh.Block(new(1.45f, 0, deck.Z), new(0.24f, deck.Y + 0.95f, 0.24f), wood.Darker(0.25f)));
        }

        Vector3[] rail =
            [.. Enumerable.Range(-2, 5).Select(post => new Vector3(1.45f, 1.3f - post * post * 0.125f, post * 1.86f))];
        mesh.Mirrored(_ => mesh.Bough(rail, 0.07f, 0.07f, wood, 4));
    }

    private void Cliffs(Plot plot)
    {
        var extent = Countryside.Extent;
        var cliffs = Stonework.Cliffs(biome.Cliff, biome.Stratum, biome.CliffTop);
        for (var x = extent.Min.X; x <= extent.Max.X; x += CliffStep)
        {
            var isFall = Countryside.Waterfalls.Any(fall => MathF.Abs(fall - x) < 4.5f);
            Cliff(plot, cliffs, new(x, Countryside.CliffLine), isFall ? 0.97f : 0.9f, isFall ? 1 : 1.2f, isFall ? 0 : 2);
        }

        // The far ranks are seen only when the camera swoops down to greet new staff.
        for (var x = extent.Min.X; x <= extent.Max.X; x += CliffStep * 2)
            Cliff(plot, cliffs, new(x, Countryside.CliffLine + 9), 1.6f, 2.6f, 3);
        for (var z = extent.Min.Y; z < extent.Max.Y; z += CliffStep * 1.5f)
        {
            Cliff(plot, cliffs, new(extent.Min.X, z), 1.3f, 1.7f, 2);
            Cliff(plot, cliffs, new(extent.Max.X, z), 1.3f, 1.7f, 2);
        }
    }

    /// <summary>
    /// A cliff with the country's plants along its crest and at its foot, so that from low down it reads as a hill of rock
    /// rather than a stack of slabs. One where a river falls keeps its crest clear for the water.
    /// </summary>
    private void Cliff(Plot plot, Mesh[] cliffs, Vector2 place, float minScale, float maxScale, int crown)
    {
        plot.Strew(cliffs, place, minScale, maxScale);
        var scale = Mottle.Between(place, 5, minScale, maxScale);
        for (var i = 0; i < crown; i++)
        {
            var spot = place + MeshBuilder.Around(i + Mottle.At(place, 11 + i), crown).XZ() * scale * CrestReach;
            var plants = i % 2 == 0 ? biome.Trees : biome.Shrubs;
            plot.Put(Mottle.Pick(spot, 3, plants), spot, Mottle.Between(spot, 4, -180, 180),
                Mottle.Between(spot, 5, 0.8f, 1.1f) * MathF.Sqrt(scale), Stonework.CliffHeight * scale - 0.15f);
        }

        // Shrubs hide where the rock meets the ground on the side that faces the park.
        for (var side = -1; side <= 1; side += 2)
        {
            var foot = place + new Vector2(side * 2.2f, -3.6f) * scale;
            var isByCave = Countryside.Crossings.Any(x => MathF.Abs(foot.X - x) < 3.5f);
            if (!isByCave && !Countryside.IsInRiver(foot, 1) && !Countryside.IsWalked(foot, 1) && !Countryside.IsOnTrail(foot))
                plot.Strew(biome.Shrubs, foot, 0.9f, 1.3f);
        }
    }
}
