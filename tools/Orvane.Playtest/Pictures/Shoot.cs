using System.Diagnostics;
using Orvane.Content;

namespace Orvane.Playtest;

/// <summary>A well-run park that is posed for pictures. Unlike the bot, it skips walks and calls the rules directly.</summary>
internal sealed class Shoot : HeadlessGame
{
    public static readonly Vector2 Portrait = new(540, 960);
    public static readonly Vector2 Landscape = new(960, 540);

    private const int StartingGems = 17;

    /// <summary>Long enough for a panel to fade in part by part, and for the camera to catch up.</summary>
    private const double SettlingSeconds = 1.6;

    private readonly Album? album;
    private long frameStart;

    /// <param name="album">Where the pictures go. With none, the park is only posed.</param>
    /// <param name="unpaid">The pads on the stage that are left to buy, by their identifiers.</param>
    public Shoot(Album? album, int stageNo, Vector2 windowSize, params string[] unpaid)
        : base(new HeadlessOptions { Save = SaveOn(stageNo, unpaid), WindowSize = windowSize })
    {
        (this.album, Stage) = (album, new StageView(stageNo));
        PlayerInventory.AddItem(ItemType.Cash, Economy.CageCosts[stageNo - 1][1]);
        PlayerInventory.AddItem(ItemType.Gem, StartingGems);

        // The hint on how to steer stays up until the first touch.
        Tap(Vector2.Zero);
    }

    public StageView Stage { get; }

    /// <summary>Told after every frame how many milliseconds it took to step.</summary>
    public Action<double>? AfterEachFrame { get; set; }

    /// <exception cref="PlaytestFailure">The game has logged an error.</exception>
    public void Take(string name, double afterSeconds = SettlingSeconds)
    {
        RunFor(afterSeconds);
        if (album is not null)
            album.Add(name, this);
        else if (Log.Errors is [var error, ..])
            throw new PlaytestFailure($"While posing \"{name}\": {error}");
    }

    public void StandOn(Spot spot, float yaw = 180) => StandAt(Stage.At(spot), yaw);

    public void StandAt(Vector3 place, float yaw)
    {
        (Player.Instance.Node.Position, Player.Instance.Node.Yaw) = (place, yaw);
        MainCamera.Instance.TeleportToPlayer();
        Step(2);
    }

    /// <summary>Only the doorway changes which side the character counts as being on.</summary>
    public void GoOutside()
    {
        StandOn(StageLayout.Doorway);
        StandOn(StageLayout.Doorway.Moved(3 * Vector3.UnitX));
    }

    public void Carry(IEnumerable<AnimalData> kinds)
    {
        SaveData.SetList("Bag", [.. kinds.Select(kind => kind.Name)]);
        BagController.Instance.GetBagInstance().InitializeBag();
    }

    public void Use(Component control)
    {
        RunUntil(() => CanPress(control));
        Press(control);
        RunFor(SettlingSeconds);
    }

    /// <summary>Leaves the panel on top as a player would.</summary>
    public void Dismiss()
    {
        Press(Buttons.WayOn(this) ?? throw new PlaytestFailure("No panel is open that could be closed."));
        RunFor(SettlingSeconds);
    }

    /// <summary>Lets the park run by itself, turning down whatever it offers.</summary>
    public void Idle(int seconds)
    {
        for (var second = 0; second < seconds || !MainCamera.IsScreenFree(); second++)
        {
            RunFor(1);
            if (UIManager.IsAnyUIActive && Buttons.WayOn(this) is { } control)
                Press(control);
        }
    }

    protected override void BeforeFrame() => frameStart = Stopwatch.GetTimestamp();

    protected override void AfterFrame() => AfterEachFrame?.Invoke(Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds);

    private static Dictionary<string, string> SaveOn(int stageNo, string[] unpaid)
    {
        var save = ParkSaves.Finished(stageNo);
        foreach (var pad in unpaid)
            save.Remove($"Unlock_Content_Stage{stageNo}_{pad}");
        save.Remove("RareAnimalArea_CollectedAnimals");
        save[$"Worker_HireNewWorker_Stage{stageNo}"] = "3";
        save[$"Player_Speed_Stage{stageNo}"] = "1";
        save[$"HouseCage_Stage{stageNo}"] = """{"target":[3,3]}""";

        // The camera must not wander off to point anything out.
        save["HasFocusedOnDirtyCageInSaleArea"] = save["HasFocusedOnEmptyFeedInSaleArea"] = "1";
        return save;
    }
}
