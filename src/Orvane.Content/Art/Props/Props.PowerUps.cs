/*
 * Sculpts the four power-up meshes, with one private method behind each public field. A method
 * first opens a tilted frame that lasts until it returns, so the parts after it are placed upright
 * and lean together. The emblems, the net and the boot are borrowed from shared kits, so a change
 * there shows here too.
 */
using static Orvane.Content.PropColors;

namespace Orvane.Content;

// The power-up items: each a little over one unit across, and leaning back so that the camera sees it whole.
public static partial class Props
{
    /// <summary>A bulging money bag.</summary>
    public static readonly Mesh CashBoost = MeshBuilder.Sculpt(MoneyBag);

    /// <summary>A magnifying glass.</summary>
    public static readonly Mesh SearchRange = MeshBuilder.Sculpt(Magnifier);

    /// <summary>A net with a lightning bolt.</summary>
    public static readonly Mesh CaptureSpeed = MeshBuilder.Sculpt(ChargedNet);

    /// <summary>A winged boot.</summary>
    public static readonly Mesh MovementSpeed = MeshBuilder.Sculpt(WingedBoot);

    private static void MoneyBag(MeshBuilder b)
    {
        using var leaning = b.At(new(0, 0.12f, -0.15f), new(22, 0, 0));
        var cloth = Rising(Color.Hex(0x3CC257), 0, 0.9f);
        // The neck narrows to 0.17 at 0.9, where the gold hoop ties it, then flares to 0.31 at
        // 1.12, where the disc closes it with the same 12 sides.
        b.Lathe(default, [(0, 0), (0.42f, 0.04f), (0.55f, 0.32f), (0.45f, 0.66f), (0.17f, 0.9f), (0.31f, 1.12f)], cloth, 12);
        b.Splash(new(0, 1.12f, 0), 0.31f, 0.31f, Gold, 12);
        b.Hoop(new(0, 0.89f, 0), 0.2f, 0.06f, Gold, 10);
        // Two coins half a turn apart, so the bag shows one at the front and one at the back.
        b.Radially(2, _ => b.Fit(Emblems.Coin, new(0, 0.48f, -0.53f), 0.62f, new(17, 0, 0)));
    }

    private static void Magnifier(MeshBuilder b)
    {
        using var leaning = b.At(new(-0.1f, 0.85f, 0), new(28, 0, 35));
        b.Rod(new(0, -0.42f, 0), new(0, -0.58f, 0), 0.08f, 0.08f, Gold);
        b.Rod(new(0, -0.55f, 0), new(0, -1, 0), 0.1f, 0.125f, Azure);
        b.Ball(new(0, -1, 0), 0.13f, Gold, 8);
        // This frame nests in the leaning one and stays open to the end, so the handle, laid out
        // along Y, has to be drawn before it.
        using var lens = b.At(default, Joinery.FaceUp);
        b.Hoop(default, 0.42f, 0.09f, Gold, 16);
        b.Ball(default, new Vector3(0.4f, 0.07f, 0.4f), Aqua, 12);
        // The glint is 0.09 thick to the lens's 0.07, so it breaks through the surface.
        b.Ball(new(-0.03f, 0, 0.2f), new Vector3(0.15f, 0.09f, 0.08f), Color.White, 8);
    }

    private static void ChargedNet(MeshBuilder b)
    {
        using var leaning = b.At(new(0, 0.05f, -0.3f), new(28, 0, 0));
        b.Fit(Sundries.Net, new(-0.5f, 0, 0), 1.05f, new(0, 0, -20));
        b.Fit(Emblems.Bolt, new(0.36f, 0.6f, -0.12f), 0.95f);
    }

    private static void WingedBoot(MeshBuilder b)
    {
        using var leaning = b.At(new(0.08f, 0.25f, 0), new(20, 0, -12), new Vector3(1.1f));
        Sundries.Boot(b, Color.Hex(Cherry));
        for (var feather = 0; feather < 6; feather++)
        {
            // Pairs up the six feathers: feather 3 has rank 1 and side 1. Ranks 0 to 2 turn by
            // -52, -26 and 0 degrees about the wing's root, and each rank is shorter than the
            // last.
            var (rank, side) = (feather / 2, feather % 2 * 2 - 1);
            using (b.At(new(-0.15f, 0.42f, side * 0.25f), new(0, side * 16, rank * 26 - 52)))
                b.Ball(new(-0.28f + rank * 0.03f, 0, 0), new Vector3(0.36f - rank * 0.05f, 0.1f, 0.05f), Color.White, 6);
        }
    }
}
