namespace Orvane;

/// <summary>The saved tasks of one day, in row order.</summary>
public sealed class DailyAndWeeklyTaskProgressData
{
    public string _todayString = "";
    public List<TaskData> _taskDataList = [];

    public string TodayString
    {
        get => _todayString;
        set => _todayString = value;
    }

    public List<TaskData> TaskDataList
    {
        get => _taskDataList;
        set => _taskDataList = value;
    }
}
