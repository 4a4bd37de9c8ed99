/*
 * Builds the cage slots of a stage and the manager above them. BuildSlot joins a cage to the cost
 * pad that opens it and to the building site shown in its place; BuildCage, BuildTrough and the
 * sign builders supply what an open cage needs. A new cage is inert: its colliders, fittings and
 * pads for feeding and upgrading start switched off, and its body node is empty. The level models
 * come separately, from the templates that Levels lists.
 */
namespace Orvane.Content;

/// <summary>A stage's six sale cages, each with its building site, its pads, its trough and its signs.</summary>
internal static class CageBuilder
{
    private const float AlertSize = 150;
    /// <summary>
    /// Lifts the plot just off the ground, yet keeps it below the pads' pictures, which lie at
    /// 0.05.
    /// </summary>
    private const float LawnHeight = 0.03f;

    // Over a corner post: in the middle, the bubble would hide the price of the cage behind.
    private static readonly Vector3 BubbleTip = new(-2.42f, 1.7f, 2.42f);
    private static readonly Material GlassFinish = new() { IsTransparent = true, CastsShadow = false };

    public static CageManager Build(Node stage, FeedStorage feedStorage)
    {
        var node = stage.AddChild("Cages");
        for (var index = 0; index < StageLayout.Cages.Count; index++)
            BuildSlot(node.AddChild($"Slot {index}", StageLayout.Cages[index].Position), index);
        // The manager and the feed storage need each other, so the manager takes the storage on
        // creation and is then written back into it. The assignment's value, the manager, is what
        // is returned.
        return feedStorage.cageManager = node.Add(new CageManager { feedStorage = feedStorage });
    }

    /// <summary>The level table of a stage's cages.</summary>
    public static CageUpgradeConfig Levels(int stageNo) => new()
    {
        levels =
        [
            .. Economy.CageLevelIncreases[stageNo - 1].Select((increase, step) =>
                new CageUpgradeConfig.LevelData(LevelModel(stageNo, step + 1), increase, Cages.Icon(step + 1))),
        ],
    };

    private static Template LevelModel(int stageNo, int level) => new($"Cage level {level}", node =>
    {
        node.Add(new MeshRenderer(Cages.Sale(stageNo, level)));
        // The number of levels comes from the length of the price increase row, but the glass and
        // the upgrade manager go by Cage.MaxLevel, so the two must agree.
        if (level == Cage.MaxLevel)
            node.Model("Glass", Cages.Glass).Material = GlassFinish;
        // The bubble climbs with the cage: level 1 adds FloorHeight(0) to the tip's height and
        // level 3 adds FloorHeight(2). Its picture is empty until the icon setter fills it.
        var icon = node.Bubble("Kind", BubbleTip.Raised(Cages.FloorHeight(level - 1)), null, 160);
        node.Add(new CageBubbleIconSetter { animalIconImage = icon });
    });

    private static void BuildSlot(Node slot, int index)
    {
        // The slot already stands at the cage's position, so the body's own is cleared; otherwise
        // it would count twice.
        var cage = BuildCage(slot, StageLayout.Cages[index] with { Position = default });
        var pad = slot.Pad("Cost pad", StageLayout.CageCostPad, null);
        // The cost table is kept by stage and then by cage, while a pad wants one cage's price for
        // each stage, so a column is picked out. Index 1 gives 150, 300, 600, 1200, 2250, 4500,
        // 9000.
        slot.Add(new CageVisualController
        {
            cagePanelIcon = pad.Icon,
            costActivator = pad.Selling($"Cage{index}", [.. Economy.CageCosts.Select(costs => costs[index])], cage),
            cageHolder = cage.cageHolder,
            buildingSite = slot.Model("Building site", Cages.Plot, new Vector3(0, LawnHeight, 0)).Node,
        });
    }

