/*
 * Sculpts the parts of a gate as separate meshes: a frame for each stage, one rare frame, a door
 * leaf and a padlock with its chain. Frames and lock share an origin in the middle of the opening,
 * while a leaf has its origin on its hinge, so it is placed at Hinge and swings by a plain turn
 * about Y. Both frames draw one half inside Mirrored and add the centrepiece once, after it.
 */
using static Orvane.Content.PropColors;

namespace Orvane.Content;

/// <summary>Gates across an opening 5 wide along X. A frame's origin is on the ground in the middle of the opening.</summary>
public static class Gates
{
    /// <summary>Where the right-hand leaf is hinged. The left-hand one is at the opposite X.</summary>
    public static readonly Vector3 Hinge = new(2.5f, 0, 0);

    public static readonly Mesh RareFrame = MeshBuilder.Sculpt(BoneArch);

    /// <summary>One leaf, hinged at its origin and reaching 2.5 along -X, the same from both sides.</summary>
    public static readonly Mesh Door = MeshBuilder.Sculpt(Leaf);

    /// <summary>Shares the frame's origin, and hangs on the south side of the closed leaves.</summary>
    public static readonly Mesh Lock = MeshBuilder.Sculpt(Padlock);

    /// <summary>
    /// The middle of a post. The widest courses are 0.92, so their inner faces come to 2.49, right
    /// beside the hinge at 2.5.
    /// </summary>
    private const float PostX = 2.95f;

    private static readonly Mesh[] Frames = StageTrim.PerStage(Portal);

    /// <summary>
    /// Stages count from 1; 0, or a number past the last stage, throws IndexOutOfRangeException.
    /// </summary>
    public static Mesh Frame(int stageNo) => Frames[stageNo - 1];

    private static void Portal(MeshBuilder b, StageTrim trim)
    {
        b.Mirrored(_ =>
        {
            // Courses are 0.55 apart and 0.56 high, so they overlap by 0.01 and show no gap.
            for (var course = 0; course < 5; course++)
            {
                var width = course % 2 == 0 ? 0.92f : 0.82f;
                b.Box(new(PostX, 0.28f + course * 0.55f, 0), new(width, 0.56f, width), Weathered(trim.Stone, course), 0.09f);
            }

            b.Box(new(PostX, 2.85f, 0), new(1.08f, 0.22f, 1.08f), trim.Accent, 0.08f);
            b.Fit(Sundries.Lantern, new(PostX, 2.96f, -0.1f), 1.5f);
            b.Fit(b => Banner(b, trim.Accent), new(PostX, 1.75f, -0.5f));
            b.Fit(trim.Ornament, new(PostX + 0.45f, 0, -0.8f), 1);
            // Open until the end of this half, so the beam and star are measured from the arch's
            // crown at 3.8. The beam's last point is the origin, where the two halves meet.
            using var arch = b.At(new(0, 3.8f, 0.1f));
            b.Piping([new(2.7f, -1, 0), new(1.9f, -0.4f, 0), new(0.95f, -0.08f, 0), default], 0.2f, trim.Timber, 7);
            b.Fit(Emblems.Star, new(1.15f, -0.04f, -0.24f), 0.62f, new(20, 0, -12));
        });
        b.Fit(b => Emblems.Badge(b, trim.Accent), new(0, 3.8f, -0.2f), 1.3f, new(20, 0, 0));
        for (var i = 0; i < 5; i++)
            b.Box(new(Joinery.Spaced(i, 5, 5), 0, 0), new(0.96f, 0.08f, 1.1f), Weathered(trim.Stone.Lighter(0.15f), i), 0.04f);
    }

    private static void Banner(MeshBuilder b, Color cloth)
    {
        b.Cutout([(0, -0.75f), (0.3f, -0.45f), (0.3f, 0.7f), (-0.3f, 0.7f), (-0.3f, -0.45f)], 0.08f, cloth, Gold);
        // A footprint lies flat with its toes to the north; this turn stands it up, toes at the
        // top and facing south, just in front of the cloth at -0.04.
        b.Fit(b => Emblems.Footprint(b, Color.Hex(Ivory)), new(0, 0.05f, -0.05f), 0.44f, -Joinery.FaceUp);
    }

