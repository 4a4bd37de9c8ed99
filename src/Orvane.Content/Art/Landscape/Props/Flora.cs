/*
 * Sculpts the meshes of trees, shrubs, cacti and toadstools. Each method hands MeshBuilder.Sculpt
 * a recipe that builds one plant upwards from the origin and returns the finished mesh, with
 * colours passed in as hex numbers. Rising, from ScenicShapes, shades most foliage and bark
 * between two colours over a range of heights, so those heights must follow any change in a
 * plant's size. Parts are sunk into one another rather than joined, which hides their ends.
 */
using static Orvane.Content.ScenicShapes;

namespace Orvane.Content;

/// <summary>Trees and shrubs. Trees stand about four units tall and shrubs about one.</summary>
internal static class Flora
{
    private static readonly Color Bark = Color.Hex(0x96603A);

    public static Mesh Broadleaf(int low, int high, int? fruit = null) => MeshBuilder.Sculpt(mesh =>
    {
        var leaves = Rising(Color.Hex(low), Color.Hex(high), 1.5f, 3.9f);
        mesh.Bough([default, new(0.05f, 0.6f, 0), new(0, 1.9f, 0)], 0.36f, 0.16f, Bark);
        mesh.Ball(new(0, 2.9f, 0), new Vector3(1.25f, 1.1f, 1.25f), leaves, 8);
        for (var puff = 0; puff < 3; puff++)
        {
            // Three puffs stand a third of a turn apart and climb from 2.1 to 2.3, which keeps the
            // crown from looking regular.
            mesh.Ball((MeshBuilder.Around(puff, 3) * 0.9f).Raised(2.1f + puff * 0.1f), 0.9f, leaves, 6);
            // With no fruit colour the pattern fails and nothing is added. Otherwise each fruit
            // sits 48 degrees on from its puff, which is 0.4 of a third of a turn.
            if (fruit is { } color)
                mesh.Ball((MeshBuilder.Around(puff + 0.4f, 3) * 1.05f).Raised(3.4f - puff * 0.15f), 0.22f, color, 5);
        }
    });

    public static Mesh Poplar(int low, int high) => MeshBuilder.Sculpt(mesh =>
    {
        mesh.Bough([default, new(0, 1.2f, 0)], 0.26f, 0.18f, Bark);
        // The profile lists radius and height, and starts and ends at radius 0 to close the shape.
        // It begins at 0.8, below the trunk's top at 1.2, so no gap shows.
        mesh.Lathe(
            default,
            [(0, 0.8f), (0.8f, 1.1f), (1.05f, 2), (0.85f, 3.2f), (0.4f, 4.3f), (0, 4.7f)],
            Rising(Color.Hex(low), Color.Hex(high), 1, 4.4f),
            8);
    });

