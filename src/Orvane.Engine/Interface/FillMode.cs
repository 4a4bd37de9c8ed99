namespace Orvane.Engine;

/// <summary>The way in which an <see cref="Image"/> fills.</summary>
public enum FillMode
{
    LeftToRight,
    BottomToTop,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
