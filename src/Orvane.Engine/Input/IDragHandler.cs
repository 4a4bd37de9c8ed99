namespace Orvane.Engine;

/// <summary>A control that follows a finger that came down on it or on anything inside it.</summary>
public interface IDragHandler
{
    /// <param name="delta">The finger's movement in screen units.</param>
    void OnDrag(Vector2 delta);

    void OnDragEnd() { }
}
