/*
 * Plays out customer visits in a simulated park, from waiting at a cage through checkout to
 * leaving, and checks the reaction bubble and the VIPs along the way. Each test starts its own
 * game from a SavedPark, places the character with StandOn, and lets game time pass with RunFor,
 * RunUntil or WaitFor before it reads states, cash or sprites. The order of the steps matters,
 * because a customer moves on as soon as stock, a clean cage or a served register allows it.
 * Covers does the screen geometry for the bubble test.
 */
using static Orvane.Customer.CustomerState;

namespace Orvane.Tests;

public class CustomerTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 4)]
    [InlineData(2, 8)]
    public void EachOpenCageDrawsFourCustomersWhoWaitWhileItIsEmpty(int cages, int customers)
    {
        using var game = TestGame.Start(new SavedPark(cages));
        // TrueForAll is true for an empty list, so without these twenty seconds the next wait
        // could end before the first customer had arrived.
        game.RunFor(20);
        game.RunUntil(() => game.FindAll<Customer>().TrueForAll(customer => customer.customerState == WaitingForAnimal));
        Assert.Equal(customers, game.FindAll<Customer>().Count);
    }

    [Fact]
    public void ASaleRunsFromTheCageToTheWalletAndMakesRoomForTheNextCustomer()
    {
        // One animal in stock means that just one of the waiting customers can reach the checkout.
        using var game = TestGame.Start(new SavedPark(cages: 1).WithStock(0, 1));
        game.StandOn(StageLayout.RegisterStand);
        var buyer = game.WaitFor<Customer>(customer => customer.customerState == CheckoutComplete);
        Assert.Equal(AnimalKinds.ForSale(1)[0].Name, Assert.Single(buyer.CarriedAnimals).Name);

        game.StandOn(StageLayout.CashPile);
        // The buyer has to be gone before the last wait, which then gives the generator 2.1
        // seconds to bring the count back to four.
        game.RunUntil(() => buyer.IsDestroyed);
        Assert.Equal(2 * 10, game.Cash);
        game.RunUntil(() => game.FindAll<Customer>().Count == 4, 2.1);
    }

    [Fact]
    public void NobodyBuysFromADirtyCageUntilItIsCleaned()
    {
        using var game = TestGame.Start(new SavedPark(cages: 1));
        var cage = game.Find<Cage>();
        var customer = game.WaitFor<Customer>(customer => customer.customerState == WaitingForAnimal);
        Assert.Same(Icons.ExclamationBubble, customer.reactionImage.Sprite);

        // The dirt has to come before the animals, or the waiting customer could take one from a
        // clean cage.
        cage.TriggerOnCageBecameDirty();
        cage.AddAnimal();
        Assert.Same(Icons.CrossBubble, customer.reactionImage.Sprite);
        // AddAnimal put three animals into the empty cage, and all three are still there because
        // nobody may buy yet.
        Assert.Equal(3, cage.AnimalNum);

        game.StandOn(cage.GetCleaningPosition());
        game.RunUntil(() => cage.IsClean);
        game.RunUntil(() => customer.customerState == MovingToRegister, 1);
        Assert.False(customer.reactionImage.Node.FindAbove<Canvas>()!.Enabled);
    }

    [Fact]
    public void AWaitingCustomersBubbleNeverCoversTheCharacter()
    {
        using var game = TestGame.Start(new SavedPark(cages: 1));
        var bubble = game.WaitFor<Customer>(customer => customer.customerState == WaitingForAnimal).reactionImage;
        // The bubble's parent carries the offset above the head, and the node above that is the
        // customer. The offset is kept to compare with at the end.
        var (customer, overhead) = (bubble.Node.Parent!.Parent!, bubble.Node.Parent!.LocalPosition);

        // Just behind the customer, the camera sees the bubble where the character's head is.
        for (var x = -1.5f; x <= 1.5f; x += 0.25f)
        {
            // Both loops take 13 values, so 169 spots around the customer are tried. A step of
            // 0.25 is exact in a float, so the end values are reached too.
            for (var z = -0.5f; z <= 2.5f; z += 0.25f)
            {
                game.StandOn(customer.Position + new Vector3(x, 0, z));
                // The bubble gets one frame to react to the character before it is measured.
                game.Step();
                var feet = Player.Instance.Position;
                // The head, the crown of the hat, and the body below.
                Vector3[] marks = [new(0, 1.2f, 0), new(0, 1.75f, 0), new(-0.4f, 1.2f, 0), new(0.4f, 1.2f, 0), new(0, 0.6f, 0)];
                Assert.False(marks.Any(mark => Covers(bubble, feet + mark)), $"The bubble covers the character from ({x}, {z}).");
            }
        }

        // With the character gone, the bubble has to return to exactly the offset it had at first.
        game.StandOn(StageLayout.Start);
        game.Step();
        Assert.Equal(overhead, bubble.Node.Parent!.LocalPosition);
    }

    [Fact]
    public void AVipWaitsForAllThreeAnimalsAndTakesOnePlaceInTheQueue()
    {
        using var game = TestGame.Start(new SavedPark(cages: 1).WithStock(0, 2));
        var vip = game.Find<CustomerGenerator>().GenerateVIPCustomer();
        vip.Node.Position = StageLayout.Start.Position;
        game.RunUntil(() => vip.customerState == WaitingForAnimal);
        // The VIP has taken both animals in stock and still waits, so two are not enough.
        Assert.Equal(2, vip.CurrentCarryCount);

        game.Find<Cage>().AddAnimal();
        game.RunUntil(() => vip.customerState == MovingToRegister, 1);
        // Asking for a number takes the next one. Getting 2 shows that the VIP used up one place,
        // not one for each animal.
        Assert.Equal(2, game.Find<CashRegister>().AssignTemporaryQueueNumber());
        var height = vip.CarriedAnimals[0].Height;
        // The carried animals are stacked, each one animal's height above the one below, starting
        // at 0.
        Assert.Equal([0, height, 2 * height], vip.CarriedAnimals.Select(animal => animal.Node.LocalPosition.Y));
    }

    [Fact]
    public void TheThirdCageBringsAVipWhoDropsCashForTheCamera()
    {
        // The cash is exactly the price of the third cage, so the 80 at the end is what the pickup
        // paid.
        using var game = TestGame.Start(new SavedPark(cages: 2).WithCash(Economy.CageCosts[0][2]));
        game.BuyCage(2);
        game.SkipBonus();
        var pickup = game.WaitFor<DroppedCash>();
        Assert.True(MainCamera.Instance.IsFocusing);
        Assert.True(SaveData.GetBool("VIPCustomer_Stage1"));
        Assert.Equal("1", pickup.Node.Parent!.Name);

        // The camera has to finish showing the cash before the character walks over to it.
        game.RunUntil(MainCamera.IsScreenFree);
        game.StandOn(pickup.Position);
        game.RunFor(1.5);
        Assert.True(pickup.IsDestroyed);
        Assert.Equal(2 * 40, game.Cash);
    }

    /// <summary>
    /// Tells whether a point lies behind or in front of the bubble on the screen. Half the bubble's
    /// width in metres, turned with the camera, gives its opposite corners, and all three points
    /// are then compared in screen coordinates. A bubble 1 m wide reaches 0.5 m to each side. The
    /// width serves for the height as well, and a point exactly on the edge does not count as
    /// covered.
    /// </summary>
    private static bool Covers(Image bubble, Vector3 point)
    {
        var (camera, half) = (Camera.Main, bubble.Widget.Size.X / Ui.UnitsPerMetre / 2);
        var corner = Vector3.Transform(new Vector3(half, half, 0), camera.Node.Rotation);
        var (low, high, seen) = (
            camera.WorldToScreen(bubble.Node.Position - corner), camera.WorldToScreen(bubble.Node.Position + corner),
            camera.WorldToScreen(point));
        return seen.X > low.X && seen.X < high.X && seen.Y > low.Y && seen.Y < high.Y;
    }

    /// <summary>
    /// At one in twenty, a hundred arrivals bring about 5 VIPs, and the range of 1 to 12 leaves
    /// room for chance. With two cages there must be none at all.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0)]
    [InlineData(3, 1, 12)]
    public void FromThenOnAboutOneCustomerInTwentyBringsAVipAlong(int cages, int fewest, int most)
    {
        using var game = TestGame.Start(new SavedPark(cages));
        var entrance = game.Find<CustomerGenerator>().Node;
        var vips = 0;
        for (var arrivals = 0; arrivals < 100; arrivals++)
        {
            game.RunFor(2);
            // The VIPs have to be counted before the entrance is emptied, and emptying it each
            // round keeps any of them from being counted twice.
            vips += entrance.FindAll<VIPCustomer>().Count;
            // These customers never walk out, so their exit callback is invoked by hand before
            // their nodes are destroyed.
            entrance.FindAll<Customer>().ForEach(customer => customer.OnExitStore?.Invoke());
            entrance.DestroyChildren();
        }

        Assert.InRange(vips, fewest, most);
    }
}
