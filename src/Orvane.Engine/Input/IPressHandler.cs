namespace Orvane.Engine;

/// <summary>A control that hears touches on the graphics of its node and of those below it.</summary>
public interface IPressHandler
{
    void OnPointerDown() { }

    void OnPointerUp() { }

    /// <summary>The finger came down and went up on this control.</summary>
    void OnPointerClick() { }
}
