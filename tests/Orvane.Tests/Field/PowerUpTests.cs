/*
 * Covers the power-up items in the field: stepping on one, paying for its effect with gems or an
 * advert, the countdown, and where and when items appear. Most tests go through StepOn, which
 * brings up the offer panel, and then press one of its buttons. The effects are read back from the
 * character, the capture multiplier and the cash. The last test needs no game and checks the area
 * arithmetic used to place items.
 */
using static Orvane.Tests.FieldSteps;
using BoundingBox = Orvane.ItemSpawner.BoundingBox;
using PowerUpType = Orvane.ItemEffect.PowerUpType;

namespace Orvane.Tests;

public sealed class PowerUpTests
{
    private static ItemRewardUIController Offer => ItemRewardUIController.Instance;

    /// <summary>
    /// Moves the character straight onto the item and allows half a second for the offer. The offer
    /// opens only if no finger is down.
    /// </summary>
    private static PowerUpItem StepOn(TestGame game, PowerUpType type)
    {
        var item = game.WaitFor<PowerUpItem>(item => item.effect.type == type);
        Player.Instance.Node.Position = item.Position;
        game.RunFor(0.5);
        return item;
    }

    /// <summary>
    /// Each row changes one of three values and leaves the others at their normal 4, 1 and 9; the
    /// speed boost, for example, gives 9 * 1.3 = 11.7.
    /// </summary>
    [Theory]
    [InlineData(PowerUpType.SearchRangeIncrease, 6, 1, 9)]
    [InlineData(PowerUpType.CaptureSpeedUp, 4, 0.5f, 9)]
    [InlineData(PowerUpType.MovementSpeedUp, 4, 1, 9 * 1.3f)]
    public void AnEffectLastsItsCountdownAndThenItsItemComesBack(PowerUpType type, float sight, float ringTime, float speed)
    {
        using var game = TestGame.Start(new SavedPark(1).WithGems(2));
        var item = StepOn(game, type);
        game.Press(Offer.view.useGemsButton);
        game.StepAside();
        game.RunFor(29.5);

        Assert.Equal((sight, ringTime, speed), Powers());
        Assert.Matches("^01.*<space=0.2em>30", game.Find<PowerUpTimerUI>().timerText.Text);
        Assert.Equal((false, 0), (item.Node.IsActive, game.Gems));
        Assert.Contains(("Item", $"Stage1_Use_Gem_Effect_{type}"), game.Device.Events);

        // Together with the 29.5 seconds before, this makes 121.5, just past the two minutes of
        // the countdown, with time for the item to grow back to full size.
        game.RunFor(92);
        Assert.Equal((4, 1, 9), Powers());
        Assert.Equal((true, Vector3.One), (item.Node.IsActive, item.Node.Scale));
        Assert.Empty(game.FindAll<PowerUpTimerUI>());

        static (float, float, float) Powers() =>
            (Player.Instance.fov.Radius, AnimalCaptureIndicator.totalCaptureSpeedMultiplier, PlayerController.Instance.MaxSpeed);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(2.2)]
    [InlineData(0.5)]
    public void TheCashBurstPaysInFullWheneverTheGameIsClosed(double secondsPlayed)
    {
        using var game = TestGame.Start(new SavedPark(1));
        StepOn(game, PowerUpType.CashBoost);
        Assert.Equal(("<Size=150%>+300</Size>", false), (Offer.descriptionText.Text, game.CanPress(Offer.view.useGemsButton)));
        game.PressWhenReady(Offer.view.watchAdButton);
        game.WatchAdvert();
        game.RunFor(secondsPlayed);
        // Cash starts to arrive after one second and is complete by 2.75, so the three cases close
        // the game after the payout, in the middle of it and before it.
        Assert.Equal((secondsPlayed > 1, secondsPlayed > 2.75), (game.Cash > 0, game.Cash == 600));

        // Whatever had not been paid when the game closed must be in the balance after the
        // restart, and paid only once.
        game.Restart();
        Assert.Equal(600, game.Cash);
    }

    [Fact]
    public void ASkateboardWonDuringASpeedBoostOutlastsItAndCountsOnce()
    {
        using var game = TestGame.Start(new SavedPark(1));
        // The board is won while the boost runs and won again after it ends. The result must be
        // the normal 9 plus a single 0.5, with nothing left of the boost.
        Player.Instance.BoostMovingSpeedForAd();
        Player.Instance.EquipSkateboard();
        Player.Instance.ResetMovingSpeed();
        Player.Instance.EquipSkateboard();
        Assert.Equal(9.5f, PlayerController.Instance.MaxSpeed);
    }

