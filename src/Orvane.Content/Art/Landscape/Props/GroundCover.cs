/*
 * Sculpts the small plants, stones and bones that lie on a stage's ground. The methods call Sculpt
 * anew each time, so a caller that wants many copies should keep the mesh it gets, while Bone and
 * Fossil are built once and shared. Tuft, Flowers and Reeds draw their leaves through Blades; the
 * others shape their own parts. Y is up and +Z points away from the camera, which is why blades
 * lean that way.
 */
namespace Orvane.Content;

/// <summary>
/// Small things to walk through. There are thousands in a stage, so each is a few one-sided triangles that lean back from the
/// camera and take the same light as the ground.
/// </summary>
internal static class GroundCover
{
    public static Mesh Tuft(int root, int tip, float height = 0.45f) =>
        MeshBuilder.Sculpt(mesh => Blades(mesh, Color.Hex(root), Color.Hex(tip), height, 5));

    public static Mesh Flowers(int petals, int heart, int leaves) => MeshBuilder.Sculpt(mesh =>
    {
        Blades(mesh, Color.Hex(leaves).Darker(0.15f), Color.Hex(leaves), 0.3f, 3);
        foreach (var head in (ReadOnlySpan<Vector3>)[new(-0.17f, 0.3f, 0.08f), new(0.2f, 0.2f, -0.02f)])
        {
            // A higher head is also larger: 0.45 + 0.3 * 1.8 gives 0.99 for the first and 0.81 for
            // the second. The tilt ends with each pass of the loop, so the second head doesn't
            // inherit the first one's frame.
            using var tilt = mesh.At(head, new(-25, 0, 0), new Vector3(0.45f + head.Y * 1.8f));
            mesh.Dot(Vector3.UnitY * 0.015f, 0.06f, heart, 5);
            for (var petal = 0; petal < 5; petal++)
            {
                // Each petal spans 0.8 of a fifth of the circle, about 58 degrees, which leaves a
                // gap of some 14 degrees before the next.
                var (left, right) = (MeshBuilder.Around(petal - 0.4f, 5), MeshBuilder.Around(petal + 0.4f, 5));
                mesh.Face([default, left * 0.15f, MeshBuilder.Around(petal, 5) * 0.2f, right * 0.15f], Vector3.UnitY, petals);
            }
        }
    });

    public static Mesh Pebbles(int color) => MeshBuilder.Sculpt(mesh =>
    {
        // Both pebbles share one blend. The small one ends at 0.1, so it stops short of the
        // lightest tone, which the large one reaches at 0.12.
        var paint = ScenicShapes.Rising(Color.Hex(color).Darker(0.12f), Color.Hex(color).Lighter(0.15f), 0, 0.12f);
        mesh.Lathe(default, [(0.2f, 0), (0.14f, 0.12f), (0, 0.15f)], paint, 5);
        mesh.Lathe(new(0.32f, 0, -0.12f), [(0.12f, 0), (0, 0.1f)], paint, 5);
    });

    /// <summary>Leaves that spread flat from one root.</summary>
    public static Mesh Rosette(int color, int count = 6) => MeshBuilder.Sculpt(mesh =>
    {
        var paint = ScenicShapes.Rising(Color.Hex(color).Darker(0.25f), Color.Hex(color).Lighter(0.1f), 0.03f, 0.18f);
        for (var leaf = 0; leaf < count; leaf++)
        {
            using var turn = mesh.At(default, new(0, 360f * leaf / count, 0));
            mesh.Face(
                [new(0, 0.04f, 0), new(-0.11f, 0.14f, 0.26f), new(0, 0.18f, 0.46f), new(0.11f, 0.14f, 0.26f)],
                Vector3.UnitY,
                paint);
        }
    });

    public static Mesh Reeds(int stem, int head) => MeshBuilder.Sculpt(mesh =>
    {
        Blades(mesh, Color.Hex(stem).Darker(0.25f), Color.Hex(stem), 0.7f, 5);
        // The side goes into the height as well, so the two heads don't hang level as plain
        // reflections would.
        mesh.Mirrored(side => mesh.Lathe(new(0.13f, 0.45f + side * 0.07f, 0.15f), [(0, 0), (0.07f, 0.08f), (0, 0.34f)], head, 4));
    });

