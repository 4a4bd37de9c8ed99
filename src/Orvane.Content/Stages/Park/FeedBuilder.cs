/*
 * Builds the feed store and the bin in two separate calls, because the store goes to the cages and
 * the bin to the staff. Each has a solid body, a pad to stand on, and a component that is handed
 * the pad. The warehouse node stays at the stage's origin, so StageLayout's spots can be used
 * under it unchanged.
 */
namespace Orvane.Content;

/// <summary>The warehouse with its feed store, and the bin outside it.</summary>
internal static class FeedBuilder
{
    private static readonly Template FeedBag = new("Feed bag", node => node.Add(new MeshRenderer(Props.FeedBag)));

    /// <summary>
    /// The area's Max.Y is the north edge in Z. With the centre 1.4 south of it and a half-depth of
    /// 1, the back ends 0.4 short of the edge, just clear of the wall, which reaches 0.3 inwards.
    /// </summary>
    private static readonly Spot Shelves =
        new(StageLayout.Warehouse.Position.X, StageLayout.Warehouse.Area.Max.Y - 1.4f, 3.5f, 1);
    /// <summary>
    /// The body stands east of the pad, with its near side 1.7 - 0.55 = 1.15 from the pad's centre.
    /// </summary>
    private static readonly Spot BinBody = new(StageLayout.Bin.Position.X + 1.7f, StageLayout.Bin.Position.Z, 0.55f, 0.55f);

    /// <summary>The arrow that points out the store and an empty trough.</summary>
    public static Template Marker { get; } = new("Marker", node =>
    {
        node.Add(new MeshRenderer(Props.PointerArrow) { Material = new Material { IsUnlit = true } });
        node.Add(new ArrowIndicator { rotationDuration = 2, bounceHeight = 0.5f, bounceDuration = 0.5f });
    });

    /// <summary>The store still has to be given to <see cref="CageBuilder"/>.</summary>
    public static FeedStorage BuildStore(Node stage)
    {
        var node = stage.AddChild("Warehouse");
        node.Trigger("Door", StageLayout.WarehouseDoor).Node.Add(new FeedStorageEntranceTrigger());
        var doormat = node.GroundCanvas("Doormat", StageLayout.WarehouseDoor.Position + new Vector3(-2, 0.05f, 0)).Node;
        doormat.Icon(Icons.Feed, 170).At(-45, 0);
        doormat.Icon(Icons.Back, 90).At(85, 0).Node.LocalRotation = Rotations.Euler(0, 0, 180);
        var shelves = node.Obstacle("Shelves", Shelves).Node;
        shelves.Add(new MeshRenderer(Furniture.FeedStore));
        return node.Add(new FeedStorage
        {
            feedBagPrefab = FeedBag,
            feedBagParent = shelves.AddChild("Bags", new Vector3(0, 1, 0.3f)),
            groundTriggerActivator = node.StandPad("Store pad", StageLayout.FeedStore, Icons.Feed, Palette.Orange),
            arrowIndicatorPrefab = Marker,
        });
    }

    public static TrashBin BuildBin(Node stage)
    {
        var node = stage.Obstacle("Bin", BinBody).Node;
        node.Add(new MeshRenderer(Furniture.Bin));
        // The pad hangs under the stage and not under the bin, because its spot is in stage
        // coordinates.
        return node.Add(new TrashBin
        {
            trashBinTransform = node.AddChild("Mouth", new Vector3(0, 0.8f, 0)),
            groundTriggerActivator = stage.StandPad("Bin pad", StageLayout.Bin, Icons.Bin, Palette.Slate),
            feedBagActionSoundRef = Sounds.Trash,
        });
    }
}