    /// <summary>A conifer whose tiers pass from one colour at the hem to another, or to snow, at the top.</summary>
    public static Mesh Fir(int hem, int top) => MeshBuilder.Sculpt(mesh =>
    {
        var (needles, cap) = (Color.Hex(hem), Color.Hex(top));
        mesh.Bough([default, new(0, 1, 0)], 0.28f, 0.2f, Bark);
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers shrink from 1.5 to 1.12 and 0.74 and start 1.1 apart. Each is 1.7 tall, so its
            // tip reaches 0.6 into the one above.
            var (radius, foot) = (1.5f - tier * 0.38f, 0.7f + tier * 1.1f);
            mesh.Crag([(radius, foot, needles), (radius * 0.74f, foot + 0.6f, cap), (0.02f, foot + 1.7f, cap)], 7, 0.1f, tier);
        }
    });

    public static Mesh Palm(int leaves) => MeshBuilder.Sculpt(mesh =>
    {
        // The trunk ends at this point and both rings of fronds grow from it, so moving it moves
        // the whole head.
        var crown = new Vector3(0.6f, 3.4f, 0);
        mesh.Bough(
            [default, new(0.05f, 1.1f, 0), new(0.25f, 2.3f, 0), crown], 0.3f, 0.17f, Rising(Bark, Color.Hex(0xD9A566), 0, 3));
        mesh.Fronds(crown, 7, 2.1f, 0.18f, Color.Hex(leaves));
        mesh.Fronds(crown, 4, 1.3f, 0.55f, Color.Hex(leaves).Lighter(0.12f), 20);
    });

    public static Mesh Saguaro(int color) => MeshBuilder.Sculpt(mesh =>
    {
        var skin = Rising(Color.Hex(color).Darker(0.2f), Color.Hex(color).Lighter(0.15f), 0, 3);
        mesh.Lathe(default, [(0.38f, 0), (0.45f, 2.4f), (0.32f, 2.85f), (0, 3)], skin, 7);
        mesh.Ball(new(0, 3.02f, 0), new Vector3(0.2f, 0.13f, 0.2f), 0xFF6FA5, 5);
        mesh.Mirrored(side =>
        {
            // With side at 1 and -1 the elbows come at 1.45 and 0.95, so the arms are not level.
            var elbow = 1.2f + side * 0.25f;
            mesh.Bough(
                [new(0.2f, elbow, 0), new(0.8f, elbow, 0), new(1, elbow + 0.3f, 0), new(1, elbow + 0.9f, 0)],
                0.23f,
                0.26f,
                skin,
                6);
            // The ball has the arm's end radius of 0.26 and rounds off its open tip.
            mesh.Ball(new(1, elbow + 0.9f, 0), 0.26f, skin, 6);
        });
    });

    public static Mesh Willow(int low, int high) => MeshBuilder.Sculpt(mesh =>
    {
        var leaves = Rising(Color.Hex(low), Color.Hex(high), 1, 3.8f);
        mesh.Lathe(default, [(0.75f, 0), (0.35f, 0.6f), (0.25f, 2.6f)], 0x6B4F45, 6);
        mesh.Ball(new(0, 3, 0), new Vector3(1.55f, 0.95f, 1.55f), leaves, 8);
        for (var tress = 0; tress < 7; tress++)
        {
            // Tresses hang from 0.9 to 1.4 above the ground and are 2.2 tall, so their tops stay
            // buried in the crown.
            var foot = (MeshBuilder.Around(tress, 7) * 1.3f).Raised(0.9f + Mottle.At(tress) * 0.5f);
            mesh.Lathe(foot, [(0, 0), (0.42f, 0.7f), (0.48f, 1.6f), (0, 2.2f)], leaves, 5);
        }
    });

    public static Mesh DeadTree(int low, int high) => MeshBuilder.Sculpt(mesh =>
    {
        var wood = Rising(Color.Hex(low), Color.Hex(high), 1.4f, 3.6f);
        mesh.Bough([default, new(0.15f, 1.2f, 0), new(-0.15f, 2.4f, 0), new(0.1f, 3.7f, 0)], 0.42f, 0.03f, wood);
        for (var limb = 0; limb < 4; limb++)
        {
            // Each limb turns 1.1 quarters, or 99 degrees, from the last and forks 0.4 higher, so
            // the limbs wind up the trunk instead of forming a cross.
            var (outward, fork) = (MeshBuilder.Around(limb * 1.1f + 0.7f, 4), 1.1f + limb * 0.4f);
            mesh.Bough(
                [new(0, fork, 0), (outward * 0.9f).Raised(fork + 0.4f), (outward * 1.2f).Raised(fork + 1.3f)],
                0.18f,
                0.02f,
                wood,
                4);
        }
    });

    public static Mesh Toadstool(int cap, float height) => MeshBuilder.Sculpt(mesh =>
    {
        // The measures below are for a toadstool one unit tall, and this scale brings them all to
        // the wanted height, cap width and spots included.
        using var size = mesh.At(default, scale: new Vector3(height));
        mesh.Bough([default, new(0, 0.65f, 0)], 0.17f, 0.11f, 0xF7EBD0, 6);
        mesh.Lathe(default, [(0.5f, 0.58f), (0.52f, 0.68f), (0.33f, 0.92f), (0, 1)], cap, 9);
        for (var spot = 0; spot < 5; spot++)
        {
            // The dot lies 0.57 above a pivot inside the cap, so tilting the pivot slides it over
            // the curve: 22 degrees keeps it near the top and 48 takes it down the side.
            using var slope = mesh.At(new(0, 0.45f, 0), new(spot % 2 == 0 ? 48 : 22, spot * 72, 0));
            mesh.Dot(new(0, 0.57f, 0), 0.08f, 0xFFF8E8, 6);
        }
    });

    public static Mesh Shrub(int low, int high, int? blossom = null) => MeshBuilder.Sculpt(mesh =>
    {
        var leaves = Rising(Color.Hex(low), Color.Hex(high), 0.1f, 1);
        mesh.Lathe(default, [(0.62f, 0), (0.78f, 0.4f), (0.55f, 0.85f), (0, 1.05f)], leaves, 7);
        mesh.Mirrored(side => mesh.Lathe(new(0.62f, 0, side * 0.15f), [(0.55f, 0), (0.44f, 0.52f), (0, 0.74f)], leaves, 6));
        // The pattern is part of the loop's condition, so without a blossom colour the loop ends
        // before its first pass.
        for (var i = 0; i < 5 && blossom is { } color; i++)
        {
            using var slope = mesh.At(new(0, 0.3f, 0), new(20 + i * 8, i * 140, 0));
            mesh.Dot(new(0, 0.79f, 0), 0.12f, color, 5);
        }
    });

    public static Mesh Fern(int color) => MeshBuilder.Sculpt(mesh =>
    {
        mesh.Fronds(Vector3.UnitY * 0.1f, 6, 1.2f, 0.45f, Color.Hex(color));
        // The inner ring is turned by 30 degrees, half the gap between six even fronds, so it
        // fills the spaces of the outer one.
        mesh.Fronds(Vector3.UnitY * 0.1f, 3, 0.8f, 1.1f, Color.Hex(color).Lighter(0.15f), 30);
    });

    public static Mesh BarrelCactus(int color, int blossom) => MeshBuilder.Sculpt(mesh =>
    {
        var skin = Color.Hex(color);
        foreach (var (x, z, size) in (ReadOnlySpan<(float, float, float)>)[(-0.25f, 0, 1), (0.55f, 0.2f, 0.65f)])
        {
            // The transform ends with each pass, so the smaller plant is not placed or scaled
            // relative to the larger. The flower is drawn within it and shrinks to match.
            using var plant = mesh.At(new(x, 0, z), scale: new Vector3(size));
            mesh.Crag(
                [(0.4f, 0, skin.Darker(0.15f)), (0.56f, 0.4f, skin), (0.42f, 0.8f, skin.Lighter(0.15f)), (0.1f, 0.95f, skin)],
                8,
                0);
            mesh.Dot(Vector3.UnitY * 0.98f, 0.2f, blossom, 5);
        }
    });
}
