/*
 * Sculpts the wooden, stone and golden cages, one method for each level, for the colours and
 * ornament of a given StageTrim. FourWays repeats a side, with the south at negative z, and
 * Furnish then adds what the levels share at the height of the level's floor. The glass of the
 * golden cage is not part of its mesh: Panes sculpts it separately, and it fits because both use
 * Fence, PaneHeight and FloorHeight(3).
 */
using static Orvane.Content.PropColors;

namespace Orvane.Content;

// The three sale cages. Each side is sculpted as the south one, with the post of its east corner.
public static partial class Cages
{
    /// <summary>
    /// From the centre to the middle of a wall. The wooden corner posts add their radius of 0.28,
    /// which gives 2.7, half of the 5.4 that a cage takes up.
    /// </summary>
    private const float Fence = 2.42f;
    private const float PaneHeight = 0.85f;

    private static void WoodenCage(MeshBuilder b, StageTrim trim)
    {
        var floor = FloorHeight(1);
        b.FourWays(turn =>
        {
            b.Box(new(0, 0.19f, -Fence), new(Fence * 2, 0.38f, 0.44f), trim.Timber.Darker(0.12f), 0.1f);
            // Turns 2 and 3 make the two back posts, which are taller because the bunting hangs
            // between them at 1.72.
            var top = turn >= 2 ? 1.75f : 1.2f;
            b.Lathe(new(Fence, 0, -Fence), [(0.28f, 0), (0.23f, top)], Rising(trim.Timber, 0, top), 8);
            b.Lathe(new(Fence, top, -Fence), [(0.28f, -0.06f), (0.25f, 0.1f), (0, 0.22f)], trim.Accent, 8);
            b.Lathe(new(Fence, 0.78f, -Fence), [(0.275f, 0), (0.27f, 0.14f)], Twine, 8);
            var pale = trim.Timber.Lighter(0.3f);
            b.Box(new(0, 0.6f, -Fence), new(Fence * 2, 0.16f, 0.14f), trim.Timber.Lighter(0.12f), 0.04f);
            b.Box(new(0, 0.94f, -Fence), new(Fence * 2, 0.18f, 0.2f), pale, 0.05f);
            for (var i = -1; i <= 1; i++)
            {
                // Disposed at the end of each pass, so the next post is placed from the side's own
                // frame and not from this one.
                using var post = b.At(new(i * Fence / 2, 0, -Fence));
                b.Lathe(default, [(0.17f, 0.36f), (0.17f, 1.1f), (0.12f, 1.15f)], Rising(trim.Timber, 0.3f, 1.1f), 8);
                // The lathe ends open with a radius of 0.12, and this slightly wider disc closes
                // it as the pale cut end.
                b.Splash(new(0, 1.15f, 0), 0.125f, 0.125f, pale.Lighter(0.4f), 8);
            }
        });
        b.Fit(b => Sundries.Bunting(b, Fence * 2, trim.Accent), new(0, 1.72f, Fence - 0.2f));
        Furnish(b, trim, level: 1);
    }

    private static void StoneCage(MeshBuilder b, StageTrim trim)
    {
        b.FourWays(turn =>
        {
            var footing = trim.Stone.Darker(0.2f);
            for (var i = 0; i < 3; i++)
                b.Batten(new(Joinery.Spaced(i, 3, 4.4f), 0.18f, -Fence), new(1.43f, 0.36f, 0.5f), Weathered(footing, i));
            // Four blocks stand on three footings, so that the joints of the two rows do not line
            // up. Adding the turn varies the weathering from side to side.
            for (var i = 0; i < 4; i++)
            {
                using var block = b.At(new(Joinery.Spaced(i, 4, 4.4f), 0.55f, -Fence));
                b.Box(default, new(1.1f, 0.44f, 0.48f), Weathered(trim.Stone, i + turn), 0.08f);
                // Two bars for each block, 0.54 apart. Blocks are 1.1 apart, so the gap to the
                // next block's bar is 0.56 and the row looks even. The tops, at 0.55 + 0.75, meet
                // the rail at 1.3.
                b.Mirrored(_ => b.Piping([new(0.27f, 0.2f, 0), new(0.27f, 0.75f, 0)], 0.05f, Iron, 4));
            }

            b.Piping([new(-Fence, 1.3f, -Fence), new(Fence, 1.3f, -Fence)], 0.085f, trim.Accent, 6);
            // Moved in by 0.03 so that the wider cap, 0.31 from its centre, ends at 2.7 and keeps
            // the cage within its square.
            b.Box(new(Fence - 0.03f, 0.7f, 0.03f - Fence), new(0.56f, 1.4f, 0.56f), Rising(trim.Stone, 0, 1.4f), 0.07f);
            b.Batten(new(Fence - 0.03f, 1.44f, 0.03f - Fence), new(0.62f, 0.14f, 0.62f), trim.Accent);
            b.Fit(Sundries.Lantern, new(Fence - 0.03f, 1.5f, 0.03f - Fence));
        });
        Furnish(b, trim, level: 2);
    }

