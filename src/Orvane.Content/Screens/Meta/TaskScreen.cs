/*
 * Builds the daily task board from the Tasks table. Build makes one row for each entry, in table
 * order, and gives DailyAndWeeklyTask both the table and the node that holds the rows. Each row
 * carries its own DailyAndWeeklyTaskUnit, which receives the widgets for every state of a task at
 * once. The claim popup is made on the same screen and handed to the board, which must exist
 * before the close button can be tied to its Hide.
 */
namespace Orvane.Content;

/// <summary>The board of daily tasks and its claim popup.</summary>
internal static class TaskScreen
{
    private const float RowWidth = 980;
    private const float RowHeight = 230;
    /// <summary>
    /// The goal of CompleteAllTasks, so it has to equal the number of other entries in Tasks; a
    /// task added there without raising this leaves the goal one short.
    /// </summary>
    private const int OrdinaryTasks = 5;

    /// <summary>
    /// The _targetIcons given to the board stand in a different order, with the trophy first where
    /// CompleteAllTasks is last here, so an icon can't be found by its position in this table.
    /// </summary>
    private static readonly TaskData[] Tasks =
    [
        Task(TaskType.CaptureAnimals, Economy.CaptureTaskGoal),
        Task(TaskType.ServeCustomersAtRegister, Economy.ServeTaskGoal),
        Task(TaskType.UpgradeCages, Economy.UpgradeTaskGoal),
        Task(TaskType.CleanCages, Economy.CleanTaskGoal),
        Task(TaskType.RefillCages, Economy.RefillTaskGoal),
        Task(TaskType.CompleteAllTasks, OrdinaryTasks, Economy.AllTasksGems),
    ];

    public static void Build(Node parent, NotificationBadgeController menuBadge)
    {
        var screen = parent.Backdrop("Tasks");
        var panel = screen.Panel("TaskText-Header", 1120, 1850);
        var timer = panel.Body.Box("Timer").At(Anchors.Top, 0, -175);
        var rows = panel.Body.Box("Rows").Stretched(50).HangFromTop(255);
        // Only the width follows the panel; the height is left to the rows. Upright, 1120 less 50
        // at both sides leaves 1020, room for one row of 980, and six rows with gaps of 24 end at
        // 255 + 1500 = 1755 of 1850. In landscape 2008 holds two side by side, 1984 wide, and
        // three lines end at 993 of 1085.
        rows.Stretch = Vector2.UnitX;
        rows.Add(new Flow(24));
        // Row adds nodes as it runs, so ToList makes the rows exist here, once and in table order,
        // instead of whenever the query happens to be read.
        var parts = Tasks.Select(task => Row(rows, task.Type == TaskType.CompleteAllTasks).Fading()).ToList();
        screen.Add(new Reorienter(isLandscape => panel.Resize(isLandscape ? 2108 : 1120, isLandscape ? 1085 : 1850)));

        // The units are not passed on; the board gets only their common parent as dailyPart. The
        // parts to fade are the panel and the six rows, so at 0.06 apart the seventh begins 0.36
        // after the first.
        var board = screen.Add(new DailyAndWeeklyTask
        {
            _clickBackSoundRef = Sounds.Back,
            notificationBadge = menuBadge,
            dailyPart = rows,
            dailyTimerText = timer.Countdown(0, 0),
            _claimOptionsPanel = ClaimPopup(screen),
            taskDatas = Tasks,
            _targetIcons = [Icons.Trophy, Icons.Net, Icons.Register, Icons.Cage, Icons.Broom, Icons.Feed],
            _uiParts = [panel.Body.Fading(), .. parts],
            _delayBetweenParts = 0.06f,
            _fadeInDuration = 0.25f,
        });
        panel.Close.onClickCallback = board.Hide;
    }

