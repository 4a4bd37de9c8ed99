/*
 * Tests the checkout from the waiting line to the cash in the wallet. Customers are put in line
 * through the saved queue, the character serves them by standing at the register, and their
 * payments land as bundles on a pile that is collected by standing on it. Collected amounts arrive
 * doubled in these tests, hence the factor 2 in the expected sums. Restarts in between check that
 * the queue and an unfinished collection are neither lost nor paid twice.
 */
namespace Orvane.Tests;

public class CheckoutTests
{
    private const string QueueKey = "QueuedCustomersAtStage_1";

    /// <summary>
    /// The VIP wants three of the second cage's kind at 15, the Regular one of the first kind at
    /// 10.
    /// </summary>
    private static readonly QueuedCustomerData Vip = Queued("VIP", AnimalKinds.ForSale(1)[1].Name, 3);
    private static readonly QueuedCustomerData Regular = Queued("Regular", AnimalKinds.ForSale(1)[0].Name, 1);

    private static int SavedQueueLength => SaveData.GetList<QueuedCustomerData>(QueueKey, []).Count;

    [Fact]
    public void AWaitingQueueStandsThereAgainAfterARestartAndCountsTowardsTheLimit()
    {
        using var game = TestGame.Start(new SavedPark(cages: 1).WithStock(0, 2).WithList(QueueKey, Vip));
        // The VIP comes from the save; the two Regulars join after taking the two animals in
        // stock.
        game.RunUntil(() => InLine(game).Count == 3);

        game.KillAndRestart();
        Assert.Equal(
            [("VIP", 3, -29), ("Regular", 1, -28), ("Regular", 1, -27)],
            InLine(game).Select(customer => (customer.CustomerType, customer.CurrentCarryCount, (int)customer.Position.X)));
        game.RunFor(10);
        // The three restored customers are among the five, so the park doesn't fill up as if the
        // line were empty.
        Assert.Equal(1 + 4, game.FindAll<Customer>().Count);

        game.StandOn(StageLayout.RegisterStand);
        game.RunUntil(() => SavedQueueLength == 2);
        game.RunFor(0.6);
        // Once the VIP has left, the two others move up one place each, to the head at -29.
        Assert.Equal([-29, -28], InLine(game).Select(customer => customer.Position.X));
    }

    [Fact]
    public void SteppingOffRefillsTheGaugeButNeitherStopsNorRepeatsAPayment()
    {
        using var game = TestGame.Start(new SavedPark(cages: 2).WithList(QueueKey, Vip, Regular));
        var (gauge, pile) = (game.Find<CashRegister>().progressGauge, game.Find<CashStackController>().Node);
        game.StandOn(StageLayout.RegisterStand);
        game.RunUntil(() => gauge.Fill < 0.4f);
        game.StepAside();
        Assert.Equal(1, gauge.Fill);

        game.StandOn(StageLayout.RegisterStand);
        // The wait is the full 101 steps of a sixtieth of a second, about 1.68 seconds, so the
        // earlier partial wait earned nothing.
        Assert.Equal(101 / 60.0, game.RunUntil(() => pile.Children.Count > 0), 0.04);
        game.StepAside();
        game.StandOn(StageLayout.RegisterStand);
        // The payment under way goes on by itself, and stepping back on finds a full gauge.
        Assert.Equal(1, gauge.Fill);
        game.RunUntil(() => SavedQueueLength == 0);
        game.RunFor(3);
        // Six bundles for the VIP's three animals and one for the Regular's; a repeated payment
        // would add more.
        Assert.Equal(3 * 2 + 1, pile.Children.Count);
        Assert.False(game.Find<CashRegister>().progressCanvas.Enabled);

        game.StandOn(StageLayout.CashPile);
        game.RunFor(2);
        // 2 * (45 + 10) = 110.
        Assert.Equal(2 * (3 * 15 + 10), game.Cash);
    }

    [Theory]
    [InlineData("""{"CustomerType":"Regular","AnimalName":"Dodo","AnimalCount":1}""")]
    [InlineData("""{"AnimalCount":2000000000}""")]
    public void AStrangeSavedCustomerPaysForOneAnimalOfTheFirstCage(string entries)
    {
        using var game = TestGame.Start(new SavedPark(cages: 2).With(QueueKey, $$"""{"target":[{{entries}}]}"""));
        game.StandOn(StageLayout.RegisterStand);
        game.RunUntil(() => SavedQueueLength == 0);
        game.StandOn(StageLayout.CashPile);
        game.RunFor(2);
        Assert.Equal(2 * 10, game.Cash);
    }

    [Fact]
    public void ThePileFillsLayerByLayerAndASaleDuringACollectionWaitsForTheNext()
    {
        using var game = TestGame.Start(new SavedPark(cages: 1));
        var pile = Sell(game, bundles: 14, amount: 100);
        game.RunFor(0.6);
        Assert.Equal(new Vector3(1, 1, -1) * pile._stackSpacing, pile.Node.Children[0].LocalPosition);

        game.StandOn(StageLayout.CashPile);
        // Sold while the first 100 is being collected: its bundle stays behind, and the 30 is paid
        // after stepping off and on again.
        Sell(game, bundles: 1, amount: 30);
        game.RunFor(2);
        Assert.Equal((2 * 100, 1), (game.Cash, pile.Node.Children.Count));

        game.StepAside();
        game.StandOn(StageLayout.CashPile);
        game.RunFor(2);
        Assert.Equal(2 * 130, game.Cash);
    }

    [Fact]
    public void QuittingDuringACollectionPaysAllOfItOnceAndFinishesTheTutorial()
    {
        using var game = TestGame.Start(new SavedPark(cages: 1).AtTutorialStep(Tutorial.CollectStep));
        var pile = Sell(game, bundles: 50, amount: 1234);
        game.StandOn(StageLayout.CashPile);
        game.RunUntil(() => game.Cash > 0);
        // Makes sure the quit falls in the middle: some cash has arrived and some bundles are
        // still lying there.
        Assert.NotEmpty(pile.Node.Children);

        game.Restart();
        Assert.Equal(2 * 1234, game.Cash);
        Assert.True(Tutorial.Instance.IsCompleted);
    }

    private static QueuedCustomerData Queued(string type, string kind, int count) =>
        new() { CustomerType = type, AnimalName = kind, AnimalCount = count };

    private static List<Customer> InLine(TestGame game) =>
    [
        .. game.FindAll<Customer>()
            .Where(customer => customer.customerState == Customer.CustomerState.WaitingInLine)
            .OrderBy(customer => customer.Position.X),
    ];

    /// <summary>
    /// Bundles and amount are independent: the bundles are what lies on the pile, the amount is
    /// what it pays.
    /// </summary>
    private static CashStackController Sell(TestGame game, int bundles, int amount)
    {
        var pile = game.Find<CashStackController>();
        for (var i = 0; i < bundles; i++)
            pile.AddCashToStack(CashSpawner.Instance.SpawnCash(StageLayout.Register.Position));
        pile.IncreaseTotalCashAmount(amount);
        return pile;
    }
}
