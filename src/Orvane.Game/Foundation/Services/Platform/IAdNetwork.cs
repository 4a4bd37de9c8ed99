namespace Orvane;

/// <summary>A supplier of rewarded adverts. Its events name the unit they concern, and arrive on the game's thread.</summary>
public interface IAdNetwork
{
    /// <summary>Carries the revenue that the loaded advert would bring.</summary>
    event Action<string, double>? Loaded;

    /// <summary>Never raised from inside <see cref="Load"/>: the network paces the retries.</summary>
    event Action<string>? LoadFailed;

    event Action<string>? DisplayFailed;

    event Action<string>? Hidden;

    event Action<string>? RewardReceived;

    bool HasUserConsent { set; }

    bool DoNotSell { set; }

    void Start(Action onReady);

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId);
}
