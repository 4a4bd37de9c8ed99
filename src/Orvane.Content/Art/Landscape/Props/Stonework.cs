namespace Orvane.Content;

/// <summary>Rocks, from boulders to cliffs.</summary>
internal static class Stonework
{
    /// <summary>A boulder about a unit tall with a smaller one at its foot. Its top may be mossy or snowy.</summary>
    public static Mesh Boulder(int stone, int top, int seed) => MeshBuilder.Sculpt(mesh =>
    {
        var (side, cap) = (Color.Hex(stone), Color.Hex(top));
        mesh.Crag([(0.78f, 0, side.Darker(0.12f)), (0.9f, 0.35f, side), (0.66f, 0.8f, cap), (0.3f, 0.98f, cap)], 6, 0.22f, seed);
        using (mesh.At(new(0.85f, 0, -0.3f)))
            mesh.Crag([(0.42f, 0, side), (0.4f, 0.26f, side), (0.2f, 0.44f, cap)], 5, 0.2f, seed + 9);
    });

    /// <summary>How tall a cliff is at scale 1.</summary>
    public const float CliffHeight = 6;

    /// <summary>A few stacks of strata with overhanging tops, each about seven units across and six tall.</summary>
    public static Mesh[] Cliffs(Color stone, Color stripe, Color top)
    {
        (float, float, Color)[] strata =
        [
            (4.1f, 0, stone.Darker(0.12f)), (3.7f, 1.2f, stripe), (3.65f, 1.9f, stone), (3.45f, 3.2f, stripe),
            (3.5f, 3.7f, stone),
            (3.25f, 5.1f, top.Darker(0.15f)), (3.6f, 5.5f, top), (3.1f, CliffHeight, top),
        ];
        return [.. Enumerable.Range(0, 3).Select(shape => MeshBuilder.Sculpt(mesh => mesh.Crag(strata, 7, 0.16f, shape * 5)))];
    }

    /// <summary>The mouth of a tunnel, to be set against a cliff's southern face.</summary>
    public static Mesh Cave(Color stone) => MeshBuilder.Sculpt(mesh =>
    {
        mesh.Hoop(default, 1.9f, 2.6f, 0.6f, stone);
        mesh.Ball(default, new Vector3(1.8f, 2.5f, 0.4f), stone.Darker(0.75f));
    });

    public static Mesh Hoodoo(int stone, int stripe) => MeshBuilder.Sculpt(mesh =>
    {
        var (red, pale) = (Color.Hex(stone), Color.Hex(stripe));
        mesh.Crag(
            [
                (1.3f, 0, red), (0.9f, 0.9f, pale), (0.95f, 1.4f, red), (0.6f, 2.3f, pale), (0.5f, 2.8f, red.Darker(0.15f)),
                (1.05f, 3.2f, red), (0.85f, 3.8f, pale),
            ],
            6,
            0.18f,
            stone);
    });

    /// <summary>A huddle of six-sided columns.</summary>
    public static Mesh Basalt(int stone, int top, float height) => MeshBuilder.Sculpt(mesh =>
    {
        for (var column = 0; column < 5; column++)
        {
            var tall = height * (column == 0 ? 1 : 0.3f + 0.5f * Mottle.At(column, 4));
            using (mesh.At(MeshBuilder.Around(column * 1.2f, 6) * (column == 0 ? 0 : 0.72f)))
                mesh.Crag([(0.46f, 0, Color.Hex(stone)), (0.44f, tall, Color.Hex(top))], 6, 0.04f, column);
        }
    });

    /// <summary>A spray of crystals whose facets are painted light and dark, so that it also reads when it glows.</summary>
    public static Mesh Crystals(int color, float height) => MeshBuilder.Sculpt(mesh =>
    {
        for (var shard = 0; shard < 5; shard++)
        {
            var size = height * (shard == 0 ? 1 : 0.45f + 0.25f * Mottle.At(shard, 2));
            using var lean = mesh.At(default, new(shard == 0 ? 6 : 36, shard * 90 + 30, 0), new Vector3(size));
            for (var side = 0; side < 5; side++)
            {
                var (a, b) = (MeshBuilder.Around(side, 5), MeshBuilder.Around(side + 1, 5));
                var left = (a * 0.19f).Raised(0.72f);
                var right = (b * 0.19f).Raised(0.72f);
                var shade = Color.Hex(color).Lighter(side * 2 % 5 * 0.08f);
                mesh.Face(
                    [a * 0.1f, b * 0.1f, right, left], (a + b).Direction(), ScenicShapes.Rising(shade * shade, shade, 0, 0.7f));
                mesh.Face([left, right, Vector3.UnitY], (a + b).Raised(1).Direction(), shade.Lighter(0.5f));
            }
        }
    });
}