    private static void BoneArch(MeshBuilder b)
    {
        var basalt = Color.Hex(0x5E5670);
        b.Mirrored(_ =>
        {
            for (var rock = 0; rock < 3; rock++)
            {
                using (b.At(new(PostX + 0.2f - rock * 0.05f, 0.42f + rock * 0.72f, 0), new(0, rock * 14 - 10, rock * 4 - 4)))
                    b.Box(default, new(1.3f - rock * 0.2f, 0.9f, 1.3f - rock * 0.2f), Weathered(basalt, rock), 0.2f);
            }

            b.Piping(
                [new(3, 2, 0), new(2.9f, 2.9f, 0), new(2.25f, 3.6f, 0), new(1.3f, 3.95f, 0), new(0, 4, 0)],
                0.32f,
                Ivory,
                7,
                0.5f);
            for (var spine = 0; spine < 3; spine++)
            {
                // The square root makes the roots follow the curve of the bone: heights of 2.9,
                // 3.62 and 3.92 at X 2.9, 2.2 and 1.5.
                var root = new Vector3(2.9f - spine * 0.7f, 2.9f + MathF.Sqrt(spine) * 0.72f, 0);
                b.Piping([root, root + new Vector3(0.75f - spine * 0.25f, 0.45f + spine * 0.15f, 0)], 0.19f, Burlap, 5, 0);
            }

            b.Piping(
                [new(3.5f, 0, -0.6f), new(3.95f, 0.7f, -0.9f), new(3.95f, 1.4f, -1.1f), new(3.6f, 2, -1.2f)], 0.24f, Ivory, 6, 0);
            b.Fit(Ornaments.Crystals, new(PostX, 0, -0.95f), 0.9f);
            for (var gash = -1; gash <= 1; gash++)
                b.Piping([new(3.2f + gash * 0.2f, 1.5f, -0.56f), new(3 + gash * 0.2f, 0.9f, -0.58f)], 0.07f, Cherry, 4, 0.2f);
        });
        b.Fit(Emblems.Skull, new(0, 4.3f, -0.05f), 1.45f, new(30, 0, 0));
    }

    private static void Leaf(MeshBuilder b)
    {
        for (var i = 0; i < 6; i++)
        {
            // Boards grow from 1.6 at the hinge to about 2.15 at the free end, so a closed pair is
            // highest in the middle. The last board ends at X -2.48, within the leaf's reach of
            // 2.5. They start 0.08 above the ground, clear of the sill, which rises to 0.04.
            var (x, height) = (-0.22f - i * 0.412f, 1.6f + 0.55f * MathF.Sin(i * 0.3f));
            b.Box(new(x, 0.08f + height / 2, 0), new(0.4f, height, 0.18f), Weathered(Color.Hex(Pine), i), 0.07f);
            b.Lathe(new(x, height + 0.06f, 0), [(0.05f, 0), (0.11f, 0.1f), (0, 0.34f)], Steel, 5);
        }

        foreach (var height in (ReadOnlySpan<float>)[0.45f, 1.35f])
        {
            b.Box(new(-1.24f, height, 0), new(2.46f, 0.2f, 0.26f), Iron, 0.04f);
            b.Rod(new(0, height - 0.18f, 0), new(0, height + 0.18f, 0), 0.13f, 0.13f, Iron, 6);
            // Each rivet is one bar through the rail, 0.32 deep against 0.26, so it shows on both
            // sides of the leaf.
            for (var rivet = 0; rivet < 3; rivet++)
                b.Batten(new(-0.43f - rivet * 0.82f, height, 0), new(0.09f, 0.09f, 0.32f), Gold);
        }
    }

    private static void Padlock(MeshBuilder b)
    {
        b.Mirrored(_ =>
        {
            for (var link = 0; link < 7; link++)
            {
                // The square of the link number gives the sag: 1.3 near the middle and about 1.59
                // at the last link. Neighbouring links are tilted 90 degrees apart, as in a real
                // chain.
                var at = new Vector3(0.25f + link * 0.32f, 1.3f + link * link * 0.008f, -0.24f);
                using (b.At(at, new(link % 2 == 0 ? 70 : -20, 0, 0), new Vector3(1.5f, 1, 1)))
                    b.Hoop(default, 0.12f, 0.045f, Steel, 6);
            }
        });
        using var hanging = b.At(new(0, 0.9f, -0.45f), new(16, 0, 0));
        // A hoop is level, so it is turned upright for the shackle. Its lower part is hidden in
        // the body, whose top is at 0.4.
        using (b.At(new(0, 0.45f, 0), Joinery.FaceUp))
            b.Hoop(default, 0.3f, 0.09f, Steel);
        b.Box(default, new(1, 0.8f, 0.34f), Rising(Color.Hex(Gold), -0.8f, 0.3f), 0.13f);
        b.Rod(new(0, 0.08f, -0.1f), new(0, 0.08f, -0.185f), 0.12f, 0.12f, Rubber);
        b.Batten(new(0, -0.1f, -0.17f), new(0.1f, 0.26f, 0.025f), Rubber);
    }
}
