namespace Orvane;

/// <summary>
/// Loads and shows rewarded adverts, during which game time stands still. The advert network's start also drives the last steps
/// of start-up.
/// </summary>
public sealed class AdManager : SingletonComponent<AdManager>
{
    private const float SecondsBetweenFirstLoads = 3;
    private const float SecondsToWaitForNetwork = 5;

    public required string[] AndroidRewardedAdUnitIds;

    private readonly List<AdUnitInfo> rewardedAdUnitInfos = [];
    private readonly Observable<bool> valueReactiveProperty = new(false);
    private bool isDisplaying;
    private bool hasInitializedRewardedAds;
    private bool hasStartedLoading;

    /// <summary>What the next earned reward does.</summary>
    public static Action? rewardCallBack
    {
        get => Run.State<Shared>().RewardCallBack;
        set => Run.State<Shared>().RewardCallBack = value;
    }

    public IReadOnlyList<AdUnitInfo> RewInfos => rewardedAdUnitInfos;

    public IObservableValue<bool> Observable => valueReactiveProperty;

    public bool IsReady => valueReactiveProperty.Value;

    private static IAdNetwork Network => Run.Service<IAdNetwork>();

    /// <summary>Shows an advert if one is ready, and runs the reward if the player watches it to the end.</summary>
    public static void Offer(Action reward)
    {
        if (!Instance.IsReady || Instance.isDisplaying)
            return;
        rewardCallBack = reward;
        Instance.ShowRewarded();
    }

    /// <summary>Only the unit with the highest revenue is tried.</summary>
    public void ShowRewarded()
    {
        if (isDisplaying || rewardedAdUnitInfos.MaxBy(unit => unit.Revenue) is not { } best || !Network.IsReady(best.ID))
            return;
        SetDisplaying(true);
        Network.Show(best.ID);
    }

    protected override void OnCreate() => Node.KeepAcrossScenes();

    // By now the other managers have been created, and have made the saved game load.
    protected override void OnStart() => Initialize();

    private void Initialize()
    {
        After(Wait.RealSeconds(SecondsToWaitForNetwork), StartLoading);
        Network.DoNotSell = false;
        Network.Start(OnNetworkReady);
    }

    private static void Load(string unitId)
    {
        if (!Network.IsReady(unitId))
            Network.Load(unitId);
    }

    private void OnNetworkReady()
    {
        Network.HasUserConsent = true;
        Analytics.Instance.Initialize();
        AttributionManager.Instance.Connect();
        Run.Service<IPlayStatistics>().Initialize();
        InitializeRewardedAds();
        StartLoading();
    }

    private void StartLoading()
    {
        if (hasStartedLoading)
            return;
        hasStartedLoading = true;
        LoadingScreen.Instance.StartLoading();
    }

    private void InitializeRewardedAds()
    {
        if (hasInitializedRewardedAds)
            return;
        hasInitializedRewardedAds = true;
        Network.Loaded += OnLoaded;
        Network.LoadFailed += OnLoadFailed;
        Network.DisplayFailed += OnDisplayFailed;
        Network.Hidden += OnHidden;
        Network.RewardReceived += _ => rewardCallBack?.Invoke();
        rewardedAdUnitInfos.AddRange(AndroidRewardedAdUnitIds.Select(id => new AdUnitInfo(id)));
        StartRoutine(LoadEachUnit());
    }

    private IEnumerator<Wait> LoadEachUnit()
    {
        foreach (var unitId in AndroidRewardedAdUnitIds)
        {
            Load(unitId);
            yield return Wait.Seconds(SecondsBetweenFirstLoads);
        }
    }

    private void OnLoaded(string unitId, double revenue)
    {
        valueReactiveProperty.Value = true;
        SetRevenue(unitId, revenue);
    }

    private void OnLoadFailed(string unitId)
    {
        SetRevenue(unitId, 0);
        Load(unitId);
    }

    private void OnDisplayFailed(string unitId)
    {
        SetDisplaying(false);
        OnLoadFailed(unitId);
    }

    private void OnHidden(string unitId)
    {
        SetDisplaying(false);
        SetRevenue(unitId, 0);
        if (!rewardedAdUnitInfos.Exists(unit => unit.Revenue > 0))
            valueReactiveProperty.Value = false;
        Load(unitId);
    }

    // A loop, not a search with a closure: a unit loads or empties every time an advert is shown.
    private void SetRevenue(string unitId, double revenue)
    {
        foreach (var unit in rewardedAdUnitInfos)
        {
            if (unit.ID != unitId)
                continue;
            unit.Revenue = revenue;
            return;
        }
    }

    private void SetDisplaying(bool isOnScreen) => (isDisplaying, Time.Scale) = (isOnScreen, isOnScreen ? 0 : 1);

    private sealed class Shared
    {
        public Action? RewardCallBack;
    }
}
