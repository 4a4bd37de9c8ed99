namespace Orvane.Content;

/// <summary>Where everything stands, from the stage's root. All stages share this one plan.</summary>
public static partial class StageLayout
{
    private const float StageSpacing = 300;

    public static Spot Park { get; } = new(-22, -17, 22, 29);
    public static Spot Field { get; } = new(34, -20.5f, 34, 32.5f);
    public static Spot ShowcaseArea { get; } = new(-58, -23, 14, 23);
    public static Spot Doorway { get; } = new(0, -20, 0.3f, 3);
    public static Spot Start { get; } = new(-20, -21);

    /// <summary>The bodies of the sale cages, in the order in which they open.</summary>
    public static IReadOnlyList<Spot> Cages { get; } =
    [
        new(-22, -11, 2.7f, 2.7f), new(-10, -11, 2.7f, 2.7f), new(-34, -11, 2.7f, 2.7f),
        new(-10, 2, 2.7f, 2.7f), new(-22, 2, 2.7f, 2.7f), new(-34, 2, 2.7f, 2.7f),
    ];

    // These four are measured from a sale cage's centre.
    public static Spot CageTrigger { get; } = new(0, 0, 3.6f, 3.6f);
    public static Spot CageCostPad { get; } = new(0, -5, 1.2f, 1.2f);
    public static Spot CageStandPad { get; } = new(-2.8f, -5, 0.9f, 0.9f);
    public static Spot CageGaugePad { get; } = new(2.8f, -5, 0.9f, 0.9f);

    public static Spot Register { get; } = new(-30, -26, 0.4f, 1.2f);
    public static Spot RegisterStand { get; } = new(-31.6f, -26, 1, 1.2f);
    public static Spot Queue { get; } = new(-15.5f, -26, 13.9f, 0.5f);
    public static Spot CashPile { get; } = new(-31, -30, 1.3f, 1);
    public static Spot CashierPad { get; } = new(-36, -26, 1.2f, 1.2f);

    // The posts are beside their pads: behind them, the character would block the camera's close-up of a new hire.
    public static Spot CleanerPad { get; } = new(-40, -34, 1.2f, 1.2f);
    public static Spot CleanerPost { get; } = new(-42.3f, -33.4f);
    public static Spot CleanerLevelPad { get; } = new(-36, -34, 1.2f, 1.2f);
    public static Spot FeederPad { get; } = new(-40, -40, 1.2f, 1.2f);
    public static Spot FeederPost { get; } = new(-42.3f, -39.4f);
    public static Spot FeederLevelPad { get; } = new(-36, -40, 1.2f, 1.2f);

    public static Spot CharacterDesk { get; } = new(-25, -31, 1.5f, 0.6f);
    public static Spot CharacterMenu { get; } = new(-25, -33.5f, 1.1f, 1.1f);
    public static Spot WorkerDesk { get; } = new(-19, -31, 1.5f, 0.6f);
    public static Spot WorkerMenu { get; } = new(-19, -33.5f, 1.1f, 1.1f);
    public static Spot BookMenu { get; } = new(-40, -20, 1.1f, 1.1f);

    public static Spot Warehouse { get; } = new(-7.5f, -37.5f, 4.5f, 4.5f);
    public static Spot WarehouseDoor { get; } = new(-12, -37.5f, 0.3f, 2);
    public static Spot FeedStore { get; } = new(-7, -37.5f, 1.1f, 1.1f);
    public static Spot Bin { get; } = new(-15, -42, 0.9f, 0.9f);

    public static Spot CustomerEntrance { get; } = new(-22, -45);
    public static Spot BackGate { get; } = new(-30, -48, 2.5f, 1);
    public static Spot NextStagePad { get; } = new(-16, 9.5f, 1.2f, 1.2f);
    public static Spot NextStageGate { get; } = new(-16, 15, 2.5f, 1);

    public static Spot ShowcaseCage { get; } = new(-58, -14, 5, 5);
    public static Spot ShowcaseWander { get; } = new(-58, -14, 4, 4);
    public static Spot ShowcaseTrigger { get; } = new(-58, -14, 6, 6);
    public static Spot ShowcasePad { get; } = new(-58, -24, 1.2f, 1.2f);
    public static Spot VisitorOrigin { get; } = new(-65, -44);

    // The corners of the visitors' walk are measured from their origin.
    public static Spot VisitorBottomRight { get; } = new(0, 23);
    public static Spot VisitorTopRight { get; } = new(14, 23);
    public static Spot VisitorTopLeft { get; } = new(14, 37);
    public static Spot VisitorBottomLeft { get; } = new(0, 37);
    public static Spot VisitorFinish { get; } = new(-6, 37);

    public static Spot WildAnimals { get; } = new(34.5f, -21, 26, 26);
    public static Spot VehicleExit { get; } = new(11, -12, 2, 2);
    public static Spot VehicleEntry { get; } = new(5.5f, -12, 1.1f, 1.1f);
    public static Spot RidersExit { get; } = new(4, -16);

    public static Spot WorkerPen { get; } = new(3, -29, 2, 2.5f);
    public static Spot WorkerPenWander { get; } = new(3, -29, 1.5f, 2);
    public static Spot WorkerPenTrigger { get; } = WorkerPen.Grow(0.9f);
    public static Spot ReleasePoint { get; } = new(6.5f, -29);
    public static Spot WorkerHut { get; } = new(2, -48);

    /// <summary>The jump boards. The first two throw east and the last two west.</summary>
    public static IReadOnlyList<Spot> Boards { get; } =
        [new(5, -4, 1, 1), new(5, -38, 1, 1), new(64, -10, 1, 1), new(64, -32, 1, 1)];

    public static Spot RarePad { get; } = new(34, 9.5f, 1.2f, 1.2f);
    public static Spot RareGate { get; } = new(34, 15, 2.5f, 1);

    /// <summary>Where the rare-animal area stands in the world. The three spots below are measured from it.</summary>
    public static Vector3 LairRoot { get; } = new(0, 0, 300);

    public static Spot LairArena { get; } = Spot.Between(-15, -24, 15, 14);

    /// <summary>
    /// Just beyond the reach of the guardian's eyes where it passes nearest, which is close enough for the camera to show it
    /// passing there in a window of any shape.
    /// </summary>
    public static Spot LairStart { get; } = new(0, -18.8f);

    /// <summary>The rare animal's spawn point, which the guardian circles.</summary>
    public static Spot LairCentre { get; } = new(0, 0);

    public static float GuardianRadius => 9;

    /// <summary>Where a stage stands in the world.</summary>
    public static Vector3 Root(int stageNo) => new(StageSpacing * (stageNo - 1), 0, 0);
}
