using static Orvane.Content.PropColors;

namespace Orvane.Content;

/// <summary>Things that are carried, ridden, jumped on or picked up. Each lies on its origin unless it says otherwise.</summary>
public static partial class Props
{
    private const int DeckJoint = 1;
    private const int SpringJoint = 2;

    /// <summary>2 by 2, throwing towards +X.</summary>
    public static readonly Mesh JumpBoard = MeshBuilder.Sculpt(
        Springboard,
        new Skeleton(new(-1, default), new(0, new(-0.9f, 0.1f, 0)), new(0, new(0.65f, 0.05f, 0))));

    /// <summary>Flings the deck up and lets it quiver back to rest.</summary>
    public static readonly AnimationClip JumpBoardBounce = new(0.7f, Bounce, Loops: false);

    /// <summary>0.75 along X, 0.2 high and 0.45 along Z.</summary>
    public static readonly Mesh CashBundle = MeshBuilder.Sculpt(Banknotes);

    /// <summary>1 along X, 0.4 high and 0.65 along Z.</summary>
    public static readonly Mesh FeedBag = MeshBuilder.Sculpt(Sundries.Sack);

    /// <summary>Runs along Z, with the top of its deck at 0.15.</summary>
    public static readonly Mesh Skateboard = MeshBuilder.Sculpt(Board);

    /// <summary>1.3 long, centred on its origin and pointing along -X. It is brightest drawn unlit.</summary>
    public static readonly Mesh PointerArrow = MeshBuilder.Sculpt(Pointer);

    private static void Springboard(MeshBuilder b)
    {
        b.Box(new(0, 0.04f, 0), new(2, 0.1f, 2), Iron, 0.05f);
        b.Rod(new(-0.88f, 0.12f, -0.98f), new(-0.88f, 0.12f, 0.98f), 0.1f, 0.1f, Steel);
        b.Bone = SpringJoint;
        for (var coil = 0; coil < 6; coil++)
            b.Hoop(new(0.65f, 0.12f + coil / 2 * 0.09f, coil % 2 == 0 ? -0.68f : 0.68f), 0.18f, 0.035f, Steel, 8);
        b.Bone = DeckJoint;
        using var deck = b.At(new(0, 0.26f, 0), new(0, 0, 9));
        b.Box(default, new(1.9f, 0.13f, 1.74f), Cherry);
        b.Box(new(0, 0.03f, 0), new(1.66f, 0.1f, 1.44f), Azure, 0.03f);
        for (var chevron = 0; chevron < 6; chevron++)
        {
            var (x, z) = (chevron / 2 * 0.46f - 0.4f, chevron % 2 == 0 ? 0.55f : -0.55f);
            b.Face(
                [new(x, 0.09f, 0), new(x + 0.24f, 0.09f, 0), new(x - 0.1f, 0.09f, z), new(x - 0.34f, 0.09f, z)],
                Vector3.UnitY,
                Color.Lerp(Color.White, Color.Hex(0xFFE030), chevron / 2 / 2f));
        }
    }

    private static void Bounce(Pose pose, float progress)
    {
        var lift = MathF.Abs(MathF.Sin(progress * MathF.PI * 3)) * (1 - progress) * (1 - progress);
        pose.Turn(DeckJoint, roll: lift * 38);
        pose.Scales[SpringJoint] = new Vector3(1, 1 + lift * 3.8f, 1);
    }

    private static void Banknotes(MeshBuilder b)
    {
        b.Batten(new(0, 0.095f, 0), new(0.75f, 0.19f, 0.45f), Rising(Color.Hex(0x35B04A), 0, 0.19f));
        b.Inlay(new(0, 0.194f, 0), 0.65f, 0.35f, 0x8CE66E);
        b.Splash(new(0, 0.197f, 0), 0.24f, 0.13f, 0x35A848, 8);
        b.Batten(new(0, 0.1f, 0), new(0.16f, 0.2f, 0.465f), Ivory);
    }

    private static void Board(MeshBuilder b)
    {
        b.Box(new(0, 0.12f, 0), new(0.5f, 0.06f, 1.05f), 0x9A3FD0, 0.03f);
        b.Inlay(new(0, 0.153f, 0), 0.14f, 1, Gold);
        b.Radially(2, _ =>
        {
            using (b.At(new(0, 0.13f, 0.52f), new(-16, 0, 0)))
                b.Rod(new(0, -0.03f, 0), new(0, 0.03f, 0), 0.25f, 0.25f, Tangerine, 12);
            b.Piping([new(-0.25f, 0.06f, 0.36f), new(0.25f, 0.06f, 0.36f)], 0.025f, Steel);
            b.Mirrored(_ => b.Rod(new(0.22f, 0.065f, 0.36f), new(0.32f, 0.065f, 0.36f), 0.065f, 0.065f, Lime));
        });
    }

    /// <summary>The head is cut about a point of its own, from which its barbs are in sight.</summary>
    private static void Pointer(MeshBuilder b)
    {
        using var head = b.At(new(-0.12f, 0, 0));
        b.Cutout(
            [(-0.56f, 0), (0.08f, -0.5f), (0.08f, -0.22f), (0.76f, -0.22f), (0.76f, 0.22f), (0.08f, 0.22f), (0.08f, 0.5f)],
            0.2f,
            0xFFEA3C,
            0xFF6A1A);
    }
}
