namespace Orvane.Engine;

/// <summary>Scales its widget down, never up, so that it fits inside its parent.</summary>
public sealed class ShrinkToFit : Component
{
    /// <summary>The room to leave on each side.</summary>
    public Vector2 Margin { get; init; }

    protected internal override void OnLateUpdate()
    {
        var room = (((Widget)Node.Parent!).Rect.Size - 2 * Margin) / ((Widget)Node).Rect.Size;
        var scale = MathF.Min(1, MathF.Min(room.X, room.Y));
        if (scale != Node.LocalScale.X)
            Node.SetScale(scale);
    }
}
