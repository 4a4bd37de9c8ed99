/*
 * Lets the player board a parked vehicle. Walking onto the pad raises a button if the vehicle is
 * unlocked, and walking off lowers it. A click on the button runs EnterVehicleDirectly, which
 * seats the player and hands the camera, the joystick and a running engine to the vehicle.
 */
namespace Orvane;

/// <summary>The pad beside the parked vehicle, and the button that rises from it.</summary>
public sealed class VehicleEntryController : Component
{
    private const float PopupDuration = 0.2f;
    private const float PopupHeight = 2.5f;

    public required Node interactionIndicator;
    public required Node popupUnlimited;
    public required BaseButton unlimitedButton;
    public required VehicleController _vehicleController;
    public required VehicleDisplayController _vehicleDisplayController;
    public required Node _playerFixedPoint;
    public required Node fingerRect;

    public void ShowPopup() => MovePopup(scale: 1, PopupHeight);

    public void HidePopup() => MovePopup(scale: 0, height: 0);

    public void EnterVehicleDirectly()
    {
        // A call during a ride does nothing, so a repeated click cannot board twice.
        if (Player.Instance.InsideVehicle)
            return;
        Feedback.Vibrate();
        HidePopup();
        Player.Instance.EnterVehicle(_playerFixedPoint);
        _vehicleDisplayController.EnterVehicle();
        MainCamera.Instance.SetTarget(_vehicleController.Node);
        _vehicleController.SetJoystick(PlayerController.Instance.GetJoystick());
        _vehicleController.SetEngineState(true);
    }

    protected override void OnStart()
    {
        unlimitedButton.onClickCallback = EnterVehicleDirectly;
        fingerRect.ScaleTo(1.3f, 0.5f).Eased(Ease.OutCubic).Yoyo();
        // This matches the state HidePopup leaves, so the first ShowPopup grows the button out of
        // the pad.
        popupUnlimited.LocalScale = popupUnlimited.LocalPosition = Vector3.Zero;
    }

    protected override void OnContactEnter(Collider other)
    {
        if (!other.IsPlayer() || !_vehicleDisplayController.IsUnlocked)
            return;
        interactionIndicator.Swell(true);
        ShowPopup();
    }

    protected override void OnContactExit(Collider other)
    {
        // No unlock test is needed here, as hiding a popup that was never shown leaves it at zero.
        if (!other.IsPlayer())
            return;
        interactionIndicator.Swell(false);
        HidePopup();
    }

    private void MovePopup(float scale, float height)
    {
        popupUnlimited.ScaleTo(scale, PopupDuration).Eased(Ease.OutBack);
        popupUnlimited.MoveLocalYTo(height, PopupDuration);
    }
}
