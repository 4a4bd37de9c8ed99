using static Orvane.Content.PropColors;

namespace Orvane.Content;

/// <summary>Signs and badges. Each stands in the XY plane, faces south and is about one unit across.</summary>
internal static class Emblems
{
    /// <summary>The park's badge: a three-toed print on a gold-rimmed disc.</summary>
    public static void Badge(MeshBuilder b, Color field)
    {
        using (b.At(default, -Joinery.FaceUp))
        {
            b.Lathe(default, [(0, -0.06f), (0.52f, -0.06f), (0.52f, 0.04f), (0.42f, 0.07f)], Gold, 12);
            b.Splash(new(0, 0.07f, 0), 0.42f, 0.42f, field, 12);
            using (b.At(new(0, 0.085f, 0), scale: new Vector3(0.66f)))
                Footprint(b, Color.Hex(Ivory));
        }
    }

    /// <summary>Unlike the other emblems a footprint lies on the ground, with its toes to the north.</summary>
    public static void Footprint(MeshBuilder b, Color color)
    {
        b.Splash(new(0, 0, -0.24f), 0.22f, 0.22f, color, 7);
        for (var toe = -1; toe <= 1; toe++)
        {
            using (b.At(new(0, 0, -0.3f), new(0, toe * 36, 0), new Vector3(toe == 0 ? 1 : 0.86f)))
                b.Face([default, new(0.13f, 0, 0.45f), new(0, 0, 0.85f), new(-0.13f, 0, 0.45f)], Vector3.UnitY, color);
        }
    }

    public static void Star(MeshBuilder b)
    {
        var tip = new Vector3(0, 0, -0.2f);
        for (var i = 0; i < 10; i++)
        {
            var (p, q) = (Point(i), Point(i + 1));
            b.Face([tip, p, q], (p + q + tip * 8).Direction(), i % 2 == 0 ? Gold : 0xFFE474);
        }

        static Vector3 Point(int i) => new(MeshBuilder.Around(i, 10).XZ() * (i % 2 == 0 ? 0.5f : 0.25f), 0);
    }

    public static void Bolt(MeshBuilder b) => b.Cutout(
        [(-0.22f, -0.6f), (0.36f, 0.13f), (0.1f, 0.13f), (0.22f, 0.6f), (-0.36f, -0.13f), (-0.1f, -0.13f)], 0.2f, 0xFFE43C, Tangerine);

    public static void Coin(MeshBuilder b)
    {
        using (b.At(default, Joinery.FaceUp))
        {
            b.Hoop(default, 0.43f, 0.09f, Gold);
            b.Rod(new(0, -0.04f, 0), new(0, 0.04f, 0), 0.43f, 0.43f, Brass, 12);
        }

        ReadOnlySpan<Vector3> curl =
        [
            new(0.14f, 0.14f, 0), new(0, 0.2f, 0), new(-0.14f, 0.14f, 0), new(-0.11f, 0.04f, 0),
            new(0.11f, -0.04f, 0), new(0.14f, -0.14f, 0), new(0, -0.2f, 0), new(-0.14f, -0.14f, 0),
        ];
        using (b.At(new(0, 0, -0.05f)))
        {
            b.Piping(curl, 0.05f, Lamplight);
            b.Piping([new(0, -0.3f, 0), new(0, 0.3f, 0)], 0.03f, Lamplight);
        }
    }

    public static void Skull(MeshBuilder b)
    {
        b.Ball(new(0, 0.1f, 0), new Vector3(0.42f, 0.36f, 0.4f), Ivory);
        b.Box(new(0, -0.06f, -0.45f), new(0.5f, 0.32f, 0.7f), Ivory, 0.13f);
        b.Mirrored(_ =>
        {
            using (b.At(new(0.2f, 0.23f, -0.27f), new(0, 0, 28)))
                b.Ball(default, new Vector3(0.15f, 0.1f, 0.11f), Rubber, 8);
            b.Ball(new(0.19f, 0.25f, -0.35f), 0.05f, 0xFF3A24, 6);
            b.Splash(new(0.07f, 0.105f, -0.62f), 0.035f, 0.06f, Rubber, 6);
            b.Piping([new(0.28f, 0.26f, 0), new(0.58f, 0.38f, 0), new(0.72f, 0.62f, 0), new(0.66f, 0.9f, 0)], 0.13f, Burlap, 6, 0);
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(0.06f, -0.73f), (0.18f, -0.68f), (0.2f, -0.52f), (0.2f, -0.36f)])
                b.Piping([new(x, -0.14f, z), new(x, -0.44f, z)], 0.07f, Color.White, 4, 0);
        });
    }
}