    /// <summary>
    /// The reward falls back to Economy.TaskGems; only the grand prize names its own.
    /// </summary>
    private static TaskData Task(TaskType type, int goal, int gems = Economy.TaskGems) =>
        new() { _type = type, _goalCount = goal, _rewardQuantity = gems };

    private static Node Row(Node rows, bool isGrandPrize)
    {
        var tint = isGrandPrize ? Palette.Gold.Lighter(0.6f) : Color.White;
        var row = rows.Image(Frames.Card, RowWidth, RowHeight).Tinted(tint).Solid().Node;
        var icon = row.Icon(null, 170).At(-375, 6);
        var description = row.Label("", 56, 540, Anchors.Left).Plain().At(0, 56);
        // The gauge, the claim button and the completed text share one place, 540 wide and just
        // below the middle of the row. They are states of the same task, and the unit holds a
        // reference to each.
        var gauge = row.ProgressBar(0, -34, 540, 68, Palette.Green);
        var claim = row.Image(Frames.GreenButton, 540, 104).At(0, -38).Node.Text("Button-Claim", 54, 480);
        var reward = row.Image(Frames.Rounded, 170, 176).Tinted(Palette.Purple.Lighter(0.75f)).At(380, 6).Node;
        reward.Icon(Icons.Gem, 116).At(0, 20);
        var quantity = reward.Label("", 62, 150).At(0, -50);
        // Siblings added later are drawn in front, so the dimmer covers the description and the
        // reward, while the completed text, the check mark and the badge, added to the row below,
        // stay bright above it.
        var dimmer = row.Cover("Dimmer").Add(new Image(Frames.Rounded)).Tinted(Palette.Sand.WithAlpha(0.6f));
        row.Add(new PressControl());
        row.Add(new DailyAndWeeklyTaskUnit
        {
            _targetIcon = icon,
            _description = description,
            _gagePart = gauge.Node.Parent!,
            _gage = gauge,
            _progressText = gauge.Node.Parent!.Label("", 48, 400),
            _claimText = claim.At(0, Ui.FaceLift),
            _completedText = row.Text("TaskText-Completed", 58, 540, Anchors.Left).Tinted(Palette.Green.Lighter(0.3f)).At(0, -34),
            _rewardPart = reward,
            _rewardQuantityText = quantity,
            _claimedPart = row.Icon(Icons.Check, 150).At(380, 6).Node,
            _dimmedPanel = dimmer,
            _notificationBadge = row.Badge(),
        });
        return row;
    }

    /// <summary>
    /// Returns the panel component rather than the node, since that is what the board opens. The
    /// whole popup fades as one through _canvasGroup, background included, while _claimOptionPanel
    /// is the panel's body alone.
    /// </summary>
    private static ClaimOptionsPanel ClaimPopup(Node screen)
    {
        var popup = screen.Cover("Claim");
        popup.Dimmer(0.5f);
        var panel = popup.Panel("TaskText-Reward", 1180, 900, Frames.PurpleRibbon);
        panel.Body.Icon(Icons.Rays, 600).Tinted(Palette.Gold.WithAlpha(0.7f)).Spinning(16).At(0, 70);
        panel.Body.Icon(Icons.GemPile, 330).At(0, 110);
        // The buttons differ in width but fill the row evenly: the first spans -500 to -70 and the
        // doubled one -40 to 500, with 30 between them.
        var options = popup.Add(new ClaimOptionsPanel
        {
            _popupSoundRef = Sounds.Popup,
            _claimOptionPanel = panel.Body,
            _claimButton = panel.Body.TextButton(Frames.GreenButton, "Button-Claim", 430, 160).At(-285, -275),
            _claimX2Button = panel.Body.AdvertButton(540, 160, "Button-ClaimX2").At(230, -275),
            _canvasGroup = popup.Fading(),
            _rewardQuantityText = panel.Body.Label("", 130, 400).At(0, -80),
        });
        panel.Close.onClickCallback = options.Hide;
        return options;
    }
}
