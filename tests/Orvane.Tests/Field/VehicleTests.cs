/*
 * Covers the vehicle: how the fifth cage reveals it, how it blocks the way, and how a ride runs
 * from boarding to the exit pad. Board walks to the entry and presses the button; the ride itself
 * needs some time to begin after that. Later steps often set the vehicle's position directly, so
 * that time on the pad can be measured without driving there.
 */
using static Orvane.Tests.FieldSteps;

namespace Orvane.Tests;

public sealed class VehicleTests
{
    /// <summary>
    /// Needs a park with the vehicle already revealed, as the button cannot be pressed before that.
    /// </summary>
    private static VehicleController Board(TestGame game)
    {
        game.GoOutTo(StageLayout.VehicleEntry);
        game.RunFor(0.3);
        game.Press(game.Find<VehicleEntryController>().unlimitedButton);
        return game.Find<VehicleController>();
    }

    [Fact]
    public void TheFifthCageRevealsIt()
    {
        // Four cages are built and the cash is exactly the price of the fifth, which has index 4
        // in both the cost table and BuyCage.
        using var game = TestGame.Start(new SavedPark(4).WithCash(Economy.CageCosts[0][4])).Cleared();
        var display = game.Find<VehicleDisplayController>();
        game.GoOutTo(StageLayout.VehicleEntry);
        game.RunFor(0.5);
        Assert.False(game.CanPress(game.Find<VehicleEntryController>().unlimitedButton));
        Assert.Equal(Vector3.Zero, display._vehicleGenaratePoint.Scale);

        game.BuyCage(4);
        game.SkipBonus();
        game.RunUntil(() => display._vehicleGenaratePoint.Scale == Vector3.One);
        Assert.Equal(StageLayout.VehicleExit.Position.X, MainCamera.Instance.Position.X, 0.1);
        Assert.True(SaveData.GetBool("Vehicle_Stage1_Unlock", false));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void OnceRevealedItCannotBeWalkedThrough(int cages, bool blocks)
    {
        using var game = TestGame.Start(new SavedPark(cages)).Cleared();
        var parked = StageLayout.VehicleExit.Position;
        // Starts 3 units short of the parked vehicle. One second of walking covers more than that,
        // so only an obstacle can keep the character in front of it.
        game.GoOutTo(new Spot(parked.X, parked.Z - 3));
        game.HoldKeys(Vector2.UnitY);
        game.RunFor(1);
        Assert.Equal(blocks, Player.Instance.Position.Z < parked.Z);
    }

    [Fact]
    public void ARideCatchesSeveralAtOnceAndEndsAfterTwoSecondsOnThePad()
    {
        using var game = TestGame.Start(new SavedPark(5).WithBag(new int[13])).Cleared();
        var vehicle = Board(game);
        game.RunFor(3);
        Assert.True(Player.Instance.InsideVehicle);
        Assert.Equal(Tunes.Drive, game.Audio.Looped[^1]);

        game.HoldKeys(Vector2.UnitX);
        game.RunFor(8);
        game.HoldKeys(Vector2.Zero);
        // Eight seconds are enough to reach the edge of the field, where the vehicle stops at
        // exactly this X.
        Assert.Equal(61, vehicle.Position.X);
        AssertNear(vehicle.Position + MainCamera.Instance.insideVehicleOffset, MainCamera.Instance.Position);

        game.Plant(Kind(0), east: 4, north: 1);
        game.Plant(Kind(0), east: 4, north: -1);
        game.RunFor(Kind(0)._captureDuration + 0.5);
        // The 13 animals already in the bag and the two caught together make 15, at which point
        // the arrow starts to lead to the exit.
        Assert.Equal((15, game.Find<VehicleExitController>().Node), (game.Bag.CurrentAnimalCount, Arrow.Instance.Target));

        // The stays add up to 3.4 seconds on the pad, yet the ride goes on: the short trip to the
        // meadow starts the two-second count again.
        ParkFor(1.5, StageLayout.VehicleExit);
        ParkFor(0.1, Meadow);
        ParkFor(1.9, StageLayout.VehicleExit);
        Assert.True(Player.Instance.InsideVehicle);

        game.RunFor(2);
        AssertNear(StageLayout.RidersExit.Position, Player.Instance.Position);
        // After the ride the bag's limit is back to 10, but the 15 animals already in it are kept.
        Assert.Equal((15, 10, false), (game.Bag.CurrentAnimalCount, game.Bag.MaxCapacity, Arrow.Instance.IsActive));
        Assert.True(PlayerController.Instance.IsSteerable);
        Assert.Equal(Tunes.Park, game.Audio.Looped[^1]);

        void ParkFor(double seconds, Spot spot)
        {
            vehicle.Node.Position = spot.Position;
            game.RunFor(seconds);
        }
    }

    [Fact]
    public void AnimalsInSightCalmDownWhenTheRideEnds()
    {
        using var game = TestGame.Start(new SavedPark(5)).Cleared();
        var vehicle = Board(game);
        game.Chase(() => new Vector3(20, 0, -12), () => vehicle.Position.X > 18);
        game.RunFor(1);
        // Putting the vehicle on the pad first starts the exit count, so the ride ends while the
        // animal beside it is still being chased.
        vehicle.Node.Position = StageLayout.VehicleExit.Position;
        var bystander = game.Plant(Kind(5), east: 5, north: 0);
        Assert.True(bystander.IsBeingChasedByPlayer);

        game.RunUntil(() => !Player.Instance.InsideVehicle);
        // One more frame lets the animal react to the character having left the vehicle.
        game.Step();
        Assert.False(bystander.IsBeingChasedByPlayer);
    }
}