    public static Mesh Mushroom(int cap) => MeshBuilder.Sculpt(mesh =>
    {
        mesh.Bough([default, new(0, 0.22f, 0)], 0.08f, 0.05f, 0xFFF1D6, 4);
        mesh.Lathe(
            default,
            [(0.2f, 0.19f), (0.13f, 0.3f), (0, 0.34f)],
            ScenicShapes.Rising(Color.Hex(cap), Color.Hex(cap).Lighter(0.4f), 0.27f, 0.34f),
            8);
        // At 0.1 from the axis the cap's slope is about 0.31 high, so spots at 0.335 sit just
        // clear of it.
        for (var spot = 0; spot < 3; spot++)
            mesh.Dot((MeshBuilder.Around(spot, 3) * 0.1f).Raised(0.335f), 0.04f, 0xFFFFFF, 5);
    });

    public static Mesh Shards(int color) => MeshBuilder.Sculpt(mesh =>
    {
        var paint = ScenicShapes.Rising(Color.Hex(color), Color.Hex(color).Lighter(0.6f), 0.1f, 0.45f);
        for (var shard = -1; shard <= 1; shard++)
            mesh.Bough([new(shard * 0.1f, 0, 0), new(shard * 0.26f, 0.48f - Math.Abs(shard) * 0.2f, 0.05f)], 0.11f, 0, paint, 4);
    });

    public static Mesh Bone { get; } = MeshBuilder.Sculpt(mesh =>
    {
        using var turn = mesh.At(Vector3.UnitY * 0.05f, new(0, 25, 0));
        mesh.Bough([new(-0.28f, 0, 0), new(0.28f, 0, 0)], 0.06f, 0.06f, 0xF4E9D0, 4);
        // The first two knobs go to the left end and the last two to the right; the remainder puts
        // each pair at -0.065 and 0.065 across the shaft.
        for (var knob = 0; knob < 4; knob++)
            mesh.Dot(new(knob < 2 ? -0.3f : 0.3f, 0.04f, knob % 2 * 0.13f - 0.065f), 0.09f, 0xFFF8E6, 6);
    });

    /// <summary>The skeleton of a long-tailed beast, lying in the earth.</summary>
    public static Mesh Fossil { get; } = MeshBuilder.Sculpt(mesh =>
    {
        const int ivory = 0xFFF6DF;
        for (var joint = 0; joint < 13; joint++)
        {
            var place = new Vector3(-1.1f + joint * 0.26f, Levels.Deeps, MathF.Sin(joint * 0.45f) * 0.35f);
            mesh.Dot(place, 0.125f - joint * 0.005f, ivory, 6);
            // Only joints 2 to 6 carry ribs, one to each side. They are longest at joint 4,
            // reaching 0.75, and shrink to 0.55 at joints 2 and 6.
            for (var side = -1; side <= 1 && joint is > 1 and < 7; side += 2)
            {
                var rib = new Vector3(0.16f, 0, side * (0.75f - Math.Abs(joint - 4) * 0.1f));
                mesh.Face(
                    [place, place + rib * 0.6f - Vector3.UnitX * 0.14f, place + rib, place + Vector3.UnitX * 0.1f],
                    Vector3.UnitY,
                    ivory);
            }
        }

        mesh.Mat(new Rect(new(-2.1f, -0.2f), new(-1.25f, 0.3f)), 0.2f, Levels.Shallows, ivory);
        mesh.Mat(new Rect(new(-1.95f, -0.42f), new(-1.3f, -0.26f)), 0.07f, Levels.Shallows, ivory);
        mesh.Dot(new(-1.52f, Levels.Deeps, 0.08f), 0.11f, 0x7A5A48);
    });

    private static void Blades(MeshBuilder mesh, Color root, Color tip, float height, int count)
    {
        var paint = ScenicShapes.Rising(root, tip, 0, height * 0.8f);
        for (var blade = 0; blade < count; blade++)
        {
            // Runs evenly from -1 to 1: five blades give -1, -0.5, 0, 0.5 and 1. The count must be
            // at least 2, because a single blade would divide 0 by 0 and get NaN.
            var fan = blade / (count - 1f) * 2 - 1;
            var foot = new Vector3(fan * 0.13f, 0, blade % 2 * 0.04f);
            // Outer blades splay sideways and reach only 0.6 of the height, so they end before the
            // blend, which runs to 0.8, arrives at the full tip colour.
            var top = foot + new Vector3(fan * 0.45f, 1 - fan * fan * 0.4f, 0.35f) * height;
            mesh.Face([foot - Vector3.UnitX * 0.065f, foot + Vector3.UnitX * 0.065f, top], Vector3.UnitY, paint);
        }
    }
}
