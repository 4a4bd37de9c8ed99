/*
 * Sculpts Habitat, the showcase in the colours of a stage, and Corral, the workers' pen. Habitat
 * repeats a wall with its ropes and corner tower four times, then adds the waterfall, plants, nest
 * and footprints once, at ShowcaseFloor. Corral does the same on a smaller scale, but its sides
 * differ in length, so it chooses their measures by turn.
 */
using static Orvane.Content.PropColors;

namespace Orvane.Content;

// The showcase and the workers' pen, whose floors lie on the ground.
public static partial class Cages
{
    /// <summary>
    /// Must stay above the materials of the building site, which reach 0.045, or they would show
    /// through the bedding.
    /// </summary>
    private const float ShowcaseFloor = 0.05f;
    private const float ShowcaseWall = 4.68f;

    private static void Habitat(MeshBuilder b, StageTrim trim)
    {
        Bedding(b, ShowcaseFloor, ShowcaseWall, ShowcaseWall, trim.Bedding, trim.Litter);
        b.FourWays(turn =>
        {
            // Blocks of 1.24 stand 8.6 / 7 = 1.23 apart, so they overlap slightly and leave no
            // gaps.
            for (var i = 0; i < 7; i++)
            {
                b.Box(
                    new(Joinery.Spaced(i, 7, 8.6f), 0.26f, -ShowcaseWall),
                    new(1.24f, 0.52f, 0.56f),
                    Weathered(trim.Stone, i),
                    0.09f);
            }

            // Swags are centred 1.76 apart and reach 0.88 to either side, so a stanchion belongs
            // at each of the four joints, from -2.64 to 2.64. The outer ends, at 4.4, disappear
            // into the towers.
            for (var i = 0; i < 4; i++)
                Stanchion(b, Joinery.Spaced(i, 5, 8.8f) + 0.88f);
            for (var i = 0; i < 5; i++)
                Swag(b, Joinery.Spaced(i, 5, 8.8f), trim.Accent);
            // The two back towers are the tall ones, and the bunting hangs on their side.
            Tower(b, trim, turn >= 2 ? 2.1f : 1.15f);
        });
        Waterfall(b, trim);
        b.Fit(b => Sundries.Bunting(b, 9, trim.Accent), new(0, 2.3f, ShowcaseWall));
        b.Fit(b => Emblems.Badge(b, trim.Accent), new(0, 0.72f, -4.9f), 1.3f, new(20, 0, 0));
        b.Mirrored(side =>
        {
            b.Fit(Emblems.Star, new(1.05f, 0.4f, -4.98f), 0.6f, new(10, 0, 0));
            b.Fit(trim.Ornament, new(3.6f, ShowcaseFloor, 3.7f), 1.7f);
            b.Fit(trim.Ornament, new(3.9f, ShowcaseFloor, 2.3f + side * 0.3f), 1);
            b.Fit(trim.Ornament, new(3.85f, ShowcaseFloor, -3.6f), 0.95f);
        });
        b.Fit(Nest, new(-3.6f, ShowcaseFloor, -1.4f));
        for (var step = 0; step < 6; step++)
        {
            // The trail leads from the front right towards the nest. Odd steps are set 0.5 further
            // back, which separates left from right. The extra 0.02 lifts the prints over the
            // stalks of the bedding, which lie at 0.01.
            var print = new Vector3(2.2f - step * 0.7f, ShowcaseFloor + 0.02f, -3 + step * 0.45f + step % 2 * 0.5f);
            b.Fit(b => Emblems.Footprint(b, trim.Bedding.Darker(0.16f)), print, 0.7f, new(0, -55, 0));
        }
    }

    private static void Stanchion(MeshBuilder b, float x) =>
        b.Lathe(new(x, 0.5f, -ShowcaseWall), [(0.16f, 0), (0.06f, 0.12f), (0.06f, 0.52f), (0.15f, 0.64f), (0, 0.8f)], Gilding, 6);

    private static void Swag(MeshBuilder b, float x, Color velvet)
    {
        using (b.At(new(x, 1.05f, -ShowcaseWall)))
            b.Piping([new(-0.88f, 0, 0), new(-0.4f, -0.22f, 0), new(0.4f, -0.22f, 0), new(0.88f, 0, 0)], 0.065f, velvet);
    }

    private static void Tower(MeshBuilder b, StageTrim trim, float height)
    {
        using var corner = b.At(new(4.5f, 0, -4.5f));
        b.Box(new(0, 0.3f, 0), new(1, 0.6f, 1), trim.Stone.Darker(0.12f), 0.09f);
        // Starts at 0.6, the top of the square base, so the height counts from the ground and not
        // from the base.
        b.Lathe(default, [(0.42f, 0.6f), (0.36f, height)], Rising(Color.Hex(Ivory), 0, height));
        b.Hoop(new(0, height, 0), 0.42f, 0.09f, Gold, 10);
        b.Lathe(new(0, height, 0), [(0.46f, 0.04f), (0.36f, 0.32f), (0.1f, 0.56f), (0, 0.7f)], trim.Accent);
        b.Ball(new(0, height + 0.7f, 0), 0.12f, Gold, 6);
    }

