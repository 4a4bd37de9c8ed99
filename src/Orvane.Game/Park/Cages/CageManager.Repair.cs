namespace Orvane;

// Three records tell of each unlock: its pad's total, the stage's saved index and the player's level.
public sealed partial class CageManager
{
    public int FirstCageDebt => cageVisualControllers[0].costActivator.RemainingCost;

    /// <summary>
    /// Gives back every cage that was bought, whatever its own pad has saved, and returns how many there are. Cages are sold in
    /// order, so a paid pad vouches for those before it. The index counts only as far as the level bears it out.
    /// </summary>
    public int RepairUnlocks(int levelsGainedHere)
    {
        var pads = cageVisualControllers.ConvertAll(slot => slot.costActivator);
        var savedCount = SaveData.ContainsKey(savekey) ? SaveData.GetIntInRange(savekey, 0, 0, pads.Count - 1) + 1 : 0;
        var count = Math.Max(pads.FindLastIndex(pad => pad.IsPaid) + 1, Math.Min(savedCount, levelsGainedHere));
        foreach (var pad in pads.Take(count).Where(pad => !pad.IsPaid))
            pad.RestoreLostTotal();
        return count;
    }
}
