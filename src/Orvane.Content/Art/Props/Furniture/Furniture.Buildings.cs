/*
 * Draws two small buildings into a MeshBuilder: Stockroom becomes the FeedStore mesh, and Cabin
 * goes through StageTrim.PerStage to give the huts that WorkerHut picks by stage. Both set smaller
 * pieces with Fit, which opens a position, turn and size for the piece and closes it again, so a
 * piece is written about its own origin. Cabin hands its StageTrim on to Roof, Window and Porch
 * for their colours. Fronts face south, which is -Z.
 */
using static Orvane.Content.PropColors;

namespace Orvane.Content;

// The feed store and the workers' hut.
public static partial class Furniture
{
    private static void Stockroom(MeshBuilder b)
    {
        b.Fit(Shelves, new(0, 0, 0.5f));
        b.Fit(SackPile, new(-2.5f, 0, 0.1f));
        // Two bales lie side by side at X 2.1 and 3.02. For i = 2 the integer division gives X
        // 2.55 and a height of 0.48, so the third rests across both.
        for (var i = 0; i < 3; i++)
            b.Fit(Sundries.Bale, new(2.1f + i % 2 * 0.92f + i / 2 * 0.45f, i / 2 * 0.48f, 0.6f), 1, new(0, i * 6 - 5, 0));
        b.Fit(Sundries.Barrel, new(3.05f, 0, -0.4f));
        b.Fit(b => Produce(b, Cherry), new(2.1f, 0, -0.45f), 1, new(0, 12, 0));
        b.Fit(b => Produce(b, Lime), new(1.15f, 0, -0.5f), 0.85f, new(0, -8, 0));
        b.Fit(Sundries.Sack, new(-1, 0, -0.55f), 1, new(0, 20, 0));
    }

    private static void Shelves(MeshBuilder b)
    {
        b.Batten(new(0, 0.8f, 0.4f), new(3, 1.6f, 0.06f), Walnut);
        b.Mirrored(_ => b.Box(new(1.5f, 0.85f, 0), new(0.14f, 1.7f, 0.9f), Oak));
        for (var shelf = 0; shelf < 2; shelf++)
        {
            // The boards are centred at 0.14 and 0.92 and are 0.1 thick, so the sacks stand 0.05
            // above these heights.
            var height = 0.14f + shelf * 0.78f;
            b.Box(new(0, height, 0), new(3, 0.1f, 0.86f), Pine, 0.04f);
            for (var i = 0; i < 3; i++)
                b.Fit(Sundries.Sack, new(Joinery.Spaced(i, 3, 2.85f), height + 0.05f, -0.1f), 0.95f, new(0, i * 7 - 7, 0));
        }

        for (var i = 0; i < 7; i++)
        {
            using (b.At(new(Joinery.Spaced(i, 7, 3.3f), 1.82f, 0.26f), new(-24, 0, 0)))
                b.Box(default, new(0.48f, 0.1f, 0.56f), i % 2 == 0 ? Jade : Ivory, 0.05f);
        }
    }

    private static void SackPile(MeshBuilder b)
    {
        for (var i = 0; i < 4; i++)
            b.Batten(new(0, 0.06f, Joinery.Spaced(i, 4, 1.6f)), new(1.9f, 0.12f, 0.33f), Weathered(Color.Hex(Oak), i));
        // The planks below are 0.12 high, so layers 0, 1 and 2 start at 0.12, 0.5 and 0.88. A new
        // sack needs support from the layer under it.
        ReadOnlySpan<(float X, int Layer, float Z)> sacks =
        [
            (-0.46f, 0, -0.38f), (0.46f, 0, -0.38f), (-0.46f, 0, 0.38f), (0.46f, 0, 0.38f),
            (-0.44f, 1, 0.25f), (0.44f, 1, 0.2f), (0, 2, 0.28f),
        ];
        foreach (var (x, layer, z) in sacks)
            b.Fit(Sundries.Sack, new(x, 0.12f + layer * 0.38f, z), 1, new(0, x * 14 + layer * 6, 0));
    }

    private static void Produce(MeshBuilder b, int fruit)
    {
        // The squash to 0.65 must end before the fruit is drawn, or the balls would be flattened
        // with the crate.
        using (b.At(default, scale: new Vector3(1, 0.65f, 1)))
            Sundries.Crate(b);
        b.Radially(5, i => b.Ball(new(0, 0.53f, 0.19f), 0.13f, Weathered(Color.Hex(fruit), i), 6));
        b.Ball(new(0, 0.66f, 0), 0.13f, fruit, 6);
    }

