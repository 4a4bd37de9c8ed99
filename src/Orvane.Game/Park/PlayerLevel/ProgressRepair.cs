namespace Orvane;

/// <summary>
/// Makes the saved records of progress agree before the rules read them. Each may be in range by itself and, after damage to the
/// file, still leave a park that cannot be finished.
/// </summary>
public sealed class ProgressRepair : Component
{
    /// <summary>In stage order.</summary>
    public required IReadOnlyList<CageManager> cageManagers;

    protected override void OnCreate()
    {
        var savedLevel = SaveData.GetInt(LevelUpUIController.savekey);
        var (earnedLevel, cagesBefore) = (0, 0);
        foreach (var manager in cageManagers)
        {
            if (manager.RepairUnlocks(Math.Max(savedLevel, 0) - cagesBefore) is > 0 and var opened)
                earnedLevel = cagesBefore + opened;
            cagesBefore += manager.Cages.Count;
        }

        RaiseTo(LevelUpUIController.savekey, earnedLevel);

        // The tutorial plays on the first stage only, and its first step waits for a cage that cannot be bought twice.
        if (StageManager.Instance is { CurrentStageNo: > 1 } or { MaxStageReached: > 1 })
            RaiseTo(Tutorial.savekey, Tutorial.Finished);
        else if (earnedLevel > 0)
            RaiseTo(Tutorial.savekey, Tutorial.CaptureStep);
    }

    // Without a cage there is no way to earn the price of one.
    protected override void OnStart()
    {
        var shortfall = cageManagers[0].FirstCageDebt - PlayerInventory.GetItemCount(ItemType.Cash);
        if (shortfall <= 0)
            return;
        Log.Warning($"The saved wallet is {shortfall} short of the first cage: topping it up.");
        PlayerInventory.AddItem(ItemType.Cash, (int)Math.Ceiling((double)shortfall / PlayerInventory.CashMultiplier));
    }

    private static void RaiseTo(string key, int least)
    {
        if (least == 0 || SaveData.GetInt(key) >= least)
            return;
        SaveData.ReportDamage(key, $"lags behind the park: using {least}");
        SaveData.SetInt(key, least);
    }
}
