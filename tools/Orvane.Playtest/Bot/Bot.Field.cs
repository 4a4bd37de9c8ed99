using Orvane.Content;

namespace Orvane.Playtest;

// One trip to the capture side, on foot or by vehicle, and the raid on the lair.
public sealed partial class Bot
{
    private const float HuntSeconds = 60;
    private const float ChasingDistance = 1.6f;
    private const int FramesBetweenChoicesOfQuarry = 30;
    private const int AnimalsWorthATripToThePen = 4;

    /// <summary>How far from the nest the guardian's eyes never reach, wherever it is on its round.</summary>
    private const float OutOfTheGuardiansSight = 4;

    /// <summary>How much further off the guardian has to be than at its nearest, before the bot takes it to have gone by.</summary>
    private const float GuardianGoneBy = 1;

    /// <summary>How much further the bot will walk for an animal, for each fewer of its kind that the park has.</summary>
    private const float ScarcityWorth = 5;
    private const float NewKindWorth = 100;
    private const float FurtherThanAnyWalk = 1000;

    private bool HasCaughtEnough => Bag.IsFull || (!Tutorial.Instance.IsCompleted && Bag.CurrentAnimalCount > 0);

    private IEnumerable<Move> WorkTheField()
    {
        foreach (var errand in TryAPowerUp().Concat(EmptyThePen()))
            yield return errand;

        if (!Stage.HasRareAnimal && Stage.Cages[Economy.RareAreaBaseLevel - 1].IsActivated)
        {
            Doing = "going to the lair";
            yield return WalkTo(StageLayout.RarePad);
            yield return walker.StandUntil(() => Stage.RarePad.activationTarget.IsActivated, 1);
            yield return WalkTo(StageLayout.RareGate);
        }

        // The vehicle fills the bag with whatever is near, as the pen does, and a kind that the book still lacks may be far away.
        if (Stage.VehicleEntry._vehicleDisplayController.IsUnlocked && !HasCaughtEnough && !IsAnyNewKindAbout())
        {
            Doing = "boarding the vehicle";
            yield return WalkTo(StageLayout.VehicleEntry);
            yield return walker.Stand(0.4f);
            yield return Walker.AtMost(1, () => TapIfPossible(Stage.VehicleEntry.unlimitedButton));
        }

        yield return WalkTo(NearestFieldPoint(), within: 1);
        yield return Hunt();
        Doing = "going to the park";
        yield return WalkTo(Stage.At(StageLayout.Doorway) - 3 * Vector3.UnitX);
    }

    private IEnumerable<Move> TryAPowerUp()
    {
        var items = Stage.Root.FindAll<PowerUpItem>().Where(item => item.IsRunning && item.Position.X > Stage.Root.Position.X);
        if (HasUsedAPowerUp || items.MinBy(item => Vector3.Distance(item.Position, Here)) is not { } nearest)
            yield break;
        Doing = "trying a power-up";
        yield return WalkTo(nearest.Position);
        yield return walker.Stand(0.3f);
        HasUsedAPowerUp |= PowerUpTimerUIManager.Instance.IsCountdownActive(nearest.effect.type);
    }

    private IEnumerable<Move> EmptyThePen()
    {
        if (Bag.IsFull || Stage.Pen._animalHolder.Children.Count < AnimalsWorthATripToThePen || IsAnyNewKindAbout())
            yield break;
        Doing = "emptying the pen";
        var gate = Stage.At(StageLayout.WorkerPen) + Vector3.UnitZ * StageLayout.WorkerPen.HalfSize.Y;
        yield return WalkTo(gate + 2.5f * Vector3.UnitZ, within: 0.8f);
        yield return WalkTo(gate + TouchingDistance * Vector3.UnitZ, within: 0.25f);
        HasEmptiedThePen |= Stage.Pen._animalHolderForGet.Children.Count > 0;
        yield return walker.StandUntil(() => Stage.Pen._animalHolderForGet.Children.Count == 0, 4);
    }

    private IEnumerable<Move> Drive()
    {
        var parking = Stage.At(StageLayout.VehicleExit);
        yield return Walker.AtMost(5, () => walker.Approach(parking + 8 * Vector3.UnitX, within: 2));
        yield return Hunt();
        Doing = "parking";
        yield return Walker.AtMost(15, () => walker.Approach(parking, within: 1.5f));
        yield return walker.Stand(3);
    }