    private static void Cabin(MeshBuilder b, StageTrim trim)
    {
        b.Box(new(0, 0.1f, 0), new(2.8f, 0.2f, 2.8f), trim.Stone, 0.08f);
        b.FourWays(turn =>
        {
            for (var log = 0; log < 5; log++)
            {
                // Odd turns lie 0.06 higher, so that logs crossing at a corner are not level. Each
                // log runs 0.22 past the neighbouring wall's centre line at 1.1.
                var end = new Vector3(1.32f, 0.32f + log * 0.28f + turn % 2 * 0.06f, -1.1f);
                b.Rod(end with { X = -end.X }, end, 0.17f, 0.17f, Weathered(trim.Timber, log), 6);
            }
        });
        Roof(b, trim);
        b.Fit(b => Window(b, trim), new(-0.2f, 0.85f, -1.27f));
        // The porch is drawn facing south, and the turn of -90 points its door to the east.
        b.Fit(b => Porch(b, trim), new(1.26f, 0, 0), 1, new(0, -90, 0));
        b.Fit(Sundries.Net, new(0.85f, 0.05f, -1.62f), 0.95f, new(8, 0, -6));
        b.Fit(trim.Ornament, new(-1.3f, 0, -1.45f), 0.8f);
    }

    /// <summary>The ridge runs north to south, so the camera sees the gable and both slopes.</summary>
    private static void Roof(MeshBuilder b, StageTrim trim)
    {
        b.Mirrored(side =>
        {
            // Mirroring flips only X, so the side has to move the gable to the other end itself.
            var z = 1.2f * side;
            b.Face(
                [new(-1.25f, 1.5f, z), new(1.25f, 1.5f, z), new(0, 2.4f, z)], Vector3.UnitZ * side, trim.Timber.Lighter(0.35f));
            using var slope = b.At(new(0, 2.45f, 0), new(0, 0, -33));
            for (var tile = 0; tile < 12; tile++)
            {
                // Tiles run four to a row along the ridge and three rows down: tile 5 is in row 1,
                // at 0.88 from the ridge. Rows are 0.58 apart but tiles 0.68 long, and the 7
                // degrees lift each lower edge over the next row.
                using (b.At(new(0.3f + tile / 4 * 0.58f, 0, Joinery.Spaced(tile % 4, 4, 2.7f)), new(0, 0, 7)))
                    b.Box(default, new(0.68f, 0.13f, 0.68f), Weathered(trim.Accent, tile), 0.05f);
            }
        });
        b.Rod(new(0, 2.5f, -1.45f), new(0, 2.5f, 1.45f), 0.13f, 0.13f, trim.Timber);
        b.Fit(b => Emblems.Badge(b, trim.Accent), new(0, 1.82f, -1.3f), 0.6f);
        b.Box(new(-0.75f, 2.3f, 0.6f), new(0.44f, 0.9f, 0.44f), trim.Stone);
        // The chimney ends at 2.75, so its dark mouth lies 0.005 above to stay visible.
        b.Inlay(new(-0.75f, 2.755f, 0.6f), 0.26f, 0.26f, Rubber);
    }

    private static void Window(MeshBuilder b, StageTrim trim)
    {
        b.Box(default, new(0.8f, 0.7f, 0.12f), Ivory, 0.04f);
        for (var pane = 0; pane < 4; pane++)
            b.Batten(new(pane % 2 * 0.34f - 0.17f, pane / 2 * 0.28f - 0.14f, -0.06f), new(0.28f, 0.22f, 0.02f), Aqua);
        b.Mirrored(_ => b.Box(new(0.52f, 0, 0), new(0.24f, 0.7f, 0.1f), trim.Accent, 0.03f));
    }

    private static void Porch(MeshBuilder b, StageTrim trim)
    {
        b.Box(new(0, 0.85f, 0), new(1.1f, 1.4f, 0.14f), Ivory);
        b.Box(new(0, 0.8f, -0.04f), new(0.86f, 1.26f, 0.12f), trim.Accent.Darker(0.2f));
        b.Ball(new(0.28f, 0.8f, -0.13f), 0.07f, Gold, 6);
        b.Box(new(0, 0.04f, -0.45f), new(1.3f, 0.1f, 0.9f), trim.Stone.Lighter(0.2f));
        b.Inlay(new(0, 0.095f, -0.52f), 0.9f, 0.5f, trim.Accent);
    }
}
