/*
 * Builds a stage's item spawner from static tables that say which rectangles make up a spawn area
 * and which items may lie there. Build hands these same tables to whichever stage it is called
 * for. Item wraps one kind of item in a template, and its Fill step puts together the trigger, the
 * ground marker, the model and the PowerUpItem that ties them to an effect.
 */
using BoundingBox = Orvane.ItemSpawner.BoundingBox;
using PowerUpType = Orvane.ItemEffect.PowerUpType;
using SpawnAreaType = Orvane.ItemSpawner.SpawnAreaType;

namespace Orvane.Content;

/// <summary>The four power-up items, and the lanes in which they may lie.</summary>
internal static class PowerUpsBuilder
{
    private const float ItemRadius = 0.9f;

    private static readonly StageCashBoostRewardData CashBoosts = new() { cashBoostAmounts = Economy.CashBoosts };

    /// <summary>The promenade on either side of the start, the two aisles between the cages, and the forecourt.</summary>
    private static readonly Spot[] ParkLanes =
    [
        Spot.Between(-36, -21.2f, -23, -19.2f), Spot.Between(-17, -21.2f, -4, -19.2f),
        Spot.Between(-29, -14, -27, 5), Spot.Between(-17, -14, -15, 5), Spot.Between(-32, -41, -19, -37.5f),
    ];

    /// <summary>
    /// ParkLanes must stay above this field, because static initialisers run in textual order and
    /// this one reads it. The capture area is the animals' field drawn in by 1 on each side; its
    /// second list holds the exit pad with a margin of 3.
    /// </summary>
    private static readonly ItemSpawner.SpawnAreaPattern[] Patterns =
    [
        new(SpawnAreaType.SaleArea, [.. ParkLanes.Select(Box)], []),
        new(SpawnAreaType.CaptureArea, [Box(StageLayout.WildAnimals.Grow(-1))], [Box(StageLayout.VehicleExit.Grow(3))]),
    ];

    /// <summary>
    /// Movement speed takes all values of the enum, so a new area type reaches that item by itself
    /// and needs a pattern above.
    /// </summary>
    private static readonly ItemSpawner.SpawnSettings[] Items =
    [
        Item(PowerUpType.CashBoost, Props.CashBoost, Icons.CashBoost, SpawnAreaType.SaleArea),
        Item(PowerUpType.SearchRangeIncrease, Props.SearchRange, Icons.SearchRangeIncrease, SpawnAreaType.CaptureArea),
        Item(PowerUpType.CaptureSpeedUp, Props.CaptureSpeed, Icons.CaptureSpeedUp, SpawnAreaType.CaptureArea),
        Item(PowerUpType.MovementSpeedUp, Props.MovementSpeed, Icons.MovementSpeedUp, Enum.GetValues<SpawnAreaType>()),
    ];

    public static Template CashBurst { get; } =
        new(nameof(CashBurst), node => node.Add(new CashBoostEffect { moneyBundlePrefab = CashTemplates.Bundle }));

    public static ItemSpawner Build(Node stage) => stage.AddChild("PowerUps").Add(
        new ItemSpawner { itemRespawnInterval = Economy.PowerUpMoveSeconds, spawnPatterns = Patterns, spawnSettings = Items });

    /// <summary>
    /// A spot holds half sizes but a bounding box takes full ones: the lane from (-29, -14) to
    /// (-27, 5) becomes 2 by 19 around (-28, -4.5).
    /// </summary>
    private static BoundingBox Box(Spot spot) => new(spot.Position.XZ(), spot.HalfSize * 2);

    private static ItemSpawner.SpawnSettings Item(PowerUpType type, Mesh mesh, Sprite icon, params SpawnAreaType[] areas)
    {
        return new(type, new Template(type.ToString(), Fill), areas);

        void Fill(Node item)
        {
            item.Add(new RoundCollider { Layer = Layer.Trigger, Radius = ItemRadius });
            Effects.ItemSparkle.Spawn(item);
            var indicator = item.AddChild("Indicator");
            var ground = indicator.GroundCanvas("Marker", new Vector3(0, 0.05f, 0)).Node;
            ground.Icon(Icons.Disc, 170).Tinted(Palette.Purple.WithAlpha(0.8f));
            ground.Icon(Icons.Ring, 196);
            // The cash boost lasts 180 seconds instead of 120 and asks for no timer on screen.
            var isCash = type == PowerUpType.CashBoost;
            item.Add(new PowerUpItem
            {
                stageCashBoostRewardData = CashBoosts,
                effect = new ItemEffect
                {
                    type = type,
                    icon = icon,
                    duration = isCash ? Economy.CashBoostSeconds : Economy.PowerUpSeconds,
                    displayTimerUI = !isCash,
                    requiredGems = Economy.PowerUpGems,
                },
                uiIndicator = indicator,
                itemVisual = item.Model("Model", mesh, new Vector3(0, 0.45f, 0)).Node.Add(new Rotator { rotateTime = 4 }).Node,
            });
        }
    }
}
