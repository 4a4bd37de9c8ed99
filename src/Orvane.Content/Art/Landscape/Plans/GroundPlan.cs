/*
 * Lays the flat layers of the ground: turf, plants, bare earth, water and glowing cracks. Lay
 * spreads the turf and then sows plants on it, Tread puts down trails, digs and shores, and Flood
 * adds the water or the cracks. The layers overlap and are told apart by the Levels value handed
 * to each, so a shore is a wider shape beneath the water and not a ring cut to fit. Tread and
 * Flood share no stored outlines: their edges agree because both ask Bank, PoolUnder and
 * PuddleRadius for them.
 */
namespace Orvane.Content;

/// <summary>Everything flat or ankle-high outside the park's floor.</summary>
internal sealed class GroundPlan(Biome biome)
{
    private const float Cell = 4;
    private const float PoolRadius = 4.4f;

    private static readonly Vector2[] Digs =
        [new(19, -12), new(44, -8), new(36, -33), new(56, -44), new(14, -47), new(52, 4), new(14, 6)];

    private static readonly Vector2[] Hollows =
    [
        new(24, -8), new(41, -15), new(28, -30), new(14, -34), new(49, -27), new(58, -21), new(44, 1), new(22, 6), new(60, 3),
        new(40, -48), new(22, -47), new(15, -16), new(62, -45),
    ];

    /// <summary>
    /// Steps -64 to 64 at 1.5 apart trace the river from x = -96 to x = 96. The array is built
    /// again on each read.
    /// </summary>
    private static Vector2[] River => [.. Enumerable.Range(-64, 129).Select(step => Countryside.RiverAt(step * 1.5f))];

    /// <summary>
    /// A biome with no puddle size gets an empty array, so the loops over puddles do nothing and
    /// IsOpen keeps no plants away from dry hollows.
    /// </summary>
    private Vector2[] Puddles => biome.PuddleSize > 0 ? Hollows : [];

    /// <summary>The turf and its patches, except where something else covers the ground.</summary>
    public static void Turf(Plot plot, Rect area, Soil soil, Func<Vector2, float, bool> isCovered)
    {
        for (var z = area.Min.Y; z < area.Max.Y; z += Cell)
        {
            for (var x = area.Min.X; x < area.Max.X; x += Cell)
            {
                var cell = new Rect(new(x, z), new(x + Cell, z + Cell));
                // The margin is minus half a cell, so a cell is left out only when its centre lies
                // 2 units inside the covering. Cells cut by the edge are still laid, which leaves
                // no gap beside it.
                if (!isCovered(cell.Center, -Cell / 2))
                    plot.Add(cell.Center, mesh => mesh.Quilt(cell, Cell, 0, soil.At));
            }
        }

        Dapple(8, Levels.DarkPatch, soil.Dark);
        Dapple(7, Levels.LightPatch, soil.Light);

        void Dapple(float spacing, float level, Color color)
        {
            foreach (var place in Mottle.Scatter(area, spacing))
            {
                // The radius follows the spacing: at spacing 8 a patch measures 1.44 to 3.36.
                var radius = Mottle.Between(place, 3, 0.18f, 0.42f) * spacing;
                if (isCovered(place, radius))
                    continue;
                plot.Patch(place, radius, level, color);
                // A small companion blot, centred 1.2 radii out with a radius of 0.28, spans 0.92
                // to 1.48 radii and so just bites into the edge of the main patch.
                plot.Patch(place + MeshBuilder.Around(Mottle.At(place, 4), 1).XZ() * radius * 1.2f, radius * 0.28f, level, color);
            }
        }
    }

    public void Lay(Plot plot)
    {
        Turf(plot, Countryside.Extent, biome.Soil, Countryside.IsPaved);
        Sow(plot);
    }

    /// <summary>The bare earth: trails, digs and shores.</summary>
    public void Tread(Plot plot)
    {
        BuildingSite.Clear(plot, biome.Trail);
        foreach (var trail in Countryside.Trails)
            Trail(plot, trail);
        foreach (var dig in Digs)
        {
            Clearing(plot, dig, 3.1f);
            plot.Put(GroundCover.Fossil, dig, Mottle.Between(dig, 1, -40, 40));
        }

        // The shore's margin of 0.9, against 0 for the shallows and -0.6 for the deeps, leaves a
        // strip of each showing beside the next.
        plot.Band(River, place => (-Bank(place, 0.9f), Bank(-place, 0.9f)), Levels.Shore, biome.Shore);
        foreach (var x in Countryside.Waterfalls)
            plot.Patch(PoolUnder(x), PoolRadius + 1, Levels.Shore, biome.Shore);
        foreach (var hollow in Puddles)
            plot.Patch(hollow, PuddleRadius(hollow) + 0.35f, Levels.Shore, biome.Shore);
    }

