namespace Orvane.Activation;

/// <summary>
/// A pad that takes cash from a character standing still, in ever larger bundles. It saves only the total that it has received:
/// what that has bought is worked out again at start-up.
/// </summary>
public abstract class CostPad : GroundPad
{
    private const float PaymentInterval = 0.1f;
    private const float FlightDuration = 0.4f;
    private const float FlightHeight = 3;

    public required Label remainingCostText;
    public required Image progressGauge;
    public required AudioClip paymentSoundRef;
    public required float defaultFontSize;
    public IReadOnlyList<FontSizeConfig> fontSizeConfigs = [];

    private int? totalPaidCost;
    private int cashInTheAir;

    protected abstract string SaveKey { get; }

    /// <summary>The paid totals at which the current price begins and ends.</summary>
    protected abstract (int From, int To) Step { get; }

    protected abstract bool HasMoreToSell { get; }

    protected abstract Vector3 BundleOrigin { get; }

    /// <summary>The cash that has arrived, over all steps.</summary>
    protected int TotalPaidCost => totalPaidCost ??= SaveData.GetIntInRange(SaveKey, 0, 0, int.MaxValue);

    public int RemainingCost => Math.Max(Step.To - TotalPaidCost, 0);

    /// <summary>Counts the current price as paid. For start-up, before the pad has restored its target.</summary>
    public void RestoreLostTotal()
    {
        SaveData.ReportDamage(SaveKey, $"falls short of a purchase that was made: using {Step.To}");
        totalPaidCost = Step.To;
        SaveTotal();
    }

    /// <summary>Hands over what the current step has bought.</summary>
    protected abstract void Complete();

    protected void UpdateUI()
    {
        var (from, to) = Step;
        remainingCostText.Text = RemainingCost.ConvertToThousandUnit();
        remainingCostText.FontSize = GetFontSizeBasedOnCharCount(remainingCostText.Text.Length);
        progressGauge.Fill = to > from ? (float)(TotalPaidCost - from) / (to - from) : 0;
    }

    protected sealed override IEnumerator<Wait> Visit()
    {
        var paymentIncrement = 1;
        while (RemainingCost > cashInTheAir && PlayerInventory.HasItem(ItemType.Cash) && HasMoreToSell)
        {
            if (Input.IsHeld)
            {
                paymentIncrement = 1;
                yield return Wait.Frame;
                continue;
            }

            Pay(Math.Min(paymentIncrement, RemainingCost - cashInTheAir));
            paymentIncrement += StageManager.Instance.GetPaymentIncrementValue();
            yield return Wait.Seconds(PaymentInterval);
        }
    }

    private float GetFontSizeBasedOnCharCount(int charCount) =>
        fontSizeConfigs.FirstOrDefault(config => config.charCount == charCount)?.fontSize ?? defaultFontSize;

    private void Pay(int asked)
    {
        using var batch = SaveData.Batch();
        var amount = Math.Min(asked, PlayerInventory.GetItemCount(ItemType.Cash));
        PlayerInventory.RemoveItem(ItemType.Cash, amount);
        cashInTheAir += amount;
        SaveTotal();

        var bundle = CashSpawner.Instance.SpawnCash(BundleOrigin, Quaternion.Identity, Node);
        bundle.RotateLocalTo(Rotations.Yaw(Dice.Between(0, 360)), FlightDuration);
        bundle.ArcLocalTo((bundle.LocalPosition / 2) with { Y = FlightHeight }, Vector3.Zero, FlightDuration)
            .Linear()
            .OnComplete(InFlight.Begin(() => Receive(bundle, amount)));
    }

    // Whatever the purchase saves must reach the file together with the total that paid for it.
    private void Receive(Node bundle, int amount)
    {
        using var batch = SaveData.Batch();
        bundle.Destroy();
        Feedback.PlayAndVibrate(paymentSoundRef);
        totalPaidCost = TotalPaidCost + amount;
        cashInTheAir -= amount;
        UpdateUI();
        if (RemainingCost == 0 && HasMoreToSell)
        {
            Complete();
            ExitTrigger();
        }

        SaveTotal();
    }

    // Cash in the air is saved too, or a crash would eat it. It stops one short of the price, because a total that reads as paid
    // is restored in silence and would skip all that a purchase sets off.
    private void SaveTotal()
    {
        SaveData.SetInt(SaveKey, TotalPaidCost + Math.Min(cashInTheAir, Math.Max(RemainingCost - 1, 0)));
        SaveData.Save();
    }
}
