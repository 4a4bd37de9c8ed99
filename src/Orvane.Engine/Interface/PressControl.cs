namespace Orvane.Engine;

/// <summary>A plain control that reports clicks while it is enabled, and gives no feedback of its own.</summary>
public sealed class PressControl : Component, IPressHandler
{
    public event Action? Clicked;

    public void OnPointerClick() => Clicked?.Invoke();
}
