/*
 * Sculpts parts that other props are put together from, such as the sack behind Props.FeedBag and
 * the net that a power-up and a vehicle both carry. The methods that take only a builder can go
 * straight to Sculpt or Fit, while Boot and Bunting need further arguments and so a direct call or
 * a lambda. Sack writes its own vertices and then weaves them into a surface; the rest combine the
 * builder's ready shapes.
 */
using static Orvane.Content.PropColors;

namespace Orvane.Content;

/// <summary>Small things that turn up in several props. Each stands on its origin.</summary>
internal static class Sundries
{
    /// <summary>A full sack lying along X, 0.4 thick.</summary>
    public static void Sack(MeshBuilder b)
    {
        // A pillow: plump under its printed band, and pinched flat at the two seams.
        ReadOnlySpan<(float X, float Swell, int Cloth)> rings =
        [
            (-0.5f, 0, Pine), (-0.38f, 0.78f, Burlap), (-0.19f, 1, Burlap), (-0.19f, 1, Jade),
            (0.19f, 1, Jade), (0.19f, 1, Burlap), (0.38f, 0.78f, Burlap), (0.5f, 0, Pine),
        ];
        // A vertex has a single colour, so the rings at -0.19 and 0.19 come twice, once in each
        // cloth, to give the band a sharp edge.
        foreach (var (x, swell, cloth) in rings)
        {
            for (var side = 0; side < 8; side++)
            {
                // The half step puts a flat side on top instead of a corner. The highest vertices
                // have up = 0.924, which gives 0.2 + 0.924 * 0.216 = 0.4, and the lowest come to
                // 0, so the sack rests flat on the ground.
                var (up, across) = MathF.SinCos(MathF.Tau * (side + 0.5f) / 8);
                var at = new Vector3(x, 0.2f + up * swell * 0.216f, across * (swell == 0 ? 0.36f : 0.33f));
                // At the seams, where swell is 0, the X part is 2 or -2 and turns the normal
                // outwards; at full swell it is 0.
                b.AddVertex(at, new Vector3(x * (1 - swell) * 4, up, across * 0.6f).Direction(), cloth);
            }
        }

        // Weave is told only the counts, so the 64 vertices must already be in, ring by ring with
        // eight to a ring. Wrapping joins the eighth side to the first.
        b.Weave(rings.Length, 8, wraps: true);
        b.Fit(b => Emblems.Footprint(b, Color.Hex(Ivory)), new(0, 0.403f, 0), 0.3f);
    }

    public static void Crate(MeshBuilder b)
    {
        b.Batten(new(0, 0.36f, 0), new(0.7f, 0.7f, 0.7f), Pine);
        // One turn adds one post, one rail and one brace, so four turns fill the four corners
        // without doubling a post.
        b.FourWays(_ =>
        {
            b.Batten(new(0.33f, 0.375f, -0.33f), new(0.12f, 0.75f, 0.12f), Oak);
            b.Batten(new(0, 0.68f, -0.32f), new(0.56f, 0.12f, 0.12f), Oak);
            b.Piping([new(-0.3f, 0.06f, -0.35f), new(0.3f, 0.66f, -0.35f)], 0.055f, Oak, 4);
        });
    }

    public static void Barrel(MeshBuilder b)
    {
        b.Lathe(default, [(0.3f, 0), (0.39f, 0.28f), (0.39f, 0.56f), (0.31f, 0.84f)], Oak);
        b.Splash(new(0, 0.84f, 0), 0.31f, 0.31f, Pine);
        // The hoops follow the staves' slope about 0.02 further out: at 0.14 the barrel's radius
        // is 0.345 and the hoop's 0.365.
        b.Lathe(default, [(0.365f, 0.14f), (0.395f, 0.24f)], Iron);
        b.Lathe(default, [(0.395f, 0.6f), (0.365f, 0.7f)], Iron);
    }

