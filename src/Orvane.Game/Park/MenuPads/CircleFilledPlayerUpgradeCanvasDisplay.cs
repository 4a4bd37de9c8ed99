namespace Orvane;

/// <summary>The pad that opens the character's upgrade menu.</summary>
public sealed class CircleFilledPlayerUpgradeCanvasDisplay : CircleFilledActionDispatcher
{
    protected override void OnCircleFilled() => PlayerUpgradeMenuHandler.Instance.Show();

    protected override void OnCircleExit() => PlayerUpgradeMenuHandler.Instance.HideWithoutFeedback();
}
