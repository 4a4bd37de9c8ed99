using Orvane.Character;

namespace Orvane;

/// <summary>A stage's checkout desk. While the player or a cashier mans it, the customers in its queue pay one by one.</summary>
public sealed partial class CashRegister : Component
{
    private const float GaugeStep = 0.01f;
    private const float GaugeStepTime = 0.005f;
    private const int FramesPerVibration = 10;

    public required AudioClip _checkoutSoundRef;
    public required CashStackController cashStackController;
    public required CustomerGenerator _customerGenerator;
    public required Canvas progressCanvas;

    /// <summary>The mark on the floor that shows the player where to stand.</summary>
    public required Canvas registerActionAreaCanvas;
    public required Image progressGauge;
    public required Node cashierParentTransform;
    public required Node chair;

    private bool _isPlayerAtCheckout;
    private Routine? _checkOutRoutine;
    private Routine? payment;
    private Cashier? currentCashier;

    // Every customer leaves it when it is destroyed, which an invocation list would pay for in garbage.
    private readonly Listeners<Action> checkoutComplete = new(CustomerGenerator.Crowd);

    public event Action? OnCheckoutComplete
    {
        add => checkoutComplete.Add(value);
        remove => checkoutComplete.Remove(value);
    }

    private bool HasCashier => currentCashier is not null;

    public void PlaceCashierAtRegister(Cashier cashier)
    {
        cashier.Node.Reparent(cashierParentTransform);
        (cashier.Node.LocalPosition, cashier.Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        cashier.StartWorking();
        chair.IsActive = true;
    }

    /// <summary>Hands the desk over for good.</summary>
    public void AssignCashier(Cashier cashier)
    {
        currentCashier = cashier;
        registerActionAreaCanvas.Enabled = false;
        Node.Get<BoxCollider>().Enabled = false;
        StartCheckoutProcess();
    }

    public void AddCashToStack(Node cash) => cashStackController.AddCashToStack(cash);

    public void IncreaseTotalCashAmount(int amount) => cashStackController.IncreaseTotalCashAmount(amount);

    protected override void OnCreate() => SetCanvasActive(false);

    protected override void OnStart() => RestoreQueue();

    protected override void OnContactEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;
        _isPlayerAtCheckout = true;
        StartCheckoutProcess();
    }

    protected override void OnContactExit(Collider other)
    {
        if (!other.IsPlayer())
            return;
        _isPlayerAtCheckout = false;
        StopCheckoutProcess();
    }

    private void SetCanvasActive(bool active)
    {
        progressCanvas.Enabled = active;
        registerActionAreaCanvas.Enabled = active && !HasCashier;
    }

    private void StartCheckoutProcess()
    {
        if ((HasCashier || _isPlayerAtCheckout) && _checkedInCustomers.Count > 0 && _checkOutRoutine is not { IsRunning: true })
            _checkOutRoutine = StartRoutine(ServeQueue());
    }

    /// <summary>Stops the gauge. A payment that has begun goes on to its end.</summary>
    private void StopCheckoutProcess()
    {
        _checkOutRoutine?.Stop();
        ResetProgressGauge();
    }

    private void UpdateProgressGauge(float progress) => progressGauge.Fill = progress;

    private void ResetProgressGauge() => UpdateProgressGauge(1);

    private IEnumerator<Wait> ServeQueue()
    {
        // A player who stepped off and on again during a payment must not charge the same customer twice.
        if (payment is not null)
            yield return Wait.For(payment);

        while (_checkedInCustomers.Count > 0)
        {
            for (var progress = 1f; progress > 0;)
            {
                progress -= GaugeStep;
                UpdateProgressGauge(progress);
                if (!HasCashier && Time.Frame % FramesPerVibration == 0)
                    Feedback.Vibrate();
                yield return Wait.Seconds(GaugeStepTime);
            }

            payment = StartRoutine(TakePayment(_checkedInCustomers.Peek()));
            yield return Wait.For(payment);
        }
    }

    private IEnumerator<Wait> TakePayment(Customer customer)
    {
        if (!HasCashier)
            Feedback.Play(_checkoutSoundRef);
        if (!Tutorial.Instance.IsCompleted)
            Tutorial.Instance.MoveToNextStep(Tutorial.CollectStep);
        yield return Wait.For(customer.Checkout());

        foreach (var listener in checkoutComplete.Raise())
            listener();
        DailyAndWeeklyTask.Instance.LogEvent(TaskType.ServeCustomersAtRegister, 1);
        PostCheckoutProcess();
    }
}