    private static void Waterfall(MeshBuilder b, StageTrim trim)
    {
        using var pool = b.At(new(0.4f, ShowcaseFloor, 3));
        // The bank, the water and its deeper middle are flat discs, kept 0.01 apart in height so
        // that the smaller ones stay visible on top.
        b.Splash(new(0, 0.02f, 0), 2.1f, 1.35f, trim.Stone.Lighter(0.35f), 16);
        b.Splash(new(0, 0.03f, 0), 1.85f, 1.15f, 0x5CCBF2, 16);
        b.Splash(new(0, 0.04f, 0.2f), 1.3f, 0.75f, 0x3DB0EC, 14);
        for (var i = -2; i <= 2; i++)
        {
            // The middle rock is 1.55 high, and its neighbours fall to 1.1 and 0.65. Each is
            // placed at half its height to stand on the floor, so its shading runs from minus half
            // to plus half.
            var height = 1.55f - Math.Abs(i) * 0.45f;
            using (b.At(new(i * 0.72f, height / 2, 1.25f - Math.Abs(i) * 0.1f), new(0, i * 17, i * 4)))
            {
                b.Box(
                    default,
                    new(1, height, 0.9f),
                    Rising(Weathered(trim.Stone.Darker(0.1f), i + 2), -height / 2, height / 2),
                    0.25f);
            }
        }

        for (var i = -1; i <= 1; i++)
        {
            var x = i * 0.17f;
            // The water starts on top of the middle rock, passes its front edge at about z 0.8 and
            // drops into the pool. Multiplying x by 1.3 spreads the outer streams at the foot.
            b.Piping(
                [new(x, 1.5f, 1.3f), new(x, 1.48f, 0.9f), new(x, 1.1f, 0.68f), new(x * 1.3f, 0, 0.55f)],
                0.12f,
                i == 0 ? 0xC8F2FF : Aqua);
            b.Ball(new(i * 0.3f, 0.06f, 0.42f + Math.Abs(i) * 0.1f), 0.2f, Color.White, 6);
        }
    }

    private static void Nest(MeshBuilder b)
    {
        b.Hoop(new(0, 0.1f, 0), 0.46f, 0.17f, Straw, 9);
        b.Splash(new(0, 0.05f, 0), 0.45f, 0.45f, Oak);
        // The first of the three eggs is the coloured one.
        b.Radially(3, i => b.Ball(new(0, 0.25f, 0.18f), new Vector3(0.17f, 0.24f, 0.17f), i == 0 ? Aqua : Ivory, 7));
    }

    private static void Corral(MeshBuilder b)
    {
        Bedding(b, 0.02f, 1.85f, 2.35f, Color.Hex(0xE2BE7C), Color.Hex(0xFFE684));
        b.FourWays(turn =>
        {
            // Even turns are the short sides. With the corner posts' radius of 0.18, the pen
            // measures 2 * (1.82 + 0.18) = 4 by 2 * (2.32 + 0.18) = 5.
            var (reach, distance, posts) = turn % 2 == 0 ? (1.82f, 2.32f, 3) : (2.32f, 1.82f, 4);
            b.Box(new(0, 0.07f, -distance), new(reach * 2, 0.14f, 0.26f), Walnut, 0.05f);
            b.Batten(new(0, 0.4f, -distance), new(reach * 2, 0.15f, 0.09f), Pine);
            b.Batten(new(0, 0.72f, -distance), new(reach * 2, 0.15f, 0.09f), Pine);
            for (var i = 0; i < posts; i++)
            {
                // Posts run from the east corner and stop before the west one, which the
                // neighbouring side supplies. With three posts on a short side they stand at 1.82,
                // 0.61 and -0.61. Post 0 is the corner and so is thicker and taller.
                var foot = new Vector3(reach - i * reach * 2 / posts, 0, -distance);
                var (radius, height) = i == 0 ? (0.18f, 1.1f) : (0.12f, 0.88f);
                b.Lathe(foot, [(radius, 0), (radius, height)], Oak, 7);
                b.Lathe(
                    foot.Raised(height), [(radius + 0.03f, -0.08f), (radius, 0.05f), (0, 0.11f)], i == 0 ? Tangerine : Pine, 7);
            }
        });
        b.Fit(Sundries.Bale, new(-1.15f, 0, 1.85f));
        b.Fit(Sundries.Barrel, new(1.3f, 0, 1.85f), 0.8f);
        b.Fit(b => Emblems.Badge(b, Color.Hex(Tangerine)), new(0, 0.6f, -2.42f), 0.8f, new(12, 0, 0));
    }
}
