/*
 * Sculpts the plants and minerals that StageTrim.All lists, one to an entry, by writing shapes
 * into the MeshBuilder each method is given. The methods share no state and do not call one
 * another, but each has to keep the Action<MeshBuilder> signature that the table stores. Where a
 * motif repeats, a local function draws it once and Fit places the copies.
 */
using static Orvane.Content.PropColors;

namespace Orvane.Content;

/// <summary>The stages' signature plants and minerals, each about a hundred triangles.</summary>
internal static class Ornaments
{
    public static void FlowerBush(MeshBuilder b)
    {
        b.Fit(Clump, new(0.02f, 0.36f, 0.08f));
        // The side varies the scale, 0.78 at 1 and 0.66 at -1, so that the flanking clumps do not
        // match.
        b.Mirrored(side => b.Fit(Clump, new(0.28f, 0.17f, -0.14f), 0.72f + side * 0.06f, new(0, 30, 0)));

        static void Clump(MeshBuilder b)
        {
            b.Ball(default, 0.36f, Rising(Color.Hex(0x3FB348), -0.3f, 0.3f), 6);
            for (var i = 0; i < 2; i++)
            {
                // The turn is undone at the end of each pass, so the second bloom's 62 and 195
                // degrees count from the clump and not from the first bloom.
                using var bloom = b.At(default, new(20 + i * 42, 100 + i * 95, 0));
                b.Splash(new(0, 0.365f, 0), 0.12f, 0.12f, i == 0 ? 0xFF8FB8 : Ivory, 6);
                b.Splash(new(0, 0.375f, 0), 0.05f, 0.05f, Gold, 4);
            }
        }
    }

    public static void Cactus(MeshBuilder b)
    {
        var green = Rising(Color.Hex(0x4DB560), 0, 1);
        b.Lathe(default, [(0.16f, 0), (0.2f, 0.7f), (0.14f, 0.92f), (0, 1)], green, 7);
        b.Mirrored(side =>
        {
            // With side at 1 the arm bends at 0.5 and ends in a pink ball, and at -1 it bends at
            // 0.34 and stays green.
            var elbow = new Vector3(0.36f, 0.42f + side * 0.08f, 0);
            b.Piping([elbow with { X = 0 }, elbow, elbow.Raised(0.26f) with { X = 0.41f }], 0.1f, green);
            b.Ball(elbow.Raised(0.27f) with { X = 0.41f }, 0.11f, side > 0 ? 0xFF6FA5 : green, 5);
        });
    }

    public static void Fern(MeshBuilder b)
    {
        b.Radially(7, i =>
        {
            var (bend, tip) = (new Vector3(0, 0.5f + i % 2 * 0.18f, 0.3f), new Vector3(0, 0.42f + i % 2 * 0.2f, 0.68f));
            var leaf = Weathered(Color.Hex(0x1FAE6A), i);
            b.Mirrored(_ =>
            {
                var edge = bend + new Vector3(0.17f, -0.06f, 0);
                b.Face([default, edge, bend], new(0.3f, 0.6f, -0.7f), leaf);
                // Repeats the triangle with the opposite direction, so that the lower leaf shows
                // from behind as well.
                b.Face([default, edge, bend], new(-0.3f, -0.6f, 0.7f), leaf);
                b.Face([tip, edge, bend], new(0.3f, 0.9f, 0.2f), leaf.Lighter(0.15f));
            });
        });
        b.Lathe(default, [(0.03f, 0), (0.05f, 0.55f), (0.15f, 0.72f), (0, 1)], 0xFF4F7E, 6);
    }

    public static void SnowyFir(MeshBuilder b)
    {
        for (var tier = 0; tier < 3; tier++)
        {
            var (foot, radius) = (new Vector3(0, 0.08f + tier * 0.3f, 0), 0.46f - tier * 0.11f);
            b.Lathe(foot, [(radius, 0), (radius * 0.7f, 0.2f)], 0x2A8A6E, 8);
            // The snow starts at 0.76 of the radius, where the green has narrowed to 0.73, so it
            // overhangs. Its tip, 0.52 up, passes the next tier's foot at 0.3 and hides the join.
            b.Lathe(foot, [(radius * 0.76f, 0.18f), (0, 0.52f)], Color.White, 8);
        }
    }

    public static void Toadstools(MeshBuilder b)
    {
        b.Fit(Toadstool, new(-0.08f, 0, 0.05f));
        b.Fit(Toadstool, new(0.26f, 0, -0.2f), 0.55f, new(-12, 0, -16));

        static void Toadstool(MeshBuilder b)
        {
            b.Lathe(default, [(0.16f, 0), (0.1f, 0.6f)], Ivory, 5);
            b.Lathe(default, [(0.42f, 0.52f), (0.31f, 0.76f), (0, 0.88f)], 0xE2529E, 8);
            b.Radially(3, _ =>
            {
                // The cap falls 0.12 over its inner 0.31, about 21 degrees, so this tilt lays the
                // spot along the slope, 0.02 above it.
                using (b.At(new(0, 0.835f, 0.17f), new(21, 0, 0)))
                    b.Splash(default, 0.07f, 0.07f, Ivory, 5);
            });
        }
    }

    public static void Hoodoo(MeshBuilder b)
    {
        b.Lathe(default, [(0.42f, 0), (0.33f, 0.3f), (0.24f, 0.34f)], 0xC25A38, 6);
        b.Lathe(default, [(0.27f, 0.32f), (0.17f, 0.72f)], 0xF2C08C, 6);
        b.Ball(new(0.03f, 0.8f, 0), new Vector3(0.34f, 0.17f, 0.3f), 0xD96F42, 7);
    }

    public static void Crystals(MeshBuilder b)
    {
        var glow = new Paint((at, _) => Color.Lerp(Color.Hex(0xE0281C), Color.Hex(0xFFD84A), at.Y));
        b.Ball(default, new Vector3(0.42f, 0.2f, 0.4f), 0x453C4E, 6);
        b.Radially(4, i =>
        {
            // Crystal 0 stands upright at full size, and the others lean by 34 degrees at 0.72 of
            // it.
            using (b.At(default, new(i == 0 ? 0 : 34, i * 30, 0), new Vector3(i == 0 ? 1 : 0.72f)))
                b.Lathe(default, [(0.1f, 0), (0.18f, 0.72f), (0.18f, 0.72f), (0, 1.05f)], glow, 5);
        });
    }
}
