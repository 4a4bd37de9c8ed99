/*
 * Plays an advert network by hand: Load merely records the unit, and nothing arrives until a test
 * calls Deliver, which marks the unit ready and raises Loaded. Show uses that readiness up and
 * appends to Shown, whose last entry is the unit that the later display failure, hiding or reward
 * is reported for.
 */
namespace Orvane.Tests;

/// <summary>An advert network that does only what a test tells it to.</summary>
internal sealed class ScriptedAdNetwork : IAdNetwork
{
    private readonly HashSet<string> ready = [];

    public event Action<string, double>? Loaded;

    public event Action<string>? LoadFailed;

    public event Action<string>? DisplayFailed;

    public event Action<string>? Hidden;

    public event Action<string>? RewardReceived;

    public bool HasUserConsent { get; set; }

    public bool DoNotSell { get; set; }

    public Action ReportReady { get; private set; } = () => { };

    public List<string> Requested { get; } = [];

    public List<string> Shown { get; } = [];

    public void Start(Action onReady) => ReportReady = onReady;

    public void Load(string unitId) => Requested.Add(unitId);

    public bool IsReady(string unitId) => ready.Contains(unitId);

    public void Show(string unitId)
    {
        ready.Remove(unitId);
        Shown.Add(unitId);
    }

    public void Deliver(string unitId, double revenue)
    {
        ready.Add(unitId);
        Loaded?.Invoke(unitId, revenue);
    }

    public void FailToLoad(string unitId) => LoadFailed?.Invoke(unitId);

    /// <summary>
    /// Show must come first: with a subscriber present, indexing an empty Shown throws.
    /// </summary>
    public void FailToDisplay() => DisplayFailed?.Invoke(Shown[^1]);

    public void Hide() => Hidden?.Invoke(Shown[^1]);

    public void Reward() => RewardReceived?.Invoke(Shown[^1]);
}
