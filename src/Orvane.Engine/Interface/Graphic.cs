namespace Orvane.Engine;

/// <summary>Something drawn in its widget's rectangle while it is enabled. A widget has at most one.</summary>
public abstract class Graphic : Component
{
    public Widget Widget => (Widget)Node;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(Math.Clamp(value, 0, 1));
    }

    /// <summary>Catches touches, even when transparent, for the nearest control on or above it.</summary>
    public bool BlocksTouches { get; set; }
}
