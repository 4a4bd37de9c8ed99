namespace Orvane.Content;

/// <summary>The services of a phone that a computer has no counterpart for.</summary>
internal sealed class AbsentServices : IAttributionService, IOnlineCore, IPlayStatistics, IStoreReview, IVibrator
{
    public static readonly AbsentServices Shared = new();

    public void Connect(string apiKey) { }

    public void Start(string environment) { }

    public void Initialize() { }

    public void Request(Action<bool> onAnswered) => onAnswered(false);

    public void Vibrate(int milliseconds) { }
}