    private static void GoldenCage(MeshBuilder b, StageTrim trim)
    {
        // The top rail, at 0.9 + 0.85 = 1.75, which is also the upper edge of the glass.
        var top = FloorHeight(3) + PaneHeight;
        b.FourWays(_ =>
        {
            b.Batten(new(0, 0.1f, -Fence), new(Fence * 2, 0.2f, 0.54f), Brass);
            b.Batten(new(0, 0.5f, -Fence), new(Fence * 2, 0.7f, 0.4f), Ivory);
            b.Box(new(0, 0.88f, -Fence), new(Fence * 2, 0.16f, 0.5f), Ivory);
            b.Piping([new(-Fence, 0.88f, -Fence - 0.2f), new(Fence, 0.88f, -Fence - 0.2f)], 0.09f, Gilding, 6);
            b.Piping([new(-Fence, 0.95f, -Fence + 0.2f), new(Fence, 0.95f, -Fence + 0.2f)], 0.06f, Gilding, 6);
            b.Piping([new(-Fence, top, -Fence), new(Fence, top, -Fence)], 0.09f, Gilding, 6);
            b.Mirrored(_ =>
            {
                b.Batten(new(1.5f, 0.5f, -Fence - 0.2f), new(0.95f, 0.36f, 0.04f), trim.Accent);
                b.Piping([new(0.8f, 0.95f, -Fence), new(0.8f, top, -Fence)], 0.055f, Gilding, 5);
                b.Ball(new(0.8f, top + 0.08f, -Fence), 0.15f, Gilding, 6);
            });
            var corner = new Vector3(Fence - 0.06f, 0, 0.06f - Fence);
            b.Lathe(corner, [(0.34f, 0), (0.3f, 0.2f), (0.3f, 0.8f), (0.37f, 0.95f), (0.2f, 1.12f)], Gilding);
            // Overlaps the base below and the capital above, so that no gap opens where the
            // profiles meet.
            b.Lathe(corner, [(0.2f, 1.1f), (0.18f, top - 0.1f)], Ivory, 8);
            b.Lathe(corner.Raised(top), [(0.18f, -0.16f), (0.34f, 0.04f), (0, 0.14f)], Gilding);
            b.Lathe(corner.Raised(top), [(0.08f, 0.1f), (0.26f, 0.34f), (0.26f, 0.34f), (0, 0.66f)], trim.Accent, 6);
        });
        Furnish(b, trim, level: 3);
    }

    /// <summary>Gold that flashes where it faces up and glows warm where it does not.</summary>
    private static Paint Gilding =>
        new((_, normal) => Color.Lerp(Color.Hex(0xFFA812), Color.Hex(0xFFE45C), Math.Max(normal.Y, 0)));

    private static void Panes(MeshBuilder b) => b.FourWays(_ =>
    {
        // Each pane is laid twice, facing inwards and outwards, so that it can be seen from both
        // sides.
        foreach (var normal in (ReadOnlySpan<Vector3>)[Vector3.UnitZ, -Vector3.UnitZ])
        {
            Strip(-Fence, Fence * 2, 0, 0, Color.Hex(0x62D4FF).WithAlpha(0.4f));
            for (var pane = -1; pane <= 1; pane++)
            {
                // The streaks are centred on the three openings between the bars and lean 0.45 to
                // the side as they rise. The lift of 0.01 along the normal keeps them in front of
                // the tint, whichever way the face looks.
                Strip(pane * 1.55f - 0.45f, 0.22f, 0.45f, 0.01f, Color.White.WithAlpha(0.6f));
                Strip(pane * 1.55f - 0.13f, 0.07f, 0.45f, 0.01f, Color.White.WithAlpha(0.6f));
            }

            void Strip(float x, float width, float slant, float lift, Color tint)
            {
                var corner = new Vector3(x, FloorHeight(3), normal.Z * lift - Fence);
                var (along, up) = (Vector3.UnitX * width, new Vector3(slant, PaneHeight, 0));
                b.Face([corner, corner + along, corner + along + up, corner + up], normal, tint);
            }
        }
    });

    private static void WaterBowl(MeshBuilder b, StageTrim trim)
    {
        b.Lathe(default, [(0.5f, 0), (0.45f, 0.18f), (0.35f, 0.1f)], trim.Stone.Lighter(0.2f));
        // At this height the bowl's inner wall has a radius of about 0.36, so the water runs
        // slightly into it and leaves no gap.
        b.Splash(new(0, 0.11f, 0), 0.38f, 0.38f, 0x4CC0F2);
        b.Splash(new(-0.1f, 0.115f, 0.12f), 0.13f, 0.06f, 0xD8F6FF, 6);
    }

    /// <summary>What all levels have: bedding, water, the stage's plants, and a plaque with a star for each level.</summary>
    private static void Furnish(MeshBuilder b, StageTrim trim, int level)
    {
        var floor = FloorHeight(level);
        Bedding(b, floor, Fence, Fence, trim.Bedding, trim.Litter);
        // The side is 1 or -1, so one plant has a scale of 1.2 and the other 0.9.
        b.Mirrored(side => b.Fit(trim.Ornament, new(1.7f, floor, 1.75f), 1.05f + side * 0.15f));
        b.Fit(b => WaterBowl(b, trim), new(1.6f, floor, -1.45f));
        using (b.At(new(0, 0.34f + level * 0.08f, -2.64f), new(14, 0, 0)))
        {
            b.Box(default, new(0.4f + level * 0.44f, 0.58f, 0.14f), trim.Accent.Darker(0.15f));
            // The span grows with the level, which keeps the stars 0.48 apart. They sit 0.005 in
            // front of the plaque's face at -0.07.
            for (var star = 0; star < level; star++)
                b.Fit(Emblems.Star, new(Joinery.Spaced(star, level, level * 0.48f), 0, -0.075f), 0.5f);
        }
    }
}