    /// <summary>The river and its falls, and the field's puddles or glowing cracks.</summary>
    public void Flood(Plot plot)
    {
        var (deep, shallow) = (biome.Water, biome.Shallows);
        plot.Band(River, place => (-Bank(place, 0), Bank(-place, 0)), Levels.Shallows, shallow);
        plot.Band(River, place => (-Bank(place, -0.6f), Bank(-place, -0.6f)), Levels.Deeps, deep);
        foreach (var x in Countryside.Waterfalls)
            plot.Add(Countryside.RiverAt(x), mesh => Waterfall(mesh, x));
        foreach (var hollow in Puddles)
        {
            plot.Patch(hollow, PuddleRadius(hollow), Levels.Shallows, shallow);
            plot.Patch(hollow, PuddleRadius(hollow) - 0.3f, Levels.Deeps, deep);
        }

        // The filter ignores the place and asks only about the biome, so one that is not molten
        // gets no cracks.
        foreach (var place in Mottle.Scatter(StageLayout.Field.Area.Grow(-2.5f), 5.5f).Where(_ => biome.IsMolten))
        {
            if (!Countryside.IsOnTrail(place) && !Countryside.IsFurnished(place, 2))
                plot.Add(place, mesh => Fissure(mesh, place, deep, shallow));
        }
    }

    /// <summary>Three jagged cracks that glow from where they meet.</summary>
    public static void Fissure(MeshBuilder mesh, Vector2 place, Color rim, Color heart)
    {
        var paint = new Paint((point, _) => Color.Lerp(heart, rim, MathF.Min(point.XZ().Length(), 1)));
        ReadOnlySpan<(float, float, float)> zigzag = [(0, 0, 0.12f), (0.2f, 0.5f, 0.1f), (-0.12f, 1, 0.07f), (0.12f, 1.7f, 0)];
        for (var arm = 0; arm < 3; arm++)
        {
            // The arms start 120 degrees apart and each strays by up to 25, so neighbours stay
            // between 70 and 170 degrees apart and cannot fold onto each other.
            var yaw = Mottle.At(place, 8) * 360 + arm * 120 + Mottle.Between(place, arm, -25, 25);
            var size = Mottle.Between(place, arm + 9, 0.6f, 1.2f);
            // Only length and width are scaled, and the turn ends with each pass of the loop, so
            // the next arm starts from the untouched transform.
            using var turn = mesh.At(place.OnGround().Raised(Levels.Fissure), new(0, yaw, 0), new(size, 1, size));
            foreach (var (x, z, width) in zigzag)
            {
                // Each bend adds a left and a right vertex, giving the four rows of two that Weave
                // is told to join. The last width is 0, which draws the crack to a point.
                mesh.AddVertex(new(x - width, 0, z), Vector3.UnitY, paint);
                mesh.AddVertex(new(x + width, 0, z), Vector3.UnitY, paint);
            }

            mesh.Weave(zigzag.Length, 2, wraps: false);
        }
    }

    /// <summary>
    /// Callers pass the place for one bank and its negative for the other, so the two sides sample
    /// different noise and wander independently instead of mirroring each other.
    /// </summary>
    private static float Bank(Vector2 place, float margin) =>
        Countryside.RiverHalfWidth - 0.6f + Mottle.Smooth(place / 4) + margin;

    private static Vector2 PoolUnder(float x) => new(x, Countryside.CliffLine - 6.5f);

    private float PuddleRadius(Vector2 hollow) => Mottle.Between(hollow, 1, 1.6f, 2.5f) * biome.PuddleSize;

