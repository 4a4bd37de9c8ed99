/*
 * Tests the pads on which the player pays cash to build a cage. Payments leave the wallet in
 * growing bundles that fly to the pad, and the cage is built when the price has landed. Several
 * tests stop the game while the last bundles are in the air: a quit completes the purchase,
 * whereas a kill leaves a small remainder to pay. Pad and Offered read what the cages' pads show
 * and which can be used.
 */
using Orvane.Activation;
using static Orvane.Tests.ParkSteps;

namespace Orvane.Tests;

public class CostPadTests
{
    private const string FirstCageKey = "Unlock_Content_Stage1_Cage0";

    [Fact]
    public void PaymentsGrowWhileStandingStillAndStartOverAfterSteering()
    {
        using var game = TestGame.Start(Park(1).WithCash(1000));
        var payments = new List<int>();
        // The wallet reports no amounts, so the payment is what is missing from 1000 beyond the
        // payments noted so far.
        PlayerInventory.OnInventoryChanged += () => payments.Add(1000 - payments.Sum() - game.Cash);

        game.StandOn(AtCage(1, StageLayout.CageCostPad));
        game.RunUntil(() => payments.Count == 3);
        game.TouchDown(new Vector2(0, -400));
        game.RunFor(1);
        Assert.Equal("117", Pad(game, 1).remainingCostText.Text);

        game.TouchUp();
        game.RunUntil(() => game.CageNo(1).IsActivated);
        // The cage costs 150. 1 + 11 + 21 = 33 leaves 117; after steering the steps restart at 1,
        // and the last payment is cut from 51 to the remaining 12.
        Assert.Equal([1, 11, 21, 1, 11, 21, 31, 41, 12], payments);
        Assert.Contains(("ContentActivation", "Stage1_Content_Cage1"), game.Device.Events);
        Assert.Equal([2], Offered(game));
        Assert.Equal(1, game.Device.ReviewRequests);
    }

    [Fact]
    public void AShortWalletPaysWhatItHasAndThePadRemembers()
    {
        using var game = TestGame.Start(Park(1).WithCash(30));
        game.StandOn(AtCage(1, StageLayout.CageCostPad));
        game.RunFor(2);
        game.KillAndRestart();

        // 30 of 150 is a fifth, and 120 remain.
        Assert.Equal((0, "120", 0.2f), (game.Cash, Pad(game, 1).remainingCostText.Text, Pad(game, 1).progressGauge.Fill));
        Assert.False(game.CageNo(1).IsActivated);
    }

    [Fact]
    public void QuittingLandsTheBundlesInTheAirAndWhatTheyBuy()
    {
        using var game = SendFirstCagesPrice();
        game.Restart();

        Assert.True(game.CageNo(0).IsActivated);
        Assert.Equal((50, 1, 1), (game.Cash, LevelUpUIController.Instance.CurrentLevel, Tutorial.Instance.currentStep));
        Assert.Equal([1], Offered(game));
    }

    [Fact]
    public void AKillLeavesCashInTheAirOnThePadAndTheUnlockStillToCome()
    {
        using var game = SendFirstCagesPrice();
        game.KillAndRestart();
        // One unit stays unpaid, so the unlock can still be set off by a payment, which takes the
        // wallet from 50 to 49.
        Assert.Equal("1", Pad(game, 0).remainingCostText.Text);

        game.BuyCage(0);
        Assert.Equal((49, 1), (game.Cash, LevelUpUIController.Instance.CurrentLevel));
    }

    [Fact]
    public void AnUnlockReachesTheFileInOnePiece()
    {
        using var game = SendFirstCagesPrice();
        var written = new HashSet<(bool, bool, bool)>();
        // Noted at every write of the file: price paid, next cage on offer, grade raised. A mixed
        // triple would mean that a kill between two writes could leave half an unlock.
        game.Storage.Replaced += _ => written.Add(
            (SaveData.GetInt(FirstCageKey) == 50, SaveData.GetInt("CageHolder1", -1) == 0, SaveData.GetInt("LicenseGrade") == 1));
        game.RunFor(1);

        Assert.Equal([(false, false, false), (true, true, true)], written);
    }

    [Theory]
    [InlineData("1")]
    [InlineData("-1")]
    [InlineData("4")]
    [InlineData("99")]
    [InlineData("scribble")]
    public void TheFirstUnpaidCageIsOnOfferWhateverTheSavedIndexSays(string index)
    {
        using var game = TestGame.Start(Park(2).With("CageHolder1", index));
        Assert.Equal([2], Offered(game));
    }

    private static TestGame SendFirstCagesPrice()
    {
        var game = TestGame.Start();
        game.StandOn(AtCage(0, StageLayout.CageCostPad));
        // The wallet has paid the 50 but the last bundles haven't landed, as the assertion below
        // confirms. The caller disposes of the game.
        game.RunUntil(() => game.Cash == 50);
        Assert.False(game.CageNo(0).IsActivated);
        return game;
    }

    private static CostBasedActivator Pad(TestGame game, int index) =>
        game.CageNo(index).Node.FindAbove<CageVisualController>()!.costActivator;

    /// <summary>
    /// A cage is on offer when its pad's collider is enabled; the result lists their indices in
    /// ascending order.
    /// </summary>
    private static int[] Offered(TestGame game) =>
        [.. Enumerable.Range(0, Economy.CagesPerStage).Where(index => Pad(game, index).activationCollider.Enabled)];
}