    public static void Bale(MeshBuilder b)
    {
        b.Box(new(0, 0.24f, 0), new(0.9f, 0.48f, 0.55f), Rising(Color.Hex(Straw), -0.2f, 0.45f), 0.06f);
        b.Mirrored(_ => b.Batten(new(0.2f, 0.24f, 0), new(0.05f, 0.5f, 0.56f), Oak));
    }

    public static void Lantern(MeshBuilder b)
    {
        b.Lathe(default, [(0.16f, 0), (0.08f, 0.1f)], Brass, 6);
        b.Ball(new(0, 0.25f, 0), 0.19f, Lamplight, 7);
    }

    public static void TrafficCone(MeshBuilder b)
    {
        b.Batten(new(0, 0.03f, 0), new(0.5f, 0.06f, 0.5f), Tangerine);
        b.Lathe(default, [(0.21f, 0.05f), (0.05f, 0.64f), (0, 0.66f)], Tangerine, 8);
        b.Lathe(default, [(0.165f, 0.26f), (0.12f, 0.42f)], Ivory, 8);
    }

    /// <summary>A boot with its toe towards +X.</summary>
    public static void Boot(MeshBuilder b, Color leather)
    {
        b.Box(new(0.05f, 0.07f, 0), new(1, 0.14f, 0.46f), Ivory);
        b.Ball(new(0.16f, 0.2f, 0), new Vector3(0.39f, 0.21f, 0.22f), leather);
        b.Lathe(new(-0.2f, 0.1f, 0), [(0.24f, 0), (0.21f, 0.35f), (0.24f, 0.62f)], leather);
        b.Hoop(new(-0.2f, 0.72f, 0), 0.21f, 0.06f, Ivory, 10);
        // Closes the open top of the shaft, which ends at 0.1 + 0.62 = 0.72, with a dark disc.
        b.Splash(new(-0.2f, 0.72f, 0), 0.21f, 0.21f, leather.Darker(0.55f));
        for (var lace = 0; lace < 3; lace++)
            b.Batten(new(0.16f - lace * 0.08f, 0.41f + lace * 0.06f, 0), new(0.05f, 0.04f, 0.24f), Ivory);
    }

    /// <summary>A catching net on a pole, 1.5 tall, with its mouth to the south.</summary>
    public static void Net(MeshBuilder b)
    {
        b.Rod(default, new(0, 0.8f, 0), 0.055f, 0.05f, Oak, 6);
        using (b.At(new(0, 1.14f, 0), Joinery.FaceUp))
        {
            b.Hoop(default, 0.35f, 0.06f, Tangerine);
            b.Radially(8, _ => b.Piping([new(0.35f, 0, 0), new(0.26f, 0.26f, 0), new(0, 0.42f, 0)], 0.022f, Ivory, 3));
            b.Hoop(new(0, 0.24f, 0), 0.26f, 0.022f, Ivory, 8);
        }
    }

    /// <summary>A sagging string of pennants along X, hung from two points at the height of the origin.</summary>
    public static void Bunting(MeshBuilder b, float length, Color color)
    {
        // Setting the lowest bit makes the count odd, so both end pennants have the main colour,
        // and at least 1, so the divisions below hold for a short string. A length of 2.5 gives 4,
        // then 5.
        var count = (int)(length / 0.55f) | 1;
        var knots = new Vector3[count + 1];
        // The sine is 0 at both ends, which keeps the hanging points level, and the dip nears 5%
        // of the length towards the middle.
        for (var i = 0; i <= count; i++)
            knots[i] = new Vector3((i / (float)count - 0.5f) * length, -0.05f * length * MathF.Sin(MathF.PI * i / count), 0);
        b.Piping(knots, 0.025f, Twine, 3);
        for (var i = 0; i < count; i++)
        {
            var tip = (knots[i] + knots[i + 1]) / 2 + new Vector3(0, -0.42f, -0.16f);
            ReadOnlySpan<Vector3> pennant = [knots[i], knots[i + 1], tip];
            var cloth = i % 2 == 0 ? color : Color.Hex(Ivory);
            b.Face(pennant, new(0, 0.6f, -0.8f), cloth);
            b.Face(pennant, new(0, -0.6f, 0.8f), cloth);
        }
    }
}
