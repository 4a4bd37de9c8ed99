/*
 * A row takes its words, font and background colour from its callers; it does not remember being
 * highlighted, so a highlight lasts until ResetHighlight is called.
 */
namespace Orvane;

/// <summary>One row of the language list.</summary>
public sealed class LanguageItem : Component
{
    public required Image background;
    public required Label text;
    public required Color defaultBackgroundColor;
    public required Color highlightedBackgroundColor;

    public void SetText(string languageName, FontFace font) => (text.Text, text.Font) = (languageName, font);

    public void Highlight() => background.Color = highlightedBackgroundColor;

    public void ResetHighlight() => background.Color = defaultBackgroundColor;
}
