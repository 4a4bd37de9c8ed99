using Orvane.Content;

namespace Orvane.Playtest;

/// <summary>Pictures of play itself.</summary>
internal static class WorldShots
{
    private const int LongestRush = 45;
    private const int QueueLength = 8;
    private const int LeastStock = 5;
    private const float CrowdRadius = 8;
    private const float ElbowRoom = 3;
    private const float ChasingDistance = 2.4f;

    /// <summary>How far out from a pad's outline the character stands with the tips of its feet just over it.</summary>
    private const float FeetOnTheEdge = 0.2f;

    private static readonly Spot AmongTheCages = new(-23.2f, -19.4f);
    private static readonly Spot BesideTheQueue = new(-27.5f, -23.4f);

    public static void OfStage(Album album, int stageNo)
    {
        using var shoot = new Shoot(album, stageNo, Shoot.Portrait);
        OpenThePark(shoot);
        shoot.Take($"stages/{stageNo}-park", afterSeconds: 0);
        if (stageNo is 1 or 5)
            AmongCustomers(shoot, $"places/among-customers-{stageNo}");
        shoot.GoOutside();
        Hunt(shoot);
        shoot.Take($"stages/{stageNo}-field", afterSeconds: 0);
    }

    public static void OfSideTrips(Album album)
    {
        using var shoot = new Shoot(album, stageNo: 1, Shoot.Portrait);
        OpenThePark(shoot);
        shoot.StandOn(BesideTheQueue, yaw: 220);
        shoot.Take("places/register");

        shoot.StandOn(StageLayout.ShowcasePad.Moved(new Vector3(-3.6f, 0, 2.6f)), yaw: 110);
        shoot.Idle(20);
        shoot.Take("places/showcase");

        shoot.StandOn(StageLayout.WarehouseDoor.Moved(-Vector3.UnitX));
        shoot.StandOn(StageLayout.WarehouseDoor);
        shoot.StandOn(StageLayout.FeedStore, yaw: 110);
        shoot.Take("places/warehouse", afterSeconds: 3);
        shoot.StandOn(StageLayout.WarehouseDoor);
        shoot.StandOn(StageLayout.Bin);
        shoot.Idle(3);
        OnThePadsEdges(shoot);

        shoot.GoOutside();
        Ride(shoot);
        shoot.Take("places/ride", afterSeconds: 2.5);
        Raid(album);
    }

    /// <summary>Boards the vehicle and drives off.</summary>
    public static void Ride(Shoot shoot)
    {
        shoot.StandOn(StageLayout.VehicleEntry);
        shoot.Use(shoot.Stage.VehicleEntry.unlimitedButton);
        shoot.RunUntil(() => Player.Instance.InsideVehicle);
        shoot.HoldKeys(new Vector2(1, -0.4f));
    }

    /// <summary>Goes through the lair's gate and waits there a while.</summary>
    public static void EnterTheLair(Shoot shoot)
    {
        shoot.GoOutside();
        shoot.StandOn(StageLayout.RareGate);
        shoot.RunUntil(() => RareAnimalArea.Instance.IsOccupied);
        shoot.Idle(3);
    }

    /// <summary>Fills the park with customers at every step of their visit, and brings the character home with a catch.</summary>
    private static void OpenThePark(Shoot shoot)
    {
        shoot.StandOn(AmongTheCages, yaw: 205);
        shoot.Carry(shoot.Stage.Data.CarriedAnimals.Take(4).Reverse());
        for (var i = 0; i < LongestRush && shoot.Stage.Customers.Count(IsQueueing) < QueueLength; i++)
        {
            shoot.Stage.Register._customerGenerator.GenerateCustomer();
            shoot.Idle(1);
            foreach (var cage in shoot.Stage.Cages)
                Tend(cage);
        }

        bool IsQueueing(Customer customer) =>
            StageLayout.Queue.Grow(0.3f).Area.Contains((customer.Position - shoot.Stage.Root.Position).XZ());
    }

