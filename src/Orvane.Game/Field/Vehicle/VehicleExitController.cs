/*
 * Ends a ride once the vehicle has stayed on the pad for exitTimeThreshold seconds.
 * HandleEnterVehicle switches the collider on, and the vehicle's first departure sets
 * firstTriggerExitOccurred. From then on, contact time fills the gauge until EndRide runs.
 * HandleExitVehicle returns the pad to its idle state.
 */
namespace Orvane;

/// <summary>The parking pad, below its <see cref="VehicleDisplayController"/>. Holding the vehicle on it ends the ride.</summary>
public sealed class VehicleExitController : Component
{
    public required Image _gageImg;
    public required VehicleController _vehicleController;
    public required Node _playerExitPoint;
    public float exitTimeThreshold = 2;

    private float timer;

    /// <summary>A ride begins on this pad, so the pad counts only once the vehicle has driven off it.</summary>
    private bool firstTriggerExitOccurred;

    private Collider _collider => Node.Get<Collider>();

    private VehicleDisplayController _vehicleDisplayController => Node.FindAbove<VehicleDisplayController>()!;

    public void HandleEnterVehicle()
    {
        _collider.Enabled = true;
        SetTimer(0);
    }

    public void HandleExitVehicle()
    {
        // Clearing the flag makes the next ride leave the pad before it can end there.
        _collider.Enabled = firstTriggerExitOccurred = false;
        SetTimer(0);
        Node.SetScale(1);
    }

    protected override void OnCreate() => HandleExitVehicle();

    protected override void OnContactEnter(Collider other)
    {
        if (!other.HasTag(Tags.Vehicle) || !firstTriggerExitOccurred)
            return;
        Node.Swell(true);
        SetTimer(0);
    }

    protected override void OnContactStay(Collider other)
    {
        if (!other.HasTag(Tags.Vehicle) || !firstTriggerExitOccurred)
            return;
        // Leaving the pad sets the timer back to zero, so the stay must be unbroken.
        SetTimer(timer + Time.Delta);
        if (_gageImg.Fill >= 1)
            EndRide();
    }

    protected override void OnContactExit(Collider other)
    {
        if (!other.HasTag(Tags.Vehicle))
            return;
        Node.Swell(false);
        SetTimer(0);
        firstTriggerExitOccurred = true;
    }

    /// <summary>
    /// Timer and gauge change only together, which lets the fill decide when the ride ends: with a
    /// threshold of 2, one second gives 0.5 and two give 1.
    /// </summary>
    private void SetTimer(float seconds) => (timer, _gageImg.Fill) = (seconds, seconds / exitTimeThreshold);

    private void EndRide()
    {
        Feedback.Vibrate();
        _vehicleController.SetEngineState(false);
        _vehicleDisplayController.ExitVehicle();
        Player.Instance.ExitVehicle(_playerExitPoint.Position);
        MainCamera.Instance.SetTarget(Player.Instance.Node);
    }
}
