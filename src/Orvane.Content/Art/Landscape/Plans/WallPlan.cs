/*
 * Raises the park's walls, fence and warehouse from the runs in StageLayout. Stretches cuts a run
 * where visitors pass, Bays divides what is left into even parts, and Span turns each part so that
 * a sculptor such as Masonry or Rails can work along X from the origin. Build gathers the joints
 * of the park walls on the way and crowns them afterwards, one pier to a joint. Span and Bays are
 * shared with ShowcasePlan, which hangs its ropes with them.
 */
namespace Orvane.Content;

/// <summary>The park's walls and fence with what stands on and against them, and the warehouse.</summary>
internal sealed class WallPlan(Biome biome, ParkStyle style)
{
    private const float BayLength = 4.4f;
    private const float Thickness = 0.56f;
    private const float WayInHalfWidth = 1.55f;

    private readonly ParkFurniture furniture = new(biome, style);

    public static Vector2 Entrance => new(StageLayout.CustomerEntrance.Position.X, StageLayout.Park.Area.Min.Y);

    public static Vector2 VisitorEntrance => new(StageLayout.VisitorOrigin.Position.X, StageLayout.ShowcaseArea.Area.Min.Y);

    public static Vector2 VisitorExit =>
        new(StageLayout.ShowcaseArea.Area.Min.X, StageLayout.VisitorOrigin.Position.Z + StageLayout.VisitorFinish.Position.Z);

    public void Build(Plot plot)
    {
        // Neighbouring bays and walls that meet share a joint, and the set keeps it once. This
        // relies on Bays rounding its joints, since the points must match exactly.
        HashSet<Vector2> piers = [];

        // The corridor north is left open to the eye: its gate takes the character away before the end is reached.
        foreach (var run in StageLayout.ParkWalls.Where(run => run.Position.Z < StageLayout.NextStageGate.Area.Max.Y))
        {
            foreach (var (from, to) in Stretches(run).SelectMany(stretch => Bays(stretch.From, stretch.To, BayLength)))
            {
                Span(plot, from, to, style.IsPalisade ? Palisade : Masonry);
                piers.UnionWith([from, to]);
                // Bunting hangs only along walls that run east to west at z = 0 or beyond.
                if (from.Y == to.Y && from.Y >= 0)
                    plot.Add(from, mesh => furniture.Bunting(mesh, from.OnGround().Raised(2.3f), to.OnGround().Raised(2.3f)));
            }
        }

        foreach (var pier in piers)
            Crown(plot, pier);
        foreach (var (from, to) in StageLayout.Fence.SelectMany(Stretches).SelectMany(run => Bays(run.From, run.To, 2.6f)))
            Span(plot, from, to, Rails);
        foreach (var bed in StageLayout.Planters)
            furniture.Planter(plot, bed, StageLayout.Park.Position.XZ());
        plot.Put(furniture.Fountain, StageLayout.ParkFountain.Position.XZ(), 0, StageLayout.ParkFountain.HalfSize.X);
        plot.Put(furniture.Turnstiles, Entrance);
        plot.Put(furniture.Archway, Entrance);
        plot.Put(furniture.Turnstiles, VisitorEntrance);
        plot.Put(furniture.Turnstiles, VisitorExit, 90);
        // The warehouse walls are not split into bays here, because Boards spaces its own posts
        // along the whole stretch.
        foreach (var (from, to) in StageLayout.WarehouseWalls.SelectMany(Stretches))
            Span(plot, from, to, Boards);
        plot.Add(StageLayout.Warehouse.Position.XZ(), WarehouseFloor);
    }

    /// <summary>Sculpts something that runs along X from the origin, for a given length, between two points.</summary>
    public static void Span(Plot plot, Vector2 from, Vector2 to, Action<MeshBuilder, float> sculpt) =>
        plot.Add((from + to) / 2, mesh =>
        {
            // Sculptors work along X, so a quarter turn is taken off the heading to bring that
            // axis onto the line.
            using (mesh.At(from.OnGround(), new(0, Rotations.Heading((to - from).OnGround()) - 90, 0)))
                sculpt(mesh, Vector2.Distance(from, to));
        });