    private static Cage BuildCage(Node slot, Spot body)
    {
        var trigger = slot.Trigger("Cage", StageLayout.CageTrigger);
        var solid = slot.Obstacle("Walls", body);
        // Until the cage is bought, it must neither block the way nor react to anyone. Both
        // colliders go to the Cage component below.
        trigger.Enabled = solid.Enabled = false;

        var node = trigger.Node;
        var floor = new Vector3(0, Cages.FloorHeight(1), 0);
        // This node lies at floor height, so positions of the signs and the trough are measured
        // from the floor, not from the ground.
        var fittings = node.AddChild("Fittings", floor);
        fittings.IsActive = false;
        node.Add(BuildTrough(node, fittings));
        node.Add(new CageUpgradeManager
        {
            maxLevel = Cage.MaxLevel,
            upgradeEffect = Effects.CageUpgrade,
            upgradeSoundRef = Sounds.CageUpgrade,
            gaugeBasedActivator = node.GaugePad(StageLayout.CageGaugePad),
        });
        return node.Add(new Cage
        {
            cageHolder = node.AddChild("Body"),
            _collider = trigger,
            solidCollider = solid,
            animalHolder = node.AddChild("Animals", floor),
            cleanUpMarker = Alert(fittings, "Dirty", new Vector3(0.8f, 0.8f, -1.5f), Icons.Broom),
            dirtinessGauge = DirtGauge(fittings),
            _cageAnimalSoundRef = Sounds.CageAnimal,
            _cageUnlockSoundRef = Sounds.CageUnlock,
            _cleaningSoundRef = Sounds.Cleaning,
            _cleaningCompleteSoundRef = Sounds.CleaningComplete,
            smokeEffect = Effects.Smoke,
            _stinkyCloudPrefab = Effects.Stink,
            _cleanExplosionPrefab = Effects.CleanBurst,
            _particleHolder = fittings.AddChild("Effects"),
        });
    }

    private static FeedManager BuildTrough(Node cage, Node fittings)
    {
        var trough = fittings.Model("Trough", Cages.Trough, Cages.TroughPosition).Node;
        trough.SetScale(Cages.TroughScale);
        // The manager is returned unattached, and the caller adds it to the cage's node. The feed
        // pad hangs from the cage rather than the fittings, which keeps it on the ground but means
        // it has to be made inactive by itself. The mouth is no child of the trough, so the
        // trough's scale does not touch it.
        return new FeedManager
        {
            feedStationParent = fittings,
            feedStationTransform = fittings.AddChild("Mouth", Cages.TroughPosition.Raised(0.2f)),
            groundTriggerActivator = cage.StandPad("Feed pad", StageLayout.CageStandPad, Icons.Feed, Palette.Orange).Inactive(),
            emptyFeedAlertUI = Alert(fittings, "Hungry", Cages.TroughPosition.Raised(0.8f), Icons.Feed),
            arrowIndicatorPrefab = FeedBuilder.Marker,
            feedObject = trough.Model("Feed", Cages.Feed).Node,
            _feedBagActionSoundRef = Sounds.FeedBag,
        };
    }

    private static Image DirtGauge(Node fittings)
    {
        // The order of these layers matters, as later ones cover earlier ones: a dark disc that
        // shows as a rim of 6, a light face, the full ring as a track, the gauge of the same size
        // over it, and the broom on top.
        var sign = fittings.OverheadCanvas("Dirt", new Vector3(2.45f, 1.1f, -2.45f)).Node;
        sign.Icon(Icons.Disc, 108).Tinted(Palette.Ink);
        sign.Icon(Icons.Disc, 96).Tinted(Palette.Snow);
        sign.Icon(Icons.Ring, 100).Tinted(Palette.Sky);
        var gauge = sign.Gauge(Icons.Ring, 100, 100, FillMode.Radial).Tinted(Palette.Wood);
        sign.Icon(Icons.Broom, 56);
        return gauge;
    }

    /// <summary>A bubble that calls for a chore. It starts hidden.</summary>
    private static Canvas Alert(Node fittings, string name, Vector3 tip, Sprite chore)
    {
        // Bubble returns the inner picture, so its parent is the speech bubble, and the badge is
        // placed from the bubble's centre. Disabling the canvas hides the sign and leaves its
        // nodes active.
        var bubble = fittings.Bubble(name, tip, chore, AlertSize).Node.Parent!;
        bubble.Icon(Icons.BadgeDot, 58).At(54, 54);
        var canvas = bubble.FindAbove<Canvas>()!;
        canvas.Enabled = false;
        return canvas;
    }
}
