namespace Orvane;

/// <summary>
/// Sends the game's one analytics event, in production only. Events logged before the service is ready are dropped.
/// </summary>
public sealed class Analytics : SingletonComponent<Analytics>
{
    public required Enviroment enviroment;

    private volatile bool isValid;

    public enum Enviroment
    {
        Sandbox,
        Production,
    }

    public bool IsInvalid => !isValid;

    public static void LogEvent(string contentType, string itemID)
    {
        if (Instance is { IsInvalid: false })
            Run.Service<IAnalyticsService>().Send("user_playlog", ("content_type", contentType), ("item_id", itemID));
    }

    public void Initialize()
    {
        if (enviroment == Enviroment.Sandbox)
            return;

        // The answer may come on another thread, which has no run to ask for the service.
        var service = Run.Service<IAnalyticsService>();
        service.CheckDependencies(isAvailable =>
        {
            isValid = isAvailable;
            if (isAvailable)
                service.Send("app_open");
        });
    }

    protected override void OnCreate() => Node.KeepAcrossScenes();
}
