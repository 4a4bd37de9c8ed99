namespace Orvane;

/// <summary>The pad that opens the workers' upgrade menu.</summary>
public sealed class CircleFilledWorkerUpgradeCanvasDisplay : CircleFilledActionDispatcher
{
    protected override void OnCircleFilled() => WorkerUpgradeMenuHandler.Instance.Show();

    protected override void OnCircleExit() => WorkerUpgradeMenuHandler.Instance.HideWithoutFeedback();
}
