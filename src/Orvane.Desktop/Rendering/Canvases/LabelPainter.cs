/*
 * Lays out a label's text and draws each letter as a rectangle from the atlas. Draw, Ready and
 * Foresee all begin with Arrange, which keeps one layout for each label. Foresee starts missing
 * letters on other threads, and Region later collects them through Field, or paints on the spot
 * what was not foreseen. The dictionary of started letters is touched by the calling thread alone;
 * the tasks only paint.
 */
using System.Runtime.CompilerServices;

namespace Orvane.Desktop;

/// <summary>Draws labels from letters kept in the atlas as distance fields, which are sharp at every size.</summary>
internal sealed class LabelPainter(FlatBatch batch, Atlas atlas)
{
    // In ems. The outline hangs a little low, like a shadow.
    private const float OutlineWidth = 0.085f;
    private const float OutlineDrop = 0.03f;

    private readonly Typefaces typefaces = new();
    /// <summary>
    /// The weak keys let a label be collected, and its layout with it.
    /// </summary>
    private readonly ConditionalWeakTable<Label, TextLayout> layouts = [];
    private readonly Dictionary<Glyph, Task<byte[]>> foreseen = [];

    public void Draw(Label label, in Sheet sheet)
    {
        var layout = Arrange(label);
        label.Links = layout.Links;

        // All outlines go down before any letter, so that none covers the face of its neighbour.
        if (label.Outline is { } outline)
        {
            var color = sheet.Fade(outline.WithAlpha(outline.A * label.Alpha));
            var ink = Ink.Lettering(color, DistanceField.ValueOutside(OutlineWidth));
            foreach (ref readonly var letter in layout.Letters)
                Draw(letter, sheet, ink, OutlineDrop);
        }

        foreach (ref readonly var letter in layout.Letters)
        {
            // A letter's own colour takes the label's alpha in place of its own.
            var color = letter.Color?.WithAlpha(label.Alpha) ?? label.Color;
            Draw(letter, sheet, Ink.Lettering(sheet.Fade(color), DistanceField.ValueOutside(0)), 0);
        }
    }

    /// <summary>Puts the letters of a label's present text in the atlas, painting those that it lacks.</summary>
    public void Ready(Label label)
    {
        foreach (ref readonly var letter in Arrange(label).Letters)
        {
            if (letter.Glyph is { IsBlank: false } glyph)
                _ = Region(glyph);
        }
    }

    /// <summary>Has the letters of a label's present text painted on another thread.</summary>
    public void Foresee(Label label)
    {
        foreach (ref readonly var letter in Arrange(label).Letters)
        {
            // A letter that recurs in the text, or in another label, is started only once.
            if (letter.Glyph is { IsBlank: false } glyph && atlas.Find(glyph) is null && !foreseen.ContainsKey(glyph))
                foreseen[glyph] = Task.Run(glyph.PaintField);
        }
    }

    private TextLayout Arrange(Label label)
    {
        var layout = layouts.GetOrAdd(label, static (_, faces) => new TextLayout(faces), typefaces);
        // Read at each call, so a label without a font of its own follows a change of language.
        var font = label.Font ?? Localization.Current.Selected.Font;
        layout.Arrange(new TextRequest(label.Text, font, label.FontSize, label.Widget.Rect, label.Alignment, label.Wraps));
        return layout;
    }

    private void Draw(in Letter letter, in Sheet sheet, Ink ink, float drop)
    {
        if (letter.Glyph is not { IsBlank: false } glyph)
            return;
        var region = Region(glyph);
        // The drop is in ems: 0.03 at an em of 40 lowers the outline by 1.2 units.
        var origin = letter.Origin - new Vector2(0, drop * letter.Em);
        var rect = new Rect(origin + glyph.Area.Min * letter.Em, origin + glyph.Area.Max * letter.Em);
        sheet.AddRectangle(batch, rect, region, ink);
    }

    /// <summary>
    /// Look a region up just before it is used and do not keep it: adding a letter may clear the
    /// atlas and move everything. Level 0 serves all sizes, as a distance field scales.
    /// </summary>
    private Region Region(Glyph glyph) => atlas.Find(glyph) ?? atlas.Add(glyph, 0, glyph.Width, glyph.Height, Field(glyph));

    /// <summary>
    /// Result waits if the painting is still under way. The entry is removed, so the pixels are not
    /// held here once the atlas has them.
    /// </summary>
    private byte[] Field(Glyph glyph) => foreseen.Remove(glyph, out var painting) ? painting.Result : glyph.PaintField();
}
