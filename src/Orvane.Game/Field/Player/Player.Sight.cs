/*
 * Keeps track of the animals that the sight sensor reports and lets one of them at a time be the
 * capture target. An animal that comes into view joins the chased list, and also a queue if it can
 * be captured at that moment; the first in the queue becomes the target. When the target is lost,
 * the next in the queue takes its place. Sensor reports are dropped while the character is in the
 * air on foot, and landing compares the chased list with what the sensor sees.
 */
namespace Orvane;

// The sight cone, which picks one capture target at a time.
public sealed partial class Player : ISightHandler
{
    public const float SightRadius = 4;
    public const float SightAngle = 90;
    private const float ExtendedSightRadius = 6;

    public required SightSensor fov;
    public required SightCone fovRenderer;

    private readonly List<AnimalCaptureController> chasedAnimals = [];
    private readonly LinkedList<AnimalCaptureController> _capturableAnimalsInSearchRange = new();
    private AnimalCaptureController? _currentTarget;

    /// <summary>
    /// An exact comparison works here because the reset writes back the same constant that is
    /// tested. The angle below follows the same rule, so a multiplier of 1 does not count as a
    /// boost.
    /// </summary>
    public bool IsFovExtended => fov.Radius != SightRadius;

    public bool IsSearchAngleBoosted => fov.Angle != SightAngle;

    /// <summary>
    /// Inside a vehicle, sight counts even when the ground check finds no ground.
    /// </summary>
    private bool IgnoresSight => _playerController.IsInAir && !InsideVehicle;

    public void SetFieldOfViewActive(bool isActive) => fov.Enabled = isActive;

    public void ExtendSearchDistance() => fov.Radius = ExtendedSightRadius;

    public void ResetSearchDistance() => fov.Radius = SightRadius;

    public void ExtendSearchAngle(float angleMultiplier) => fov.Angle = SightAngle * angleMultiplier;

    public void ResetSearchAngle() => fov.Angle = SightAngle;

    public void OnSightDetectionEnter(Collider seen, SightSensor sensor)
    {
        var animal = seen.Node.Get<AnimalCaptureController>();
        // The Contains test makes a repeated report harmless, which CatchUpWithSight relies on
        // when it replays everything in sight.
        if (IgnoresSight || animal.IsBeingChasedByWorker || chasedAnimals.Contains(animal))
            return;
        chasedAnimals.Add(animal);
        ShowCone(true);
        if (animal.CanCapture)
        {
            _capturableAnimalsInSearchRange.AddLast(animal);
            _currentTarget ??= animal;
        }

        // Every chased animal is told, but the flag is true for just the current target.
        animal.StartCaptureByPlayer(animal == _currentTarget);
    }

    public void OnSightDetectionExit(Collider lost, SightSensor sensor)
    {
        if (!IgnoresSight)
            StopChasing(lost.Node.Get<AnimalCaptureController>());
    }

    private void StopChasing(AnimalCaptureController animal)
    {
        // An animal that was turned down on entry is not in the list, so its exit ends here and
        // leaves the cone and the target alone.
        if (!chasedAnimals.Remove(animal))
            return;
        ShowCone(chasedAnimals.Count > 0);
        animal.StopCapture();
        _capturableAnimalsInSearchRange.Remove(animal);
        if (animal != _currentTarget)
            return;
        // The lost animal has already left the queue, so First is the longest-waiting one left, or
        // null when the queue is empty.
        _currentTarget = _capturableAnimalsInSearchRange.First?.Value;
        // The new target was started with false when it was seen, so it is started again as the
        // target.
        _currentTarget?.StartCaptureByPlayer(true);
    }

    // Sight is ignored in the air, so whatever came or went during a flight is dealt with on landing.
    private void CatchUpWithSight()
    {
        // FindAll returns a new list, so StopChasing can remove from chasedAnimals during the
        // loop.
        foreach (var animal in chasedAnimals.FindAll(chased => !fov.InSight.Contains(chased.Animal.Collider)))
            StopChasing(animal);
        foreach (var seen in fov.InSight)
            OnSightDetectionEnter(seen, fov);
    }

    private void ShowCone(bool isShown)
    {
        fovRenderer.Enabled = isShown;
        _animationController.SetSightDetection(isShown);
    }

    private void LookUnlessBagIsFull()
    {
        if (!_bag.IsFull)
            SetFieldOfViewActive(true);
    }
}
