namespace Orvane;

/// <summary>
/// The buttons that open the task board, the skins and the shop. They give way whenever play needs the whole screen.
/// </summary>
public sealed class MainMenu : Component
{
    public required BaseButton _taskButton;
    public required BaseButton _skinButton;
    public required BaseButton _shopButton;

    private Canvas _canvas => field ??= Node.Get<Canvas>();

    /// <summary>The tutorial has camera tours of its own, and their ends must not bring the menu out early.</summary>
    public void Show() => _canvas.Enabled = Tutorial.Instance.IsCompleted;

    public void Hide() => _canvas.Enabled = false;

    protected override void OnCreate()
    {
        Wire(_taskButton, "DailyAndWeeklyTask", () => DailyAndWeeklyTask.Instance.Show());
        Wire(_skinButton, "Skin", () => SkinShop.Instance.Show());
        Wire(_shopButton, "Shop", () => Shop.Instance.Show());
        Tutorial.OnTutorialCompleted += Show;
    }

    protected override void OnStart()
    {
        MainCamera.Instance.OnFocusStart += Hide;
        MainCamera.Instance.OnFocusComplete += Show;
        RareAnimalArea.OnEnterArea += Hide;
        RareAnimalArea.OnExitArea += Show;
        VehicleDisplayController.OnEnterVehicle += Hide;
        VehicleDisplayController.OnExitVehicle += Show;
        Show();
    }

    protected override void OnDestroy()
    {
        Tutorial.OnTutorialCompleted -= Show;
        if (MainCamera.Instance is { } camera)
        {
            camera.OnFocusStart -= Hide;
            camera.OnFocusComplete -= Show;
        }

        RareAnimalArea.OnEnterArea -= Hide;
        RareAnimalArea.OnExitArea -= Show;
        VehicleDisplayController.OnEnterVehicle -= Hide;
        VehicleDisplayController.OnExitVehicle -= Show;
    }

    private static void Wire(BaseButton button, string contentType, Action open) => button.onClickCallback = () =>
    {
        Analytics.LogEvent(contentType, "OpenUI");
        open();
    };
}