    private void Waterfall(MeshBuilder mesh, float x)
    {
        var foot = new Vector3(x, 0, Countryside.CliffLine - 4.6f);
        mesh.Splodge(PoolUnder(x), PoolRadius - 0.7f, Levels.Deeps, biome.Water);
        mesh.Splodge(PoolUnder(x), PoolRadius, Levels.Shallows, biome.Shallows);
        // Five streams stand half a unit apart, from -1 to 1 about the middle. Their feet fall
        // inside the pool's deep part, whose centre is only 1.9 units further from the cliff.
        for (var stream = -2; stream <= 2; stream++)
        {
            var start = foot + Vector3.UnitX * stream * 0.5f;
            var color = stream % 2 == 0 ? biome.Water : biome.Shallows;
            mesh.Bough(
                [start, start + new Vector3(0, 4.5f, 0.3f), start + new Vector3(0, 6.1f, 1), start + new Vector3(0, 6.1f, 4)],
                0.36f,
                0.36f,
                color);
            // The bitwise test gives 1 for stream -1 as well as 1, where a remainder would give
            // -1, so the foam is the same size on both sides.
            mesh.Ball(start - Vector3.UnitZ * 0.3f, 0.45f + 0.1f * (stream & 1), biome.Shallows.Lighter(0.6f), 6);
        }
    }

    private void Trail(Plot plot, Vector2[] trail)
    {
        plot.Band(trail, place => (-Width(place) - 0.22f, Width(-place) + 0.22f), Levels.Verge, biome.Verge);
        plot.Band(trail, place => (-Width(place), Width(-place)), Levels.Trail, biome.Trail);
        Clearing(plot, trail[^1], 2.4f);
        // The loop stops one short of the end because each print needs the next point to know its
        // heading.
        for (var step = 3; step < trail.Length - 1; step++)
        {
            var (place, ahead) = (trail[step], trail[step + 1] - trail[step]);
            // Even and odd steps fall on opposite sides, 0.3 of the step's length from the middle,
            // like left and right feet.
            var aside = place + new Vector2(ahead.Y, -ahead.X) * (step % 2 - 0.5f) * 0.6f;
            var yaw = Rotations.Heading(ahead.OnGround());
            // Prints come in runs of five in every thirteen steps: 13 to 17 are marked, 18 to 25
            // are not.
            if (step % 13 < 5 && StageLayout.Field.Area.Contains(place))
                plot.Add(place, mesh => mesh.Footprint(aside.OnGround().Raised(Levels.Shore), yaw, 0.6f, biome.Verge));
        }

        static float Width(Vector2 place) => 0.95f + 0.6f * Mottle.Smooth(place / 2.5f);
    }

    private void Clearing(Plot plot, Vector2 place, float radius)
    {
        plot.Patch(place, radius + 0.3f, Levels.Verge, biome.Verge);
        plot.Patch(place, radius, Levels.Trail, biome.Trail);
    }

    private void Sow(Plot plot)
    {
        foreach (var place in Mottle.Scatter(Countryside.Extent, 1.7f))
        {
            // Beyond the hedge the trees give the eye enough to hold on to.
            var share = StageLayout.Field.Area.Contains(place) ? 0.8f : Countryside.IsWalked(place, 8) ? 0.35f : 0;
            // The share is the part of the scattered places that is kept, so a share of 0 leaves
            // the far ground bare.
            if (Mottle.At(place, 8) >= share || !IsOpen(place))
                continue;
            var isInDrift = Mottle.Smooth(place / 3.5f) > 0.68f;
            // Rounding a seventh of the place gives neighbours one key, so a drift holds a single
            // kind of bloom across about 7 units: x from 3.5 to 10.5 rounds to 1.
            plot.Sprinkle(isInDrift ? [Mottle.Pick(Vector2.Round(place / 7), 1, biome.Blooms)] : biome.Cover, place);
        }
    }

    /// <summary>
    /// The reach of 2.6 round a dig is less than its clearing's 3.1, so plants may creep over the
    /// rim but not into the middle.
    /// </summary>
    private bool IsOpen(Vector2 place) =>
        !Countryside.IsPaved(place, 0.7f) && !Countryside.IsFurnished(place, 0.5f) && !Countryside.IsInRiver(place, 0.5f)
        && !Countryside.IsOnTrail(place) && !IsNear(Digs, place, 2.6f) && !IsNear(Puddles, place, 2.2f * biome.PuddleSize);

    private static bool IsNear(Vector2[] spots, Vector2 place, float reach) =>
        spots.Any(spot => Vector2.Distance(spot, place) < reach);
}
