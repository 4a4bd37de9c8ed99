namespace Orvane.Content;

/// <summary>
/// Every price and reward of the game. A table has one entry for each stage, in stage order, and the wallet doubles all
/// cash that comes in on top of what stands here.
/// </summary>
public static class Economy
{
    public const int StageCount = 7;
    public const int CagesPerStage = 6;

    // The levels that the two gates ask for, counted from the level at which a stage is entered.
    public const int NextStageBaseLevel = 6;
    public const int RareAreaBaseLevel = 4;

    /// <summary>All that a new arrival is sure to hold, and so the most that a stage's first cage may cost.</summary>
    private const int ArrivalCash = 100;

    private const int VeryFirstCageCost = 50;

    public const int PowerUpGems = 2;
    public const int PowerUpSeconds = 120;
    public const int CashBoostSeconds = 180;
    public const int PowerUpMoveSeconds = 45;

    public const int CaptureTaskGoal = 30;
    public const int ServeTaskGoal = 25;
    public const int UpgradeTaskGoal = 1;
    public const int CleanTaskGoal = 3;
    public const int RefillTaskGoal = 3;
    public const int TaskGems = 2;
    public const int AllTasksGems = 5;

    public const int LoginDay1Cash = 300;
    public const int LoginDay2Gems = 5;
    public const int LoginDay3Gems = 10;
    public const int LoginDay4Cash = 1500;
    public const int LoginDay6Cash = 5000;
    public const int LoginDay7Gems = 20;

    /// <summary>How much more everything costs and earns than on the first stage.</summary>
    public static IReadOnlyList<int> StageFactors { get; } = [1, 2, 4, 8, 15, 30, 60];

    /// <summary>What an animal sells for, by cage.</summary>
    public static IReadOnlyList<IReadOnlyList<int>> AnimalPrices { get; } = Rows(10, 15, 22, 32, 45, 65);

    /// <summary>What each of a cage's three levels adds to that price.</summary>
    public static IReadOnlyList<IReadOnlyList<int>> CageLevelIncreases { get; } = Rows(0, 5, 10);

    /// <summary>What a cage costs to open, by cage.</summary>
    public static IReadOnlyList<IReadOnlyList<int>> CageCosts { get; } =
    [
        .. Rows(150, 300, 600, 1000, 1500)
            .Select((row, stage) => row.Prepend(stage == 0 ? VeryFirstCageCost : ArrivalCash).ToArray()),
    ];

    public static IReadOnlyList<int> CashierCosts { get; } = Scaled(200);
    public static IReadOnlyList<int> ShowcaseCosts { get; } = Scaled(500);
    public static IReadOnlyList<int> CleanerCosts { get; } = Scaled(400);
    public static IReadOnlyList<int> FeederCosts { get; } = Scaled(600);

    /// <summary>Levels 2 to 5 of the cleaner and of the feeder.</summary>
    public static IReadOnlyList<IReadOnlyList<int>> StaffLevelCosts { get; } = Rows(400, 800, 1600, 3200);

    public static IReadOnlyList<IReadOnlyList<int>> CharacterGradeCosts { get; } = Rows(100, 250, 500, 1000, 2000);
    public static IReadOnlyList<IReadOnlyList<int>> WorkerGradeCosts { get; } = Rows(150, 350, 700, 1400, 2800);

    /// <summary>How fast the bundles grow that a cost pad takes.</summary>
    public static IReadOnlyList<int> PadStepGrowth { get; } = Scaled(10);

    public static IReadOnlyList<int> VipPickups { get; } = Scaled(40);
    public static IReadOnlyList<int> VisitorPickups { get; } = Scaled(30);
    public static IReadOnlyList<int> CashBoosts { get; } = Scaled(300);

    /// <summary>The cash that the shop's three offers give.</summary>
    public static IReadOnlyList<IReadOnlyList<int>> ShopCash { get; } = Rows(400, 900, 2000);

    public static IReadOnlyList<int> SkinAdverts { get; } = [2, 4];
    public static IReadOnlyList<int> SkinGems { get; } = [15, 30, 60];

    /// <summary>The player's level on first entering a stage: one for every cage behind.</summary>
    public static int EntryLevel(int stageNo) => CagesPerStage * (stageNo - 1);

    /// <summary>An amount of the first stage, for every stage.</summary>
    public static int[] Scaled(int amount) => [.. StageFactors.Select(factor => factor * amount)];

    private static int[][] Rows(params int[] amounts) =>
        [.. StageFactors.Select(factor => amounts.Select(amount => factor * amount).ToArray())];
}
