using static Orvane.Content.PropColors;

namespace Orvane.Content;

/// <summary>The park's fittings. Each is centred on its origin, stands on the ground and shows its front to the south.</summary>
public static partial class Furniture
{
    public const float SeatHeight = 0.45f;

    /// <summary>The height of the deck of <see cref="CashPallet"/>, on which the lowest bundles lie.</summary>
    public const float PalletHeight = 0.06f;

    /// <summary>The middle of the blank face of <see cref="ComingSoonSign"/>, which is upright, 3.4 wide and 1.1 high.</summary>
    public static readonly Vector3 SignFace = new(0, 1.75f, -0.16f);

    /// <summary>A counter, 0.8 along X by 2.4 along Z, whose till faces an attendant to the west.</summary>
    public static readonly Mesh Register = MeshBuilder.Sculpt(Counter);

    /// <summary>Faces +Z.</summary>
    public static readonly Mesh Chair = MeshBuilder.Sculpt(SwivelChair);

    /// <summary>2.6 by 2.</summary>
    public static readonly Mesh CashPallet = MeshBuilder.Sculpt(Pallet);

    /// <summary>3 by 1.2, in whites and greys, to be tinted.</summary>
    public static readonly Mesh ReceptionDesk = MeshBuilder.Sculpt(Desk);

    /// <summary>Shares the desk's origin and is not tinted.</summary>
    public static readonly Mesh TrainerDeskProps = MeshBuilder.Sculpt(TrainingGear);

    /// <summary>Shares the desk's origin and is not tinted.</summary>
    public static readonly Mesh ForemanDeskProps = MeshBuilder.Sculpt(CatchingGear);

    /// <summary>2 by 1.2.</summary>
    public static readonly Mesh BookStand = MeshBuilder.Sculpt(Lectern);

    /// <summary>7 by 2.</summary>
    public static readonly Mesh FeedStore = MeshBuilder.Sculpt(Stockroom);

    /// <summary>1.1 across, with its mouth at a height of 1.</summary>
    public static readonly Mesh Bin = MeshBuilder.Sculpt(Dustbin);

    /// <summary>A barrier 5 wide. Its words go at <see cref="SignFace"/>.</summary>
    public static readonly Mesh ComingSoonSign = MeshBuilder.Sculpt(Barrier);

    private static readonly Mesh[] Huts = StageTrim.PerStage(Cabin);

    /// <summary>3 by 3, with its door to the east.</summary>
    public static Mesh WorkerHut(int stageNo) => Huts[stageNo - 1];

    private static void Counter(MeshBuilder b)
    {
        b.Box(new(0, 0.06f, 0), new(0.76f, 0.12f, 2.34f), Walnut);
        for (var i = 0; i < 7; i++)
            b.Box(new(0, 0.38f, Joinery.Spaced(i, 7, 2.28f)), new(0.7f, 0.6f, 0.34f), i % 2 == 0 ? Cherry : Ivory, 0.04f);
        b.Box(new(0, 0.72f, 0), new(0.84f, 0.13f, 2.42f), Pine);
        b.Fit(Emblems.Coin, new(0, 0.38f, -1.16f), 0.48f);
        b.Box(new(0, 0.79f, -0.62f), new(0.6f, 0.04f, 0.85f), Jade, 0.02f);
        b.Fit(b => b.Stamp(Props.CashBundle), new(0, 0.81f, -0.5f), 0.6f, new(0, 15, 0));
        b.Lathe(new(0.12f, 0.81f, -0.9f), [(0.13f, 0), (0.11f, 0.09f), (0.03f, 0.14f), (0, 0.2f)], Gold, 8);
        b.Fit(Till, new(0, 0.78f, 0.45f));
    }

    private static void Till(MeshBuilder b)
    {
        b.Box(new(0, 0.09f, 0), new(0.72f, 0.18f, 0.86f), Iron);
        b.Batten(new(-0.37f, 0.09f, 0), new(0.04f, 0.05f, 0.3f), Gold);
        using (b.At(new(-0.04f, 0.23f, 0), new(0, 0, 18)))
        {
            b.Box(default, new(0.58f, 0.22f, 0.76f), Azure);
            for (var key = 0; key < 9; key++)
            {
                b.Batten(
                    new(key / 3 * 0.14f - 0.17f, 0.12f, key % 3 * 0.2f - 0.2f),
                    new(0.1f, 0.05f, 0.14f),
                    key == 0 ? Cherry : Ivory);
            }
        }

        b.Piping([new(0.24f, 0.2f, 0.2f), new(0.2f, 0.6f, 0.3f)], 0.05f, Steel);
        using (b.At(new(0.14f, 0.68f, 0.3f), new(22, 20, 0)))
        {
            b.Box(default, new(0.6f, 0.36f, 0.12f), Azure);
            b.Batten(new(0, 0, -0.06f), new(0.46f, 0.22f, 0.02f), 0xB8FF9A);
        }
    }

