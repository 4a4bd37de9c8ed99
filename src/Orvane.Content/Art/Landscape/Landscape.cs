/*
 * Gathers the scenery templates, floor and building materials and lighting of one stage from its
 * biome, park style and lighting. The constructor does the work: it prepares the ground materials,
 * creates the plans, and hands their methods to patchworks as the callbacks that fill them. Each
 * patchwork pairs an area and a material with one such callback. The results are exposed through
 * read-only properties.
 */
namespace Orvane.Content;

/// <summary>
/// The dress of one stage. Every template is scenery only, and all but <see cref="ShowcaseDressing"/> are spawned at the
/// stage's root.
/// </summary>
public sealed class Landscape
{
    /// <summary>
    /// The plans are not kept in fields; they live on only as long as something holds the callbacks
    /// taken from them.
    /// </summary>
    internal Landscape(Biome biome, ParkStyle style, Lighting lighting)
    {
        // The copies made from this below keep its tile size of 8 and its lack of a shadow, so a
        // change here also reaches earth and water.
        var turf = new Material { Pattern = GroundPatterns.Of(biome.Grain), TileSize = 8, CastsShadow = false };
        var earth = turf with { Pattern = GroundPatterns.Grit };
        // Molten water is unlit, so it keeps its own brightness whatever the stage's light.
        var water = turf with { Pattern = GroundPatterns.Ripples, IsUnlit = biome.IsMolten };
        var cloth = new Material { Pattern = GroundPatterns.Cloth, TileSize = 2, CastsShadow = false };
        var (ground, wilds, walls) = (new GroundPlan(biome), new WildsPlan(biome), new WallPlan(biome, style));
        var (carpets, showcase) = (new CarpetPlan(biome, style), new ShowcasePlan(biome, style));
        // Centred on the origin, unlike the area given to BoundaryWall, because the dressing is
        // measured from the showcase's own centre. Using the stage's coordinates here would shift
        // the area away from what is laid in it.
        var showcaseArea = Rect.Around(default, StageLayout.ShowcaseArea.HalfSize);

        Terrain = Patchwork.Template(
            "Terrain",
            new(Countryside.Extent, 12, 6, turf, ground.Lay),
            new(Countryside.Extent, 4, 1, earth, ground.Tread),
            new(Countryside.Extent, 3, 2, water, ground.Flood),
            new(Countryside.Extent, 12, 5, Material.Default, walls.Build));
        Trees = Patchwork.Template("Trees", new Patchwork(Countryside.Extent, 12, 7, Material.Default, wilds.Plant));
        Rocks = Patchwork.Template("Rocks", new Patchwork(Countryside.Extent, 8, 4, Material.Default, wilds.Pile));
        // Mats and lawns are separate patchworks because they need different materials: cloth for
        // what Lay adds, turf for what Sow adds.
        Carpet = Patchwork.Template(
            "Carpet", new(StageLayout.Park.Area, 1, 2, cloth, carpets.Lay), new(StageLayout.Park.Area, 2, 2, turf, carpets.Sow));
        ShowcaseDressing = Patchwork.Template(
            "ShowcaseDressing",
            new(showcaseArea, 1, 1, cloth, showcase.Lay),
            new(showcaseArea, 1, 1, turf, showcase.Sow),
            new(showcaseArea, 1, 2, Material.Default, showcase.Furnish));
        BoundaryWall = Patchwork.Template(
            "BoundaryWall", new Patchwork(StageLayout.ShowcaseArea.Area, 1, 1, Material.Default, BuildingSite.Build));

        SaleFloor = Paved(style.Floor);
        DisplayFloor = Paved(style.ShowcaseFloor);
        Wall = new Material { Tint = style.Wall };
        Arch = new Material { Tint = style.Trim };
        ArchGate = new Material { Tint = style.Carpet };
        Reception = new Material { Tint = style.Accent.Lighter(0.25f) };
        Lighting = lighting;
    }

    public Template Terrain { get; }
    public Template Trees { get; }
    public Template Rocks { get; }
    public Template Carpet { get; }

    /// <summary>What fills the showcase area once it opens, measured from that area's centre.</summary>
    public Template ShowcaseDressing { get; }

    /// <summary>The hoarding and the builders' clutter that stand there until it does.</summary>
    public Template BoundaryWall { get; }

    public Material SaleFloor { get; }
    public Material DisplayFloor { get; }
    public Material Wall { get; }
    public Material Arch { get; }
    public Material ArchGate { get; }
    public Material Reception { get; }
    public Lighting Lighting { get; }

    /// <summary>
    /// The tile size matches that of turf, so a paving pattern and a ground pattern of the same
    /// pixel size appear at the same scale.
    /// </summary>
    private static Material Paved(Paving paving) => new() { Pattern = paving.ToSprite(), TileSize = 8, CastsShadow = false };
}
