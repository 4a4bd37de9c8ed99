namespace Orvane.Desktop;

/// <summary>All that decides how a label's text is laid out.</summary>
public readonly record struct TextRequest(string Text, FontFace Font, float FontSize, Rect Rect, Vector2 Alignment, bool Wraps);
