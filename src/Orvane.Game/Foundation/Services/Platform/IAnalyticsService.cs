namespace Orvane;

/// <summary>Where analytics events go.</summary>
public interface IAnalyticsService
{
    /// <summary>Says whether events can be sent, possibly later and on another thread.</summary>
    void CheckDependencies(Action<bool> onChecked);

    void Send(string eventName, params ReadOnlySpan<(string Name, string Value)> parameters);
}
