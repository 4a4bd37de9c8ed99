using Orvane.Content;

namespace Orvane.Playtest;

/// <summary>Pictures of play itself.</summary>
internal static class WorldShots
{
    private const int CustomersInARush = 10;
    private const float CrowdRadius = 7;

    private static readonly Spot AmongTheCages = new(-23.5f, -19.5f);
    private static readonly Spot BesideTheQueue = new(-28.5f, -23.5f);

    public static void OfStage(Album album, int stageNo)
    {
        using var shoot = new Shoot(album, stageNo, Shoot.Portrait);
        OpenThePark(shoot);
        shoot.Take($"stages/{stageNo}-park", afterSeconds: 0);
        shoot.GoOutside();
        Hunt(shoot);
        shoot.Take($"stages/{stageNo}-field", afterSeconds: 0);
    }

    public static void OfSideTrips(Album album)
    {
        using var shoot = new Shoot(album, stageNo: 1, Shoot.Portrait);
        OpenThePark(shoot);
        shoot.StandOn(BesideTheQueue);
        shoot.Idle(8);
        shoot.Take("places/register");

        shoot.StandOn(StageLayout.ShowcasePad.Moved(new Vector3(1, 0, 2.5f)));
        shoot.Idle(8);
        shoot.Take("places/showcase");

        shoot.StandOn(StageLayout.WarehouseDoor.Moved(-Vector3.UnitX));
        shoot.StandOn(StageLayout.WarehouseDoor);
        shoot.StandOn(StageLayout.FeedStore);
        shoot.Take("places/warehouse", afterSeconds: 3);
        shoot.StandOn(StageLayout.WarehouseDoor);
        shoot.StandOn(StageLayout.Bin);
        shoot.Idle(3);

        shoot.GoOutside();
        Ride(shoot);
        Raid(album);
    }

    /// <summary>Fills the park with customers at every step of their visit, and brings the character home with a catch.</summary>
    private static void OpenThePark(Shoot shoot)
    {
        shoot.StandOn(AmongTheCages, yaw: 140);
        shoot.Carry(shoot.Stage.Data.CarriedAnimals.Take(3).Reverse());
        for (var i = 0; i < CustomersInARush; i++)
        {
            shoot.Stage.Register._customerGenerator.GenerateCustomer();
            shoot.Idle(2);
        }
    }

    /// <summary>Runs after an animal in the thick of the herd until its ring is half full.</summary>
    private static void Hunt(Shoot shoot)
    {
        var heart = shoot.Stage.At(StageLayout.WildAnimals);
        var herd = shoot.Stage.WildAnimals.Where(animal => !animal.IsBeingChasedByWorker).ToList();
        var quarry = herd
            .Where(animal => !animal.Animal.ForDisplay && Vector3.Distance(animal.Position, heart) < 18)
            .MaxBy(animal => herd.Count(other => Vector3.Distance(other.Position, animal.Position) < CrowdRadius))!;
        var way = Vector2.Normalize(new Vector2(0.6f, 1));
        shoot.StandAt(quarry.Position - 2.2f * way.OnGround(), yaw: 31);
        shoot.HoldKeys(way);
        shoot.RunFor(quarry.Animal.CaptureDuration / 2);
    }

    private static void Ride(Shoot shoot)
    {
        shoot.StandOn(StageLayout.VehicleEntry);
        shoot.Use(shoot.Stage.VehicleEntry.unlimitedButton);
        shoot.RunUntil(() => Player.Instance.InsideVehicle);
        shoot.HoldKeys(new Vector2(1, -0.4f));
        shoot.Take("places/ride", afterSeconds: 2.5);
    }

    private static void Raid(Album album)
    {
        using var shoot = new Shoot(album, stageNo: 1, Shoot.Portrait);
        shoot.GoOutside();
        shoot.StandOn(StageLayout.RareGate);
        shoot.RunUntil(() => RareAnimalArea.Instance.IsOccupied);
        shoot.Idle(3);

        // The guardian passes between the character and its prize, looking along its own path.
        var (lair, guardian) = (RareAnimalArea.Instance, shoot.Find<GuardianAnimal>());
        var crossing = lair._spawnPoint.Position - StageLayout.GuardianRadius * Vector3.UnitZ;
        shoot.RunUntil(() => Vector3.Distance(guardian.Position, crossing) < 1.5f, limitSeconds: 90);
        shoot.StandAt(crossing - 3.5f * Vector3.UnitZ, yaw: 0);
        shoot.Take("places/lair", afterSeconds: 0.1);
    }
}
