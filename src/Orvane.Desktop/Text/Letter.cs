namespace Orvane.Desktop;

/// <summary>
/// One character of a label, or a bare gap, with the style that its tags give it and the place that the layout does.
/// </summary>
public record struct Letter(int Character, Glyph? Glyph, float Scale, Color? Color, string? Link)
{
    /// <summary>How far it moves the pen, in the label's ems.</summary>
    public float Advance { get; init; }

    /// <summary>The start of its baseline, in the widget's space.</summary>
    public Vector2 Origin { get; set; }

    /// <summary>The size of its em, in the widget's space.</summary>
    public float Em { get; set; }
}
