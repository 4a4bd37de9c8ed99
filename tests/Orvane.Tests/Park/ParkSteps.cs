namespace Orvane.Tests;

/// <summary>What a player does among the cages of the first stage.</summary>
public static class ParkSteps
{
    public const string DirtHintKey = "HasFocusedOnDirtyCageInSaleArea";
    public const string FeedHintKey = "HasFocusedOnEmptyFeedInSaleArea";

    /// <summary>The level-up popup's "no, thank you".</summary>
    public static BaseButton SkipButton => LevelUpUIController.Instance._skipBonusOptionGroup.Node.Find<BaseButton>()!;

    /// <summary>A park in which the camera has already given both of its hints.</summary>
    public static SavedPark Park(int cages) => new SavedPark(cages).With(DirtHintKey, 1).With(FeedHintKey, 1);

    public static Spot AtCage(int index, Spot spot) => spot.Moved(StageLayout.Cages[index].Position);

    extension(TestGame game)
    {
        public Cage CageNo(int index) => game.Find<CageManager>().Cages[index];

        public void StepUpToCage(int index) => game.StandOn(AtCage(index, new Spot(0, -3.4f)));

        /// <summary>Pays for a cage, up to the frame in which its popup opens.</summary>
        public void BuyCage(int index)
        {
            game.StandOn(AtCage(index, StageLayout.CageCostPad));
            game.RunUntil(() => game.CageNo(index).IsActivated);
        }

        public void SkipBonus() => game.PressWhenReady(SkipButton);

        /// <summary>Keeps the stock as the test set it.</summary>
        public TestGame WithoutCustomers()
        {
            game.FindAll<CustomerGenerator>().ForEach(generator => generator.Node.IsActive = false);
            return game;
        }
    }
}