    /// <summary>
    /// The character just behind a customer who waits at an empty cage: the customer stands in front of it, and the bubble would
    /// sit on its head.
    /// </summary>
    private static void AmongCustomers(Shoot shoot, string name)
    {
        var cage = shoot.Stage.Cages[0];
        while (cage.GetAnimal() is { } animal)
            animal.Node.Destroy();
        shoot.RunUntil(() => Waiting().Any(), limitSeconds: 90);
        var customer = Waiting().First();
        shoot.StandAt(customer.Position + 0.9f * Vector3.UnitZ, yaw: 160);
        shoot.Take(name, afterSeconds: 0.5);

        IEnumerable<Customer> Waiting() =>
            shoot.Stage.Customers.Where(customer => customer.customerState == Customer.CustomerState.WaitingForAnimal);
    }

    /// <summary>A rush would leave every cage empty or hidden in its own stink.</summary>
    private static void Tend(Cage cage)
    {
        if (cage.AnimalNum < LeastStock)
            cage.AddAnimal();
        if (cage.IsDirty)
            cage.StartCleaning();
    }

    /// <summary>Runs after an animal in the thick of the herd until its ring is half full.</summary>
    private static void Hunt(Shoot shoot)
    {
        var heart = shoot.Stage.At(StageLayout.WildAnimals);
        var herd = shoot.Stage.WildAnimals.Where(animal => !animal.IsBeingChasedByWorker).ToList();
        var quarry = herd
            .Where(animal => Vector3.Distance(animal.Position, heart) < 18 && !IsJostled(animal))
            .MaxBy(animal => herd.Count(other => Vector3.Distance(other.Position, animal.Position) < CrowdRadius))!;
        var way = Vector2.Normalize(new Vector2(1, -0.25f));
        shoot.StandAt(quarry.Position - ChasingDistance * way.OnGround(), Rotations.Heading(way.OnGround()));
        for (var frame = 0; frame < quarry.Animal.CaptureDuration / 2 * Time.FramesPerSecond; frame++)
        {
            var gap = (quarry.Position - Player.Instance.Position).XZ();
            shoot.HoldKeys(gap.Length() > ChasingDistance ? Vector2.Normalize(gap) : Vector2.Zero);
            shoot.Step();
        }

        bool IsJostled(AnimalCaptureController animal) =>
            herd.Exists(other => other != animal && Vector3.Distance(other.Position, animal.Position) < ElbowRoom);
    }

    /// <summary>Feet on the south edge of a square pad and on the west edge of a round one, as each begins to fill.</summary>
    private static void OnThePadsEdges(Shoot shoot)
    {
        var gauge = StageLayout.CageGaugePad.Moved(StageLayout.Cages[0].Position);
        shoot.StandAt(shoot.Stage.At(gauge) - (gauge.HalfSize.Y + FeetOnTheEdge) * Vector3.UnitZ, yaw: 0);
        shoot.Take("places/pad-edge", afterSeconds: 0.5);

        var menu = StageLayout.WorkerMenu;
        shoot.StandAt(shoot.Stage.At(menu) - (menu.HalfSize.X + FeetOnTheEdge) * Vector3.UnitX, yaw: 90);
        shoot.Take("places/pad-edge-round", afterSeconds: 0.5);
        shoot.StandOn(StageLayout.Start);
        shoot.Idle(2);
    }

    private static void Raid(Album album)
    {
        using var shoot = new Shoot(album, stageNo: 1, Shoot.Portrait);
        shoot.GoOutside();
        shoot.StandOn(StageLayout.RareGate);
        shoot.RunUntil(() => RareAnimalArea.Instance.IsOccupied);
        var (lair, guardian) = (RareAnimalArea.Instance, shoot.Find<GuardianAnimal>());

        // From the way in, the guardian as it passes nearest.
        var nearest = float.MaxValue;
        shoot.RunUntil(() => PlayerController.Instance.IsSteerable && nearest < (nearest = Distance()));
        shoot.Take("places/lair-start", afterSeconds: 0);
        shoot.Idle(3);

        // The character has just slipped inside the guardian's round.
        var crossing = lair._spawnPoint.Position - StageLayout.GuardianRadius * Vector3.UnitZ;
        shoot.RunUntil(() => Vector3.Distance(guardian.Position, crossing + 1.5f * Vector3.UnitX) < 0.3f, limitSeconds: 90);
        shoot.StandAt(crossing + new Vector3(-0.5f, 0, 4.6f), yaw: 130);
        shoot.Take("places/lair", afterSeconds: 0.1);

        float Distance() => Vector3.Distance(guardian.Position, Player.Instance.Position);
    }
}
