namespace Orvane;

/// <summary>
/// The one source of "now" for the daily features. It also counts the time played, which is saved in whole minutes.
/// </summary>
public sealed class TimeManager : SingletonComponent<TimeManager>
{
    private const string _savekey = "TotalPlaytimeMinutes";
    private const double SecondsPerMinute = 60;

    /// <summary>Replaces the device's clock with one that starts at <see cref="TestDateTime"/> and advances with play.</summary>
    public bool enableTestMode;
    public int testYear = 2024;
    public int testMonth = 1;
    public int testDay = 1;
    public int testHour;
    public int testMinute;
    public int testSecond;

    // In single precision a frame's time would be rounded away after some days of play.
    private double _totalPlayTimeSeconds;
    private double _startPlayTimeSeconds;
    private int _totalPlayTimeMinutes;

    public DateTime TestDateTime => new(testYear, testMonth, testDay, testHour, testMinute, testSecond);

    public DateTime GetCurrentDateTime() =>
        enableTestMode ? TestDateTime.AddSeconds(_totalPlayTimeSeconds - _startPlayTimeSeconds) : Run.Service<IWallClock>().Now;

    public DateTime GetCurrentDate() => GetCurrentDateTime().Date;

    public int GetCurrentHour() => GetCurrentDateTime().Hour;

    public int GetCurrentMinute() => GetCurrentDateTime().Minute;

    public int GetCurrentDay() => GetCurrentDateTime().Day;

    public void SavePlaytime()
    {
        SaveData.SetInt(_savekey, _totalPlayTimeMinutes);
        SaveData.Save();
    }

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        _totalPlayTimeMinutes = SaveData.GetIntInRange(_savekey, 0, 0, int.MaxValue);
        _totalPlayTimeSeconds = _startPlayTimeSeconds = SecondsPerMinute * _totalPlayTimeMinutes;
    }

    protected override void OnUpdate()
    {
        _totalPlayTimeSeconds += Time.Delta;
        var minutes = (int)(_totalPlayTimeSeconds / SecondsPerMinute);
        if (minutes <= _totalPlayTimeMinutes)
            return;
        _totalPlayTimeMinutes = minutes;
        SavePlaytime();
    }
}