    /// <summary>Divides a line into equal parts of about a given length.</summary>
    public static IEnumerable<(Vector2 From, Vector2 To)> Bays(Vector2 from, Vector2 to, float length)
    {
        // A line of 10 at a length of 4.4 gives 2.27, so two parts of 5. The floor of 1 keeps a
        // very short line as one part and avoids dividing by zero.
        var count = Math.Max((int)MathF.Round(Vector2.Distance(from, to) / length), 1);
        return Enumerable.Range(0, count).Select(bay => (Joint(bay), Joint(bay + 1)));

        // Rounded, so that two walls that meet at a corner agree on where it is.
        Vector2 Joint(float bay) => Vector2.Round(Vector2.Lerp(from, to, bay / count) * 20) / 20;
    }

    /// <summary>A wall's centre line, broken wherever visitors come in or go out.</summary>
    private static IEnumerable<(Vector2 From, Vector2 To)> Stretches(Spot run)
    {
        // Shrinking by the smaller half size flattens the wall's box to its centre line: half
        // sizes of 10 and 0.28 become 9.72 and 0. The run must be longer than it is wide, or there
        // is no direction left to normalise.
        var line = run.Grow(-MathF.Min(run.HalfSize.X, run.HalfSize.Y)).Area;
        var (from, gap) = (line.Min, Vector2.Normalize(line.Size) * WayInHalfWidth);
        // Each opening moves the start of the next stretch, so where one wall holds two of them
        // the one nearer the line's Min end must be listed first. A wall with none comes out
        // whole.
        foreach (var way in new[] { VisitorEntrance, Entrance, VisitorExit }.Where(run.Area.Contains))
        {
            yield return (from, way - gap);
            from = way + gap;
        }

        yield return (from, line.Max);
    }

    /// <summary>Sets a pier, with a lamp or a banner on it unless that would hide the character or crowd a gate.</summary>
    private void Crown(Plot plot, Vector2 pier)
    {
        plot.Put(furniture.Pier, pier);
        if (StageLayout.NextStageOpening.Grow(1).Area.Contains(pier))
            return;
        var isOnNorthWall = pier.Y == StageLayout.Park.Area.Max.Y || pier.Y == StageLayout.ShowcaseArea.Area.Max.Y;
        // Counting bays from x = 0 makes banners and lamps take turns: a pier at 8.8 is number 2
        // and gets a banner, one at 13.2 is number 3 and gets a lamp.
        if (isOnNorthWall)
            plot.Put((int)MathF.Round(pier.X / BayLength) % 2 == 0 ? furniture.Banner : furniture.Lamp, pier);
        else if (pier.Y > StageLayout.Park.Area.Min.Y && Vector2.Distance(pier, VisitorExit) > 2)
            plot.Put(furniture.Lamp, pier);
    }

    private void Masonry(MeshBuilder mesh, float length)
    {
        // A bay of 4.4 gives 4.89, so five bricks of 0.88 that fill the length exactly.
        var count = MathF.Max(MathF.Round(length / 0.9f), 1);
        var brick = length / count;
        mesh.Block(new(length / 2, 0, 0), new(length, 0.66f, Thickness), style.Wall.Darker(0.14f));

        // The bricks are only facing: a whole block each would cost several times as much.
        for (var i = 0; i < 2 * count - 1; i++)
        {
            // Even numbers make the lower course and odd ones the upper, set half a brick along.
            // Five bricks below go with four above, and the darker core shows at the upper
            // course's ends.
            var (left, foot) = (i * brick / 2 + 0.03f, 0.03f + i % 2 * 0.29f);
            var (right, top) = (left + brick - 0.06f, foot + 0.25f);
            // The facing stands 0.01 proud of the core on both sides, so that the two surfaces do
            // not coincide and flicker.
            foreach (var z in (ReadOnlySpan<float>)[-Thickness / 2 - 0.01f, Thickness / 2 + 0.01f])
            {
                var color = style.Wall.Lighter(Mottle.At(i, 1) * 0.3f);
                mesh.Face(
                    [new(left, foot, z), new(right, foot, z), new(right, top, z), new(left, top, z)], Vector3.UnitZ * z, color);
            }
        }

        mesh.Block(new(length / 2, 0.6f, 0), new(length, 0.15f, Thickness + 0.1f), style.Coping);
    }

