namespace Orvane;

/// <summary>A camera hint about a cage that is shown once and never again, and may have to wait for its moment.</summary>
internal sealed class CageHint(string saveKey, Action<Cage> startTour)
{
    private Cage? pending;

    public bool WasShown { get; private set; } = SaveData.GetBool(saveKey);

    /// <summary>Remembers a cage for later, unless an earlier one is waiting.</summary>
    public void Postpone(Cage cage) => pending ??= cage;

    public Cage? TakePending()
    {
        var cage = pending;
        pending = null;
        return cage;
    }

    public void Show(Cage cage)
    {
        if (WasShown)
            return;
        startTour(cage);
        WasShown = true;
        SaveData.SetBool(saveKey, true);
        SaveData.Save();
    }
}