    private static void SwivelChair(MeshBuilder b)
    {
        b.Radially(5, _ => b.Rod(new(0, 0.12f, 0), new(0, 0.05f, 0.36f), 0.05f, 0.05f, Iron, 5));
        b.Piping([new(0, 0.1f, 0), new(0, 0.32f, 0)], 0.06f, Steel, 6);
        b.Box(new(0, SeatHeight - 0.08f, 0), new(0.66f, 0.16f, 0.62f), Cherry, 0.08f);
        b.Piping([new(0, 0.32f, -0.1f), new(0, 0.36f, -0.4f), new(0, 0.7f, -0.44f)], 0.04f, Steel);
        b.Box(new(0, 0.76f, -0.38f), new(0.58f, 0.4f, 0.14f), Cherry, 0.07f);
    }

    private static void Pallet(MeshBuilder b)
    {
        for (var i = 0; i < 6; i++)
            b.Box(new(0, 0.02f, Joinery.Spaced(i, 6, 1.9f)), new(2.5f, 0.08f, 0.3f), Weathered(Color.Hex(Pine), i), 0.025f);
        b.Mirrored(side =>
        {
            b.Box(new(1.24f, 0.04f, 0), new(0.12f, 0.1f, 1.9f), Jade, 0.04f);
            b.Box(new(0, 0.04f, 0.94f * side), new(2.5f, 0.1f, 0.12f), Jade, 0.04f);
            b.Box(new(1.19f, 0.05f, 0.89f), new(0.24f, 0.12f, 0.24f), Gold);
            b.Box(new(1.19f, 0.05f, -0.89f), new(0.24f, 0.12f, 0.24f), Gold);
        });
    }

    private static void Dustbin(MeshBuilder b)
    {
        b.Lathe(default, [(0.4f, 0), (0.5f, 0.95f)], Rising(Color.Hex(Jade), 0, 0.9f), 12);
        b.Radially(12, _ => b.Piping([new(0, 0.12f, 0.41f), new(0, 0.84f, 0.485f)], 0.035f, 0x4CC274, 4));
        b.Hoop(new(0, 0.06f, 0), 0.41f, 0.06f, Iron);
        b.Hoop(new(0, 0.95f, 0), 0.48f, 0.07f, Steel);
        b.Splash(new(0, 0.94f, 0), 0.48f, 0.48f, Rubber, 12);
        b.Ball(new(0.12f, 0.93f, 0.08f), new Vector3(0.22f, 0.14f, 0.18f), Burlap, 6);
        b.Ball(new(-0.18f, 0.95f, -0.1f), 0.11f, Ivory, 5);
        using (b.At(new(0, 1.36f, 0.66f), new(-68, 0, 0)))
        {
            b.Lathe(default, [(0, 0), (0.5f, 0), (0.5f, 0.06f), (0.3f, 0.14f), (0, 0.16f)], Steel, 12);
            b.Hoop(new(0, 0.04f, 0), 0.48f, 0.06f, Jade);
        }

        b.Box(new(0, 0.07f, -0.52f), new(0.3f, 0.07f, 0.24f), Steel, 0.03f);
    }

    private static void Barrier(MeshBuilder b)
    {
        b.Mirrored(_ =>
        {
            b.Box(new(1.95f, 1.2f, 0.08f), new(0.24f, 2.4f, 0.24f), Oak);
            b.Box(new(1.95f, 0.1f, 0.05f), new(0.5f, 0.2f, 0.9f), Iron);
            b.Ball(new(1.95f, 2.55f, 0.05f), 0.19f, Tangerine, 8);
            b.Fit(Sundries.TrafficCone, new(2.2f, 0, -0.75f));
        });
        for (var i = 0; i < 9; i++)
            b.Box(new(Joinery.Spaced(i, 9, 5), 0.7f, -0.08f), new(0.58f, 0.38f, 0.14f), i % 2 == 0 ? Cherry : Ivory, 0.03f);
        b.Box(SignFace with { Z = -0.03f }, new(3.8f, 1.44f, 0.18f), Gold, 0.08f);
        b.Batten(SignFace with { Z = -0.12f }, new(3.48f, 1.14f, 0.04f), 0x2C4A86);
    }
}
