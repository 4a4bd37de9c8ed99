using Orvane.Content;

namespace Orvane.Tests;

/// <summary>The saved parks that tests of the cages and the staff start from, and the steps of a player who looks after them.</summary>
internal static class Keeper
{
    public static int Cash => PlayerInventory.GetItemCount(ItemType.Cash);

    /// <summary>The first stage after the tutorial and both hints, with its first cages open and an empty wallet.</summary>
    public static Dictionary<string, string> Park(int cages, params (string Key, object Value)[] more)
    {
        var save = new Dictionary<string, string>
        {
            ["Tutorial Clear"] = "5",
            ["HasFocusedOnDirtyCageInSaleArea"] = "1",
            ["HasFocusedOnEmptyFeedInSaleArea"] = "1",
            ["LicenseGrade"] = $"{cages}",
            ["CageHolder1"] = $"{cages - 1}",
            ["HasBillsAmount"] = "0",
        };
        for (var index = 0; index < cages; index++)
            save[$"Unlock_Content_Stage1_Cage{index}"] = $"{Economy.CageCosts[0][index]}";
        foreach (var (key, value) in more)
            save[key] = $"{value}";
        return save;
    }

    public static (string, object) Wallet(int cash, int gems = 0) =>
        ("PlayerInventoryData", $$"""{"target":[{"_type":0,"_quantity":{{cash}}},{"_type":1,"_quantity":{{gems}}}]}""");

    public static (string, object) Hired(string job) => ($"Unlock_Content_Stage1_{job}", 100_000);

    public static Cage CageNo(this TestGame game, int index) => game.Find<CageManager>().Cages[index];

    public static Spot AtCage(int index, Spot spot) => spot.Moved(StageLayout.Cages[index].Position);

    /// <summary>Puts the character on a spot for one frame, in which whatever lies there notices it.</summary>
    public static void StepOnto(this TestGame game, Spot spot)
    {
        Player.Instance.Node.Position = StageLayout.Root(StageManager.Instance.CurrentStageNo) + spot.Position;
        game.Step();
    }

    public static void StepAside(this TestGame game) => game.StepOnto(StageLayout.Start);

    public static void StepUpToCage(this TestGame game, int index) => game.StepOnto(AtCage(index, new Spot(0, -3.4f)));

    /// <summary>Keeps the stock as the test set it.</summary>
    public static TestGame WithoutCustomers(this TestGame game)
    {
        game.FindAll<CustomerGenerator>().ForEach(generator => generator.Node.IsActive = false);
        return game;
    }

    public static void SitOutTour(this TestGame game)
    {
        game.RunUntil(() => MainCamera.Instance.IsFocusing, 5);
        game.RunUntil(() => !MainCamera.Instance.IsFocusing);
    }

    public static void KillAndRestart(this TestGame game)
    {
        game.Kill();
        game.Restart();
    }

    public static int TimesHeard(this TestGame game, AudioClip sound) => game.Audio.Played.Count(played => played == sound);
}
