namespace Orvane;

/// <summary>The vehicle's sight cone, which gives every capturable animal in it a ring at once.</summary>
public sealed class VehicleFieldOfViewController : Component, ISightHandler
{
    public required SightSensor fov;
    public required SightCone fovRenderer;
    public required Node vehicleExitPoint;

    public void SetFieldOfViewActive(bool isActive) => fov.Enabled = fovRenderer.Enabled = isActive;

    public void SetFieldOfViewRendererActive(bool isActive) => fovRenderer.Enabled = isActive;

    public void HandleEnterVehicle() => Bag.OnInventoryChanged += UpdateFieldOfViewBasedOnBag;

    public void HandleExitVehicle()
    {
        Bag.OnInventoryChanged -= UpdateFieldOfViewBasedOnBag;
        SetFieldOfViewActive(false);
        Arrow.Instance.EndNavigation();
    }

    public void OnSightDetectionEnter(Collider seen, SightSensor sensor)
    {
        var animal = seen.Node.Get<AnimalCaptureController>();
        if (animal.IsBeingChasedByWorker)
            return;
        SetFieldOfViewRendererActive(true);
        animal.StartCaptureByPlayer(animal.CanCapture);
    }

    // Exits count even after the engine has stopped, or the animals that were in sight then would flee for ever.
    public void OnSightDetectionExit(Collider lost, SightSensor sensor)
    {
        var animal = lost.Node.Get<AnimalCaptureController>();
        if (animal.IsBeingChasedByWorker)
            return;
        if (fov.InSight.Count == 0)
            SetFieldOfViewRendererActive(false);
        animal.StopCapture();
    }

    protected override void OnCreate() => SetFieldOfViewActive(false);

    private void UpdateFieldOfViewBasedOnBag()
    {
        var isFull = BagController.Instance.IsFull;
        SetFieldOfViewActive(!isFull);
        if (isFull)
            Arrow.Instance.StartNavigation(vehicleExitPoint, null);
    }
}
