/*
 * Sculpts the building sites of the sale cages and of the showcase. Both start with Site, which
 * lays the earth, a footprint, corner stakes and a striped barrier, and then add their own
 * materials. Heights are bounded by the lowest floor that will cover them: 0.3 for a sale cage and
 * 0.05 for the showcase.
 */
using static Orvane.Content.PropColors;

namespace Orvane.Content;

// Building sites stay in place when their cage is built, so everything here is lower than its floor or inside its walls.
public static partial class Cages
{
    private static void SaleSite(MeshBuilder b)
    {
        Site(b, Fence, stakeHeight: 0.29f);
        for (var i = 0; i < 4; i++)
        {
            // Three planks lie side by side with their tops at 0.14, and the fourth rests across
            // them, reaching 0.26.
            using (b.At(i < 3 ? new(1.25f, 0.08f, 1.2f + i * 0.33f) : new(1.3f, 0.2f, 1.5f), new(0, i < 3 ? i * 3 - 8 : 24, 0)))
                b.Box(default, new(1.5f, 0.12f, 0.27f), Weathered(Color.Hex(0xF7CE8A), i), 0.03f);
        }

        for (var i = 0; i < 3; i++)
        {
            using (b.At(new(-1.7f + i * 0.36f, 0.13f, -1.65f + i % 2 * 0.42f), new(0, i * 25, 0)))
                b.Box(default, new(0.5f, 0.24f, 0.34f), Weathered(Color.Hex(Steel), i));
        }

        using (b.At(new(1.5f, 0.1f, -1.5f), new(0, 35, 0)))
        {
            b.Rod(new(0, 0, -0.5f), new(0, 0, 0.3f), 0.06f, 0.05f, Cherry, 6);
            b.Box(new(0, 0.02f, 0.3f), new(0.48f, 0.2f, 0.22f), Iron);
        }
    }

    private static void ShowcaseSite(MeshBuilder b)
    {
        Site(b, ShowcaseWall, stakeHeight: 0.42f);
        b.FourWays(turn =>
        {
            for (var i = 0; i < 3; i++)
            {
                // Planks and steel alternate from corner to corner. Their tops are at 0.025 + 0.02
                // = 0.045, just under the showcase floor.
                var (size, color) = turn % 2 == 0 ? (new Vector3(2, 0.04f, 0.36f), 0xF7CE8A) : (new(0.8f, 0.04f, 0.4f), Steel);
                using (b.At(new(2.9f + i % 2 * 0.35f, 0.025f, 2.7f + i * 0.55f), new(0, i * 7 - 10, 0)))
                    b.Box(default, size, Weathered(Color.Hex(color), i));
            }
        });
    }

    private static void Site(MeshBuilder b, float half, float stakeHeight)
    {
        var earth = Color.Hex(0xC79A62);
        Bedding(b, 0.015f, half, half, earth, earth.Darker(0.18f));
        using (b.At(new(0, 0.035f, 0), scale: new Vector3(half * 0.85f)))
            Emblems.Footprint(b, earth.Lighter(0.35f));
        // Truncated to whole stripes, 9 for a sale cage and 18 for the showcase. Dividing the side
        // by that count then makes them fill it exactly.
        var stripes = (int)(half * 4);
        b.FourWays(_ =>
        {
            b.Box(new(half, stakeHeight / 2, -half), new(0.26f, stakeHeight, 0.26f), Tangerine);
            for (var i = 0; i < stripes; i++)
            {
                var middle = new Vector3(Joinery.Spaced(i, stripes, half * 2), 0.15f, -half);
                b.Batten(middle, new(half * 2 / stripes, 0.12f, 0.12f), i % 2 == 0 ? Gold : Iron);
            }
        });
    }
}