    private Move Hunt()
    {
        Doing = "hunting";
        AnimalCaptureController? quarry = null;
        return Walker.AtMost(HuntSeconds, () =>
        {
            if (quarry is null || !IsWorthCatching(quarry) || Time.Frame % FramesBetweenChoicesOfQuarry == 0)
                quarry = Stage.WildAnimals.Where(IsWorthCatching).MinBy(Effort);
            if (quarry is null || HasCaughtEnough)
                return true;
            Chase(quarry.Position);
            return false;
        });
    }

    // Only what the park is short of, or the book lacks: anything more would be carried back to a cage that has plenty.
    private bool IsWorthCatching(AnimalCaptureController animal) =>
        animal is { CanCapture: true, Animal.IsCaptured: false, IsBeingChasedByWorker: false }
        && (animal.Animal.ForDisplay ? IsNew(animal.Animal.Name) : IsShortOf(animal.Animal.Name) || !Tutorial.Instance.IsCompleted);

    private bool IsAnyNewKindAbout() => Stage.WildAnimals.Any(animal => animal.Animal.ForDisplay && IsNew(animal.Animal.Name));

    private bool IsNew(string displayKind) =>
        Carried(displayKind) + Stage.Showcase.CollectedAnimalsCount[Array.IndexOf(Stage.Showcase.AnimalNames, displayKind)] == 0;

    private float Effort(AnimalCaptureController quarry)
    {
        var (kind, distance) = (quarry.Animal.Name, Vector3.Distance(quarry.Position, Here));
        if (quarry.IsCurrentTarget)
            return distance - FurtherThanAnyWalk;
        if (!quarry.Animal.ForDisplay)
            return distance + ScarcityWorth * (Carried(kind) + Stage.Cages.First(cage => cage.AnimalName == kind).AnimalNum);
        return distance - NewKindWorth;
    }

    private IEnumerable<Move> CatchTheRareAnimal()
    {
        Doing = "raiding the lair";
        var lair = RareAnimalArea.Instance;
        var (centre, guardian) = (lair._spawnPoint.Position, lair.guardianParent.Children[0]);

        // Wait for the guardian to come by and go, walk straight to the nest behind it, and keep where its eyes never reach.
        if (Vector3.Distance(Here, centre) > OutOfTheGuardiansSight)
        {
            var (first, nearest) = (float.NaN, float.MaxValue);
            yield return walker.StandUntil(() =>
            {
                var distance = Vector3.Distance(guardian.Position, Here);
                (first, nearest) = (float.IsNaN(first) ? distance : first, MathF.Min(nearest, distance));
                return nearest < first - GuardianGoneBy && distance > nearest + GuardianGoneBy;
            }, 30);
            yield return Walker.AtMost(10, () => walker.Approach(centre, within: 1));
        }

        yield return Walker.AtMost(20, () =>
        {
            if (lair._spawnPoint.Children is not [var animal] || Vector3.Distance(Here, centre) > 15)
                return true;
            // An animal that wanders to the edge of its run is watched from inside the safe ground.
            var fromCentre = (animal.Position - centre).Flat();
            var quarry = fromCentre.Length() > OutOfTheGuardiansSight
                ? centre + OutOfTheGuardiansSight * fromCentre.Direction()
                : animal.Position;
            Chase(Vector3.Distance(Here, centre) > OutOfTheGuardiansSight + 0.5f ? centre : quarry);
            return false;
        });
    }

    private void Chase(Vector3 quarry)
    {
        var isFacingIt = Vector3.Dot(Player.Instance.Node.Forward, (quarry - Here).Flat().Direction()) > 0.9f;
        if (walker.Approach(quarry, isFacingIt ? ChasingDistance : 0.01f))
            hands.LetGo();
    }

    private bool TapIfPossible(BaseButton button)
    {
        if (game.Run.Input.IsTouching || game.CanPress(button))
            hands.Tap((Widget)button.Node);
        return false;
    }

    private Vector3 NearestFieldPoint() =>
        Stage.Root.Position + StageLayout.WildAnimals.Area.Clamp((Here - Stage.Root.Position).XZ()).OnGround();
}
