/*
 * Keeps a stage's vehicle out of sight until its cage is unlocked, then handles the switch between
 * walking and driving. OnStart restores the unlock from the save and sets the display to match,
 * while a cage finished during play goes through HandleCageActivationCompleted, which also shows
 * the reveal. EnterVehicle and ExitVehicle mirror each other over the canvases, the two
 * controllers and the bag, so a step added to one usually needs its opposite in the other.
 */
namespace Orvane;

/// <summary>Reveals a stage's vehicle when its cage is unlocked, and switches everything over on boarding and leaving.</summary>
public sealed class VehicleDisplayController : Component
{
    public required int targetCageIndex;
    public required CageManager cageManager;
    public required AudioClip _vehicleUnlockSoundRef;
    public required Node _vehicleGenaratePoint;
    public required Template _unlockEffect;
    public required CanvasGroup _enterVehicleCanvas;
    public required CanvasGroup _exitVehicleCanvas;
    public required VehicleExitController _vehicleExitController;
    public required VehicleFieldOfViewController _vehicleFieldOfViewController;

    public static event Action? OnEnterVehicle
    {
        add => Run.State<Listeners>().Boarded += value;
        remove => Run.State<Listeners>().Boarded -= value;
    }

    public static event Action? OnExitVehicle
    {
        add => Run.State<Listeners>().Left += value;
        remove => Run.State<Listeners>().Left -= value;
    }

    public bool IsUnlocked { get; private set; }

    /// <summary>
    /// The stage number keeps the flags apart: stage 2 uses Vehicle_Stage2_Unlock.
    /// </summary>
    private string _savekey => $"Vehicle_Stage{this.StageNo()}_Unlock";

    public void EnterVehicle()
    {
        ShowExitVehicleUI();
        _vehicleExitController.HandleEnterVehicle();
        _vehicleFieldOfViewController.HandleEnterVehicle();
        BagController.Instance.BoostCarryingCapacity();
        // Raised last, so listeners find the canvases, the controllers and the bag already
        // switched.
        Run.State<Listeners>().Boarded?.Invoke();
    }

    public void ExitVehicle()
    {
        ShowEnterVehicleUI();
        _vehicleExitController.HandleExitVehicle();
        _vehicleFieldOfViewController.HandleExitVehicle();
        BagController.Instance.ReduceBoostedCapacity();
        Run.State<Listeners>().Left?.Invoke();
    }

    protected override void OnStart()
    {
        cageManager.OnCageActivationCompleted += HandleCageActivationCompleted;
        IsUnlocked = SaveData.GetBool(_savekey, false);
        // Catches up when the cage is already unlocked but the vehicle's own flag is not set,
        // without the camera move or the effect.
        if (!IsUnlocked && cageManager.WasUnlocked(targetCageIndex))
            Unlock();

        ShowEnterVehicleUI();
        // Has to follow ShowEnterVehicleUI, which sets the boarding canvas to full alpha; this
        // lowers it to 0 again while the vehicle is locked.
        UpdateCanvasVisibility();
        _vehicleGenaratePoint.SetScale(IsUnlocked ? 1 : 0);
    }

    private void ShowEnterVehicleUI() => (_enterVehicleCanvas.Alpha, _exitVehicleCanvas.Alpha) = (1, 0);

    private void ShowExitVehicleUI() => (_enterVehicleCanvas.Alpha, _exitVehicleCanvas.Alpha) = (0, 1);

    private void UpdateCanvasVisibility()
    {
        _enterVehicleCanvas.Alpha = IsUnlocked ? 1 : 0;
        _enterVehicleCanvas.SetTouchable(IsUnlocked);
    }

    private void Unlock()
    {
        IsUnlocked = true;
        SaveData.SetBool(_savekey, true);
        SaveData.Save();
    }

    private void HandleCageActivationCompleted(int cageIndex)
    {
        if (cageIndex != targetCageIndex)
            return;
        // Saved before the camera sets off, so the unlock is kept even if the game closes before
        // the reveal.
        Unlock();
        MainCamera.Instance.FocusOnTarget(_exitVehicleCanvas.Position).OnComplete(() =>
        {
            _unlockEffect.SpawnAt(_vehicleGenaratePoint.Position);
            Feedback.Play(_vehicleUnlockSoundRef);
            _vehicleGenaratePoint.PopIn(0.4f);
            UpdateCanvasVisibility();
        });
    }

    private sealed class Listeners
    {
        public Action? Boarded;
        public Action? Left;
    }
}
