namespace Orvane;

/// <summary>Knows the bag of the character's current model and keeps its counter up to date.</summary>
public sealed class BagController : SingletonComponent<BagController>
{
    public required Bag bagInstance;

    public bool IsFull => bagInstance.IsFull;

    public Bag GetBagInstance() => bagInstance;

    public void SetBagInstance(Bag bag)
    {
        bagInstance = bag;
        bag.InitializeBag();
    }

    public void BoostCarryingCapacity() => bagInstance.BoostCarryingCapacity();

    public void ReduceBoostedCapacity() => bagInstance.ReduceBoostedCapacity();

    public void ClearBag() => bagInstance.ClearBag();

    public void Show() => BagDisplay.Instance.Show();

    public void Hide() => BagDisplay.Instance.Hide();

    protected override void OnStart()
    {
        Bag.OnInventoryChanged += () => UpdateCounter(pulses: true);
        Localization.Current.LocaleChanged += () => UpdateCounter(pulses: false);
        StageManager.Instance.OnStageChangeStart += HandleStageChange;
        UpdateCounter(pulses: false);
    }

    // The switch at start-up enters the stage that was already current, and must leave the saved bag alone.
    private void HandleStageChange(int stageNo)
    {
        if (stageNo != StageManager.Instance.PreviousStageNo)
            ClearBag();
    }

    private void UpdateCounter(bool pulses) =>
        BagDisplay.Instance.UpdateDisplay(bagInstance.CurrentAnimalCount, bagInstance.MaxCapacity, pulses);
}
