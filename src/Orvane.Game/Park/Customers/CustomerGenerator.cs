namespace Orvane;

/// <summary>The entrance of one stage's park: it lets in as many customers as the open cages attract, and the odd VIP.</summary>
public sealed class CustomerGenerator : Component
{
    /// <summary>More customers than a stage ever lets in at once, VIPs too: room enough for a list of them.</summary>
    public const int Crowd = 32;

    /// <summary>Regular customers for each open cage.</summary>
    private const int customerMultiplier = 4;
    private const float Interval = 2;
    private const float SpeedFactor = 2;
    private const int VipPercent = 5;
    private const float VipDelay = 1;

    public required Template customerPrefab;
    public required Template vipCustomerPrefab;
    public required CageManager cageManager;

    /// <summary>The sale cage whose unlock brings VIPs.</summary>
    public required int targetCageIndex;
    public CashRegister _cashRegister = null!;

    private int _activeRegularCustomerCount;
    private bool isOperating;
    private bool canGenerateVIP;
    private int _stageNo;

    private string vipCustomerSaveKey => $"VIPCustomer_Stage{_stageNo}";

    public Customer GenerateCustomer()
    {
        IncrementRegularCustomerCount();
        var customer = Admit(isVip: false);
        customer.OnExitStore = DecrementRegularCustomerCount;
        return customer;
    }

    /// <summary>VIPs come on top of the regular customers' limit.</summary>
    public VIPCustomer GenerateVIPCustomer() => (VIPCustomer)Admit(isVip: true);

    protected override void OnStart()
    {
        _stageNo = this.StageNo();
        cageManager.OnCageActivationCompleted += HandleCageActivationCompleted;

        // The game may have been closed before the unlock's popup was.
        if (!SaveData.GetBool(vipCustomerSaveKey) && cageManager.WasUnlocked(targetCageIndex))
            UnlockVips();
        canGenerateVIP = SaveData.GetBool(vipCustomerSaveKey);
    }

    // Once the park has opened it stays open, whichever stage is in play.
    protected override void OnUpdate()
    {
        if (isOperating || StageManager.Instance.CurrentStageNo != _stageNo || cageManager.ActivatedCageCount == 0)
            return;
        isOperating = true;
        Repeat(Interval, Generate);
    }

    private void Generate()
    {
        if (_activeRegularCustomerCount >= cageManager.ActivatedCageCount * customerMultiplier)
            return;
        GenerateCustomer();
        if (canGenerateVIP && Dice.Whole(0, 100) < VipPercent)
            After(Wait.Seconds(VipDelay), () => GenerateVIPCustomer());
    }

    private void IncrementRegularCustomerCount() => _activeRegularCustomerCount++;

    private void DecrementRegularCustomerCount() => _activeRegularCustomerCount = Math.Max(_activeRegularCustomerCount - 1, 0);

    private Template GetCustomerPrefab(bool isVip) => isVip ? vipCustomerPrefab : customerPrefab;

    private Customer Admit(bool isVip)
    {
        var customer = GetCustomerPrefab(isVip).Spawn<Customer>(Node);
        customer.AssignedRegister = _cashRegister;
        customer.AssignedCageManager = cageManager;
        customer.StoreExitLocation = Position;
        customer.ai.MaxSpeed *= SpeedFactor;
        return customer;
    }

    private void HandleCageActivationCompleted(int cageIndex)
    {
        if (cageIndex != targetCageIndex)
            return;
        UnlockVips();
        MainCamera.Instance.FollowVIPCustomer(GenerateVIPCustomer());
    }

    private void UnlockVips()
    {
        SaveData.SetBool(vipCustomerSaveKey, true);
        SaveData.Save();
    }
}
