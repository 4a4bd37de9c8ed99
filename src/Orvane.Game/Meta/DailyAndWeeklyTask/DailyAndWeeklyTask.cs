/*
 * Runs the daily task board: it loads or renews the day's tasks, hands them to the rows, counts
 * play events and saves. OnCreate prepares the record before OnStart finds the rows and binds
 * them; OnUpdate repeats the preparing and binding when the day changes. Rows and _progressData
 * share the same TaskData objects, so what a row counts or claims is what SaveProgressData writes.
 * Each row's refresh event recomputes the notification badge.
 */
namespace Orvane;

/// <summary>The board of daily tasks. Play reports to it, and it starts afresh at every midnight.</summary>
public sealed class DailyAndWeeklyTask : MetaScreen<DailyAndWeeklyTask>
{
    private const string _saveKey = "DailyTaskProgress";

    public required AudioClip _clickBackSoundRef;
    public required NotificationBadgeController notificationBadge;
    public required Node dailyPart;
    public required Label dailyTimerText;
    public required ClaimOptionsPanel _claimOptionsPanel;

    /// <summary>The templates, one for each row. Play changes only copies of them.</summary>
    public required IReadOnlyList<TaskData> taskDatas;

    public required IReadOnlyList<Sprite> _targetIcons;

    /// <summary>
    /// The midnight that ends the day now on the board; OnUpdate compares it with the current one.
    /// </summary>
    private DateTime _nextDayStartTime;
    private DailyAndWeeklyTaskUnit[] _taskUnitList = [];
    private DailyAndWeeklyTaskProgressData _progressData = new();
    private Routine? countdown;

    /// <summary>Counts towards the first task of a kind, unless that is complete.</summary>
    public void LogEvent(TaskType taskType, int value)
    {
        // The list is empty until OnStart fills it, so events logged earlier count for nothing.
        if (_taskUnitList.FirstOrDefault(unit => unit.Type == taskType) is not { IsCompleted: false } row)
            return;
        row.CountUp(value);
        // A completed row counts one towards the CompleteAllTasks row. When that row itself
        // completes, the nested call finds it complete and returns, which ends the recursion.
        if (row.IsCompleted)
            LogEvent(TaskType.CompleteAllTasks, 1);
        SaveProgressData();
    }

    public void Show()
    {
        Open();
        PlayerInventoryController.Instance.UpdateInventoryDisplayForDailyAndWeeklyTask();
        countdown = Repeat(1, UpdateDailyTimerText);
    }

    public void Hide()
    {
        Feedback.PlayAndVibrate(_clickBackSoundRef);
        _claimOptionsPanel.Hide();
        Close();
        countdown?.Stop();
    }

    public void ShowClaimOptions(DailyAndWeeklyTaskUnit taskUnit) => _claimOptionsPanel.Show(taskUnit);

    public void SaveProgressData()
    {
        SaveData.SetClass(_saveKey, _progressData);
        SaveData.Save();
    }

    /// <summary>
    /// The sprites must stand in the order of the enum's numbers: CaptureAnimals, which is 1, takes
    /// the second.
    /// </summary>
    public Sprite GetTargetIcon(TaskType taskType) => _targetIcons[(int)taskType];

    public void SetNotificationBadgeActive() => notificationBadge.IsShown = _taskUnitList.Any(unit => unit.IsClaimable);

    protected override void OnCreate() => BeginDay();

    protected override void OnStart()
    {
        _taskUnitList = [.. dailyPart.FindAll<DailyAndWeeklyTaskUnit>()];
        // Subscribed before BindRows, so that the first binding already sets the badge.
        foreach (var unit in _taskUnitList)
            unit.OnRefreshTaskProgressDisplay += SetNotificationBadgeActive;
        BindRows();
    }

    protected override void OnUpdate()
    {
        // A new day begins at midnight, or whenever the clock is set to another day.
        if (Days.NextMidnight == _nextDayStartTime)
            return;
        BeginDay();
        BindRows();
    }

    private void BeginDay()
    {
        _nextDayStartTime = Days.NextMidnight;
        ResetTasksIfNeeded();
        _claimOptionsPanel.Hide();
    }

    private void ResetTasksIfNeeded()
    {
        _progressData = ReadProgressData();

        // A record of today, or of a later day that counts as today, keeps its progress.
        // Yesterday's fails the comparison and gives way to fresh copies.
        if (Days.Parse(_progressData.TodayString) is { } day && Days.NoLaterThanToday(day, _saveKey) == Days.Today)
        {
            // Rewards follow the current templates, since StemsFrom does not compare them.
            foreach (var (task, template) in _progressData.TaskDataList.Zip(taskDatas))
                task.RewardQuantity = template.RewardQuantity;
        }
        else
        {
            _progressData.TaskDataList = [.. taskDatas.Select(template => template with { })];
        }

        _progressData.TodayString = Days.TodayText;

        SaveProgressData();
    }

    /// <summary>
    /// The saved record, or a blank one if its day cannot be read. A row that play could not have made of its template starts
    /// afresh on its own.
    /// </summary>
    private DailyAndWeeklyTaskProgressData ReadProgressData()
    {
        if (SaveData.GetClass<DailyAndWeeklyTaskProgressData?>(_saveKey, null) is not { } saved)
            return new DailyAndWeeklyTaskProgressData();
        if (Days.Parse(saved.TodayString) is null)
        {
            SaveData.ReportDamage(_saveKey, "has no day that can be read: starting afresh");
            return new DailyAndWeeklyTaskProgressData();
        }

        var tasks = saved.TaskDataList;
        // Rows match by position: a missing or unfit one becomes a copy of its template, and saved
        // rows beyond the last template are dropped.
        saved.TaskDataList =
        [
            .. taskDatas.Select((template, i) =>
                tasks.ElementAtOrDefault(i) is { } task && task.StemsFrom(template) ? task : template with { }),
        ];
        // A kept row is the same object as before; identity is tested because records compare by
        // value. With five templates and six saved rows, the first five fitting, 5 is less than 6
        // and the loss is reported.
        var kept = tasks.Zip(saved.TaskDataList).Count(pair => ReferenceEquals(pair.First, pair.Second));
        if (kept < Math.Max(tasks.Count, taskDatas.Count))
            SaveData.ReportDamage(_saveKey, $"fits {kept} of the {taskDatas.Count} tasks: starting the others afresh");
        return saved;
    }

    private void BindRows()
    {
        // Pairing stops at the shorter list, so rows beyond the last task are given none.
        foreach (var (unit, task) in _taskUnitList.Zip(_progressData.TaskDataList))
            unit.SetTask(task);
    }

    private void UpdateDailyTimerText() => dailyTimerText.Text = Days.CountdownTo(_nextDayStartTime);
}
