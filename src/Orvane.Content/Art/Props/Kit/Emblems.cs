/*
 * Draws flat signs and a skull for other props, which pass these methods to Fit or call them from
 * a lambda that supplies a colour. Splash, Hoop and Lathe work on level ground, so Badge and Coin
 * draw inside a quarter turn about X that stands the result up. Star, Bolt and Skull are written
 * upright from the start. Badge reuses Footprint, which lies flat and therefore fits inside the
 * badge's turned frame.
 */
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
            // The profile starts on the axis, which closes the back, and ends at radius 0.42 and
            // height 0.07, just where the coloured field fills it. The print goes 0.015 higher so
            // that it is not buried.
            b.Lathe(default, [(0, -0.06f), (0.52f, -0.06f), (0.52f, 0.04f), (0.42f, 0.07f)], Gold, 16);
            b.Splash(new(0, 0.07f, 0), 0.42f, 0.42f, field, 16);
            using (b.At(new(0, 0.085f, 0), scale: new Vector3(0.66f)))
                Footprint(b, Color.Hex(Ivory));
        }
    }

    /// <summary>Unlike the other emblems a footprint lies on the ground, with its toes to the north.</summary>
    public static void Footprint(MeshBuilder b, Color color)
    {
        b.Splash(new(0, 0, -0.3f), 0.22f, 0.19f, color, 8);
        for (var toe = -1; toe <= 1; toe++)
        {
            // The toes share one root and fan out by 36 degrees, the outer two at 0.85 of the
            // size. The middle one reaches Z 0.54. The print has no thickness, so a caller must
            // raise it off the surface beneath.
            using var splayed = b.At(new(toe * 0.07f, 0, -0.3f), new(0, toe * 36, 0), new Vector3(toe == 0 ? 1 : 0.85f));
            b.Face(
                [
                    new(0, 0, 0.24f), new(0.09f, 0, 0.3f), new(0.125f, 0, 0.44f), new(0.09f, 0, 0.63f),
                    new(0, 0, 0.84f), new(-0.09f, 0, 0.63f), new(-0.125f, 0, 0.44f), new(-0.09f, 0, 0.3f),
                ],
                Vector3.UnitY,
                color);
        }
    }

    public static void Star(MeshBuilder b)
    {
        var tip = new Vector3(0, 0, -0.2f);
        for (var i = 0; i < 10; i++)
        {
            // Even points lie at 0.5 and odd ones at 0.25, and each face joins two neighbours to
            // the raised tip. Point 10 falls on point 0 and closes the star. The back has no
            // faces.
            var (p, q) = (Point(i), Point(i + 1));
            b.Face([tip, p, q], (p + q + tip * 8).Direction(), i % 2 == 0 ? Gold : 0xFFE474);
        }

        static Vector3 Point(int i) => new(MeshBuilder.Around(i, 10).XZ() * (i % 2 == 0 ? 0.5f : 0.25f), 0);
    }

    /// <summary>
    /// Each point has its opposite in the list, so the bolt looks the same after half a turn.
    /// </summary>
    public static void Bolt(MeshBuilder b) => b.Cutout(
        [(-0.22f, -0.6f), (0.36f, 0.13f), (0.1f, 0.13f), (0.22f, 0.6f), (-0.36f, -0.13f), (-0.1f, -0.13f)],
        0.2f,
        0xFFE43C,
        Tangerine);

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
        // The disc's face is at -0.04, so this brings the curl and bar out of it, on the south
        // side only.
        using (b.At(new(0, 0, -0.05f)))
        {
            b.Piping(curl, 0.05f, Lamplight);
            b.Piping([new(0, -0.3f, 0), new(0, 0.3f, 0)], 0.03f, Lamplight);
        }
    }

    public static void Skull(MeshBuilder b)
    {
        b.Box(new(0, 0.1f, 0), new(0.92f, 0.62f, 0.66f), Ivory, 0.22f);
        b.Box(new(0, 0, -0.45f), new(0.66f, 0.36f, 0.7f), Ivory, 0.14f);
        b.Mirrored(_ =>
        {
            using (b.At(new(0.23f, 0.28f, -0.26f), new(35, 0, 24)))
            {
                b.Ball(default, new Vector3(0.16f, 0.12f, 0.08f), Rubber, 8);
                b.Ball(new(-0.02f, 0, -0.06f), 0.06f, 0xFF3A24, 6);
                b.Box(new(0, 0.11f, -0.03f), new(0.38f, 0.1f, 0.18f), Burlap, 0.04f);
            }

            b.Ball(new(0.1f, 0.14f, -0.68f), new Vector3(0.04f, 0.05f, 0.07f), Rubber, 5);
            Fangs(-0.14f, -0.27f);
        });
        // Swings the jaw down at the front to open the mouth. The lower fangs are drawn inside
        // this scope and tilt with it.
        using (b.At(new(0, -0.3f, 0.1f), new(-32, 0, 0)))
        {
            b.Box(new(0, 0, -0.45f), new(0.64f, 0.16f, 0.9f), Ivory, 0.07f);
            b.Inlay(new(0, 0.085f, -0.4f), 0.48f, 0.76f, 0x6E1E2C);
            b.Mirrored(_ => Fangs(0.06f, 0.2f));
        }

        // Draws one side's three fangs in whatever scope is open at the call. A negative length
        // points them down, as for the upper jaw, and the taper of 0 sharpens them.
        void Fangs(float root, float length)
        {
            ReadOnlySpan<Vector3> roots = [new(0.07f, root, -0.77f), new(0.21f, root, -0.73f), new(0.28f, root, -0.55f)];
            foreach (var at in roots)
                b.Piping([at, at.Raised(length)], 0.075f, Color.White, 5, 0);
        }
    }
}
