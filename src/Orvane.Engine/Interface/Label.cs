namespace Orvane.Engine;

/// <summary>
/// Text that shrinks until it fits its rectangle. It knows the tags &lt;color=#RRGGBB&gt;, &lt;size=150%&gt;, &lt;space=0.2em&gt;
/// and &lt;link=address&gt;, in any case.
/// </summary>
public sealed class Label(string text = "") : Graphic
{
    private Func<string>? source;

    public string Text
    {
        get
        {
            if (source is not null)
                (field, source) = (source(), null);
            return field;
        }
        set => (field, source) = (value, null);
    } = text;

    /// <summary>The height of an em in canvas units, before any shrinking.</summary>
    public float FontSize { get; set; } = 60;

    /// <summary>None follows the selected language.</summary>
    public FontFace? Font { get; set; }

    /// <summary>The point of the rectangle that the text gathers at.</summary>
    public Vector2 Alignment { get; init; } = Anchors.Center;

    /// <summary>Breaks long text into lines before shrinking it.</summary>
    public bool Wraps { get; init; }

    /// <summary>The colour of the line around the letters, if they have one.</summary>
    public Color? Outline { get; set; }

    /// <summary>Where the links were last drawn, in the widget's space. The renderer, which lays text out, keeps this.</summary>
    public IReadOnlyList<(Rect Area, string Address)> Links { get; set; } = [];

    /// <summary>
    /// Has the text built when it is next read, so that a figure which changes every frame builds no text that is never
    /// drawn. The source reads the figure then; it should be made once, not at every call.
    /// </summary>
    public void TextFrom(Func<string> build) => source = build;

    /// <summary>The address of the link at a point of the screen, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var point = Interface.ToWidget(Widget, screenPoint);
        return Links.FirstOrDefault(link => link.Area.Contains(point)).Address;
    }
}