    private void Palisade(MeshBuilder mesh, float length)
    {
        // A bay of 4.4 gives 8 spaces and seven logs, 0.55 apart and 0.56 thick, so they just
        // touch. The loop leaves out both ends, where the piers stand.
        var count = MathF.Round(length / 0.52f);
        for (var log = 1; log < count; log++)
        {
            var (bark, height) = (style.Wall.Darker(Mottle.At(log, 1) * 0.15f), 0.55f + Mottle.At(log, 2) * 0.15f);
            var whittled = ScenicShapes.Rising(bark, style.Wall.Lighter(0.65f), height, height + 0.25f);
            mesh.Lathe(Vector3.UnitX * length * log / count, [(0.28f, 0), (0.28f, height), (0, height + 0.3f)], whittled, 6);
        }
    }

    private void Rails(MeshBuilder mesh, float length)
    {
        mesh.Block(new(length / 2, 0, 0), new(length, 0.14f, Thickness), style.Wall);
        // The post stands in the middle of its bay and the rails run the full length, so they meet
        // those of the next bay halfway between posts.
        mesh.Block(new(length / 2, 0, 0), new(0.34f, 1.05f, 0.34f), style.Timber);
        mesh.Block(new(length / 2, 1.05f, 0), new(0.44f, 0.12f, 0.44f), style.Coping);
        mesh.Block(new(length / 2, 0.36f, 0), new(length, 0.16f, 0.14f), style.Timber.Lighter(0.1f));
        mesh.Block(new(length / 2, 0.74f, 0), new(length, 0.16f, 0.2f), style.Timber.Lighter(0.2f));
    }

    private void Boards(MeshBuilder mesh, float length)
    {
        for (var board = 0; board < 3; board++)
            mesh.Block(new(length / 2, board * 0.26f, 0), new(length, 0.26f, 0.4f), style.Carpet.Darker(0.16f - board * 0.06f));
        mesh.Block(new(length / 2, 0.78f, 0), new(length, 0.1f, 0.5f), style.Trim);
        // Rounding up keeps posts at most 3 apart: a length of 10 gets four bays of 2.5 and five
        // posts, both ends included.
        var bays = MathF.Ceiling(length / 3);
        for (var post = 0; post <= bays; post++)
            mesh.Block(new(length * post / bays, 0, 0), new(0.6f, 1, 0.6f), style.Trim);
    }

    private void WarehouseFloor(MeshBuilder mesh)
    {
        const int planks = 12;
        var area = StageLayout.Warehouse.Area;
        var wood = Color.Hex(0xD9A566);
        mesh.Mat(area, 0.05f, Levels.Hem, wood.Darker(0.35f));
        for (var plank = 0; plank < planks; plank++)
        {
            var south = area.Min.Y + area.Size.Y * plank / planks;
            // The joint falls at 0.25, 0.75 and 0.5 of the width in turn, so it never lines up
            // with that of the next row.
            var joint = area.Min.X + area.Size.X * (0.25f + plank * 2 % 3 * 0.25f);
            var north = south + area.Size.Y / planks;
            Plank(Spot.Between(area.Min.X, south, joint, north));
            Plank(Spot.Between(joint, south, area.Max.X, north));
        }

        // Trimming each plank by 0.025 all round leaves gaps of 0.05, through which the darker mat
        // shows as seams.
        void Plank(Spot spot) =>
            mesh.Quilt(spot.Grow(-0.025f).Area, 9, Levels.Pile, _ => wood.Darker(Mottle.At(spot.Position.XZ(), 1) * 0.14f));
    }
}
