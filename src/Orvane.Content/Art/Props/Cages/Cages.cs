using static Orvane.Content.PropColors;

namespace Orvane.Content;

/// <summary>The enclosures. Each is centred on its origin, stands on the ground and has its front to the south.</summary>
public static partial class Cages
{
    /// <summary>The scale of the parent of <see cref="Trough"/> and <see cref="Feed"/>, so that the feed visibly sinks.</summary>
    public const float TroughScale = 2;

    /// <summary>Where the trough's parent stands in a sale cage. Raise it by the level's <see cref="FloorHeight"/>.</summary>
    public static readonly Vector3 TroughPosition = new(-1.3f, 0, -1.5f);

    /// <summary>The panes of a level 3 cage, to be drawn transparent and without a shadow.</summary>
    public static readonly Mesh Glass = MeshBuilder.Sculpt(Panes);

    /// <summary>The building site of a locked sale cage. Any built cage covers it completely.</summary>
    public static readonly Mesh Plot = MeshBuilder.Sculpt(SaleSite);

    /// <summary>The building site of the locked showcase, which the built one covers completely.</summary>
    public static readonly Mesh ShowcasePlot = MeshBuilder.Sculpt(ShowcaseSite);

    /// <summary>The workers' pen, 4 by 5, with its floor on the ground.</summary>
    public static readonly Mesh Pen = MeshBuilder.Sculpt(Corral);

    public static readonly Mesh Trough = MeshBuilder.Sculpt(b => b.Fit(Manger, default, 1 / TroughScale));

    /// <summary>Heaped above the trough's rim at a local height of 0.135, and out of sight under its bottom at -0.06.</summary>
    public static readonly Mesh Feed = MeshBuilder.Sculpt(b => b.Fit(Fodder, default, 1 / TroughScale));

    private static readonly Mesh[][] SaleCages =
        [StageTrim.PerStage(WoodenCage), StageTrim.PerStage(StoneCage), StageTrim.PerStage(GoldenCage)];

    private static readonly Mesh[] Showcases = StageTrim.PerStage(Habitat);

    private static readonly Sprite[] LevelIcons =
        [.. Enumerable.Range(1, 3).Select(level => Portrait.Of($"Cage {level}", Miniature(level), yaw: 205, pitch: 30))];

    /// <summary>A sale cage, 5.4 square: wood, stone and gold at levels 1 to 3.</summary>
    public static Mesh Sale(int stageNo, int level) => SaleCages[level - 1][stageNo - 1];

    /// <summary>The display animals' habitat, 10 square, with its floor at 0.05.</summary>
    public static Mesh Showcase(int stageNo) => Showcases[stageNo - 1];

    public static Sprite Icon(int level) => LevelIcons[level - 1];

    public static float FloorHeight(int level) => 0.3f * level;

    /// <summary>A cage stretched upwards, so that its walls, which tell the levels apart, fill a square icon.</summary>
    private static Mesh Miniature(int level) => MeshBuilder.Sculpt(b =>
    {
        using var stretched = b.At(default, scale: new Vector3(1, 1.6f, 1));
        b.Stamp(Sale(1, level));
        if (level == 3)
            b.Stamp(Glass);
    });

    /// <summary>A floor of bedding with drifts and stalks on it.</summary>
    private static void Bedding(MeshBuilder b, float height, float halfWidth, float halfDepth, Color ground, Color litter)
    {
        b.Inlay(new(0, height, 0), halfWidth * 2, halfDepth * 2, ground);
        var drifts = (int)(halfWidth * halfDepth * 1.1f);
        for (var i = 0; i < drifts; i++)
        {
            var at = Joinery.Strewn(i, halfWidth - 0.75f, halfDepth - 0.6f).Raised(height + 0.003f + i % 4 * 0.001f);
            b.Splash(at, 0.45f + i % 3 * 0.13f, 0.36f + i % 2 * 0.14f, Color.Lerp(ground, litter, 0.2f + i % 2 * 0.15f), 9);
        }

        for (var i = 0; i < drifts * 4; i++)
        {
            using (b.At(Joinery.Strewn(i + 40, halfWidth - 0.3f, halfDepth - 0.3f).Raised(height + 0.01f), new(0, i * 67, 0)))
                b.Inlay(default, 0.05f, 0.28f, litter);
        }
    }

    private static void Manger(MeshBuilder b)
    {
        b.Inlay(new(0, 0.16f, 0), 1.4f, 0.66f, Walnut);
        b.Mirrored(side =>
        {
            b.Box(new(0, 0.23f, 0.33f * side), new(1.4f, 0.42f, 0.12f), Pine, 0.04f);
            b.Box(new(0.7f, 0.26f, 0), new(0.14f, 0.52f, 0.86f), Oak, 0.05f);
            b.Batten(new(0.36f, 0.23f, -0.335f), new(0.09f, 0.44f, 0.14f), Iron);
        });
    }

    private static void Fodder(MeshBuilder b)
    {
        b.Box(new(0, 0.02f, 0), new(1.3f, 0.32f, 0.56f), Lime, 0.08f);
        ReadOnlySpan<int> produce = [Cherry, Jade, Tangerine, Straw];
        for (var i = 0; i < 7; i++)
            b.Ball(new(Joinery.Spaced(i, 7, 1.15f), 0.13f, i % 2 == 0 ? -0.1f : 0.11f), 0.14f, produce[i % 4], 6);
    }
}