    [Fact]
    public void AnItemUsedWhileItShrinksStaysHidden()
    {
        using var game = TestGame.Start(new SavedPark(1).WithGems(2));
        var item = game.WaitFor<PowerUpItem>(item => item.effect.type == PowerUpType.MovementSpeedUp);
        game.RunUntil(() => item.Node.Scale.X < 1, Economy.PowerUpMoveSeconds + 1);
        // The item is already shrinking for its move to another place. Using it now must win over
        // that move, which would otherwise bring it back at full size.
        Offer.Show(item.effect);
        game.PressWhenReady(Offer.view.useGemsButton);
        game.RunFor(2);
        Assert.False(item.Node.IsActive);
    }

    [Fact]
    public void AnOfferWaitsForTheFingerToLiftAndComesOnceAVisit()
    {
        using var game = TestGame.Start(new SavedPark(1));
        game.TouchDown(Vector2.Zero);
        StepOn(game, PowerUpType.CashBoost);
        Assert.False(Offer.IsOpen);

        game.TouchUp();
        game.Step();
        Assert.True(Offer.IsOpen);

        // The character still stands on the item, so closing the offer must not make it open
        // again.
        Offer.Hide();
        game.RunFor(1);
        Assert.False(Offer.IsOpen);
    }

    [Fact]
    public void ItemsGatherNearTheCharacterButNotUnderIt()
    {
        using var game = TestGame.Start(new SavedPark(1));
        game.StandOn(Meadow);
        game.RunFor(0.1);
        // Landing on the meadow may itself have opened an offer, so it is closed before the wait.
        // The wait then outlasts one move, and the items choose new places with the character
        // standing here.
        Offer.Hide();
        game.RunFor(Economy.PowerUpMoveSeconds + 2);

        var inField = game.FindAll<PowerUpItem>().FindAll(item => item.effect.type != PowerUpType.CashBoost);
        Assert.All(inField, item => Assert.InRange(Vector3.Distance(item.Position, Meadow.Position), 5, 10));
    }

    [Fact]
    public void ACountdownFollowsTheCharacterToTheNextStage()
    {
        using var game = TestGame.Start(new SavedPark(6).WithGems(2));
        StepOn(game, PowerUpType.MovementSpeedUp);
        game.Press(Offer.view.useGemsButton);
        game.StandOn(StageLayout.NextStageGate);
        game.WaitOutFade();
        // The used item is missing from the three found in stage 2. It joins them there, not in
        // stage 1, when its countdown ends.
        Assert.Equal([2, 2, 2], game.FindAll<PowerUpItem>().Select(item => item.StageNo()));

        game.RunFor(Economy.PowerUpSeconds);
        Assert.Equal([2, 2, 2, 2], game.FindAll<PowerUpItem>().Select(item => item.StageNo()));
    }

    [Fact]
    public void AHoleLeavesTheStripsAroundIt()
    {
        // The area reaches from -5 to 5 and the hole from -1 to 1. The strip above runs from Z 1
        // to 5, so its centre is 3 and its depth 4. Side strips keep the full depth of 10, so
        // strips overlap in the corners.
        Assert.Equal([Box(0, 3, 10, 4), Box(0, -3, 10, 4), Box(-3, 0, 4, 10), Box(3, 0, 4, 10)], Without(Box(0, 0, 2, 2)));
        Assert.Equal([Box(0, -2, 10, 6), Box(-3, 0, 4, 8), Box(3, 0, 4, 8)], Without(Box(0, 4, 2, 6)));
        // A hole wholly outside, here from X 8 to 10, leaves the area as it is, and one that
        // covers it leaves nothing.
        Assert.Equal([Box(0, 0, 10, 10)], Without(Box(9, 0, 2, 2)));
        Assert.Empty(Without(Box(0, 0, 12, 12)));

        static BoundingBox Box(float x, float z, float width, float depth) => new(new(x, z), new(width, depth));

        static List<BoundingBox> Without(BoundingBox hole) => ItemSpawner.SubtractDisallowedAreas([Box(0, 0, 10, 10)], [hole]);
    }
}
