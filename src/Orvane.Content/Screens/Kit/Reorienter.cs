namespace Orvane.Content;

/// <summary>Rearranges a screen at its start and whenever the window turns. The argument is true in landscape.</summary>
public sealed class Reorienter(Action<bool> arrange) : Component
{
    private bool? wasLandscape;

    protected override void OnUpdate()
    {
        var isLandscape = UIOrientationChanger.GetOrientation();
        if (isLandscape != wasLandscape)
            arrange(isLandscape);
        wasLandscape = isLandscape;
    }
}
