namespace Orvane.Playtest;

/// <summary>Stands in for analytics, vibration, the store and the browser, and notes what the game asks of them.</summary>
public sealed class RecordingDevice : IAnalyticsService, IVibrator, IStoreReview, IAddressOpener
{
    /// <summary>The game's own analytics events, in order.</summary>
    public List<(string ContentType, string ItemId)> Events { get; } = [];

    /// <summary>The names of all analytics events, in order.</summary>
    public List<string> EventNames { get; } = [];

    public bool IsAnalyticsAvailable { get; set; } = true;

    public int Vibrations { get; private set; }

    public int ReviewRequests { get; private set; }

    public bool GrantsReview { get; set; }

    public List<string> OpenedAddresses { get; } = [];

    public void CheckDependencies(Action<bool> onChecked) => onChecked(IsAnalyticsAvailable);

    public void Send(string eventName, params ReadOnlySpan<(string Name, string Value)> parameters)
    {
        EventNames.Add(eventName);
        if (parameters is [("content_type", var contentType), ("item_id", var itemId)])
            Events.Add((contentType, itemId));
    }

    public void Vibrate(int milliseconds) => Vibrations++;

    public void Request(Action<bool> onAnswered)
    {
        ReviewRequests++;
        onAnswered(GrantsReview);
    }

    public void Open(string address) => OpenedAddresses.Add(address);
}
