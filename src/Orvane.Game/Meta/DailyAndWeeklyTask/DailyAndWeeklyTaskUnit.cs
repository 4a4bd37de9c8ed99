/*
 * Draws one task on the board and pays its reward. The board gives it a task through SetTask and
 * progress through CountUp; both end in RefreshTaskProgressDisplay, which redraws the row from the
 * task's state and raises the event that the board's badge listens to. A press opens the board's
 * claim options, and the choice made there comes back through ClaimReward. Until SetTask has run,
 * the row reports no reward and ignores counting.
 */
namespace Orvane;

/// <summary>One row of the task board: in progress, claimable or claimed. Its node needs a <see cref="PressControl"/>.</summary>
public sealed class DailyAndWeeklyTaskUnit : LocalizedComponent
{
    private const float PulseScale = 1.03f;

    public required Image _notificationBadge;
    public required Image _targetIcon;
    public required Label _description;
    public required Node _gagePart;
    public required Image _gage;
    public required Label _progressText;

    /// <summary>Shown and hidden together with the plate that it lies on, its parent.</summary>
    public required Label _claimText;

    public required Label _completedText;
    public required Node _rewardPart;
    public required Label _rewardQuantityText;
    public required Node _claimedPart;
    public required Image _dimmedPanel;

    /// <summary>
    /// The same object as in the board's record, not a copy, so the board saves what changes here.
    /// </summary>
    private TaskData? _taskData;

    public event Action? OnRefreshTaskProgressDisplay;

    public bool IsTaskAvailable => _taskData is not null;

    public bool IsCompleted => _taskData is { IsCompleted: true };

    public bool IsClaimed => _taskData is { isClaimed: true };

    public bool IsClaimable => IsCompleted && !IsClaimed;

    /// <summary>
    /// Without a task this gives CompleteAllTasks, whose value is 0; IsTaskAvailable tells the two
    /// apart.
    /// </summary>
    public TaskType Type => _taskData?.Type ?? default;

    public int RewardQuantity => _taskData?.RewardQuantity ?? 0;

    private static DailyAndWeeklyTask Board => DailyAndWeeklyTask.Instance;

    private PressControl _button => field ??= Node.Get<PressControl>();

    private Pulse Pulse => field ??= new Pulse(Node, PulseScale);

    public void SetTask(TaskData taskData)
    {
        _taskData = taskData;
        _targetIcon.Sprite = Board.GetTargetIcon(Type);
        _rewardQuantityText.Text = RewardQuantity.ToString();
        UpdateTaskLocalization();
        RefreshTaskProgressDisplay();
    }

    public void CountUp(int value)
    {
        _taskData?.CountUp(value);
        RefreshTaskProgressDisplay();
    }

    public void RefreshTaskProgressDisplay()
    {
        if (_taskData is not { } task)
            return;
        _progressText.Text = $"{task.CurrentCount}/{task.GoalCount}";
        // The cast keeps the fraction: 3 of 4 gives 0.75, where whole-number division would give
        // 0.
        _gage.Fill = (float)task.CurrentCount / task.GoalCount;
        _gagePart.IsActive = !IsCompleted;
        // Press control, claim plate and badge follow one condition, so a row in progress or
        // already claimed does not open the claim options.
        _button.Enabled = _claimText.Node.Parent!.IsActive = _notificationBadge.Enabled = IsClaimable;
        _completedText.Enabled = _dimmedPanel.Enabled = _claimedPart.IsActive = IsClaimed;
        // Refreshing may repeat either call: Start leaves a running pulse alone, and Stop sets the
        // scale back to 1.
        if (IsClaimable)
            Pulse.Start();
        else
            Pulse.Stop();
        OnRefreshTaskProgressDisplay?.Invoke();
    }

    /// <summary>Pays only for a claimable task: midnight can replace the row's task while an advert is playing.</summary>
    public void ClaimReward(bool isX2Claim)
    {
        if (!IsClaimable)
            return;
        // Marked before paying, so a second call finds the row no longer claimable and pays
        // nothing.
        _taskData!.SetClaimed();
        RefreshTaskProgressDisplay();
        var gems = isX2Claim ? RewardQuantity * 2 : RewardQuantity;
        PlayerInventoryController.Instance.AnimateIconAndAddToInventory(ItemType.Gem, _rewardPart.Position, gems);
        Board.SaveProgressData();
        Analytics.LogEvent("DailyAndWeeklyTask", isX2Claim ? $"Use_AdWatch_ClaimX2_{Type}" : $"Claim_{Type}");
    }

    public void UpdateTaskLocalization()
    {
        // Localize leads here too, and a row without a task has no type to name its text.
        if (IsTaskAvailable)
            _description.Text = Localization.Text($"TaskText-{Type}");
    }

    protected override void Localize() => UpdateTaskLocalization();

    protected override void OnCreate()
    {
        base.OnCreate();
        _button.Clicked += () => Board.ShowClaimOptions(this);
    }
}
