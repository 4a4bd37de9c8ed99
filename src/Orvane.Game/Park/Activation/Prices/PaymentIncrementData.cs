namespace Orvane.Activation;

/// <summary>How much each payment into a pad outgrows the one before, on each stage.</summary>
public sealed class PaymentIncrementData
{
    private const int DefaultIncrement = 10;

    public required IReadOnlyList<int> paymentIncrements;

    public int GetPaymentIncrement(int stageNumber) => paymentIncrements.ForStage(stageNumber, DefaultIncrement);
}
