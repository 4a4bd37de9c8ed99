namespace Orvane.Tests;

/// <summary>The saved parks and the steps of a player who looks after cages and staff.</summary>
internal static class Keeper
{
    public const string DirtHintKey = "HasFocusedOnDirtyCageInSaleArea";
    public const string FeedHintKey = "HasFocusedOnEmptyFeedInSaleArea";

    /// <summary>A park in which the camera has already given both of its hints.</summary>
    public static SavedPark Park(int cages) => new SavedPark(cages).With(DirtHintKey, 1).With(FeedHintKey, 1);

    public static SavedPark WithGems(this SavedPark park, int gems) =>
        park.WithList("PlayerInventoryData", new { _type = ItemType.Gem, _quantity = gems });

    public static SavedPark WithHired(this SavedPark park, string job) => park.WithPaid(job, int.MaxValue);

    public static Cage CageNo(this TestGame game, int index) => game.Find<CageManager>().Cages[index];

    public static Spot AtCage(int index, Spot spot) => spot.Moved(StageLayout.Cages[index].Position);

    public static void StepAside(this TestGame game) => game.StandOn(StageLayout.Start);

    public static void StepUpToCage(this TestGame game, int index) => game.StandOn(AtCage(index, new Spot(0, -3.4f)));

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
