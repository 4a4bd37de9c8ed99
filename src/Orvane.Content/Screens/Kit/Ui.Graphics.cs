namespace Orvane.Content;

public static partial class Ui
{
    private const float LineHeight = 1.4f;
    private const float BarRim = 6;

    public static Image Image(this Node parent, Sprite? sprite, float width, float height) =>
        parent.Box(sprite?.Name ?? "Image", width, height).Add(new Image(sprite));

    /// <summary>A square picture.</summary>
    public static Image Icon(this Node parent, Sprite? sprite, float size) => parent.Image(sprite, size, size);

    /// <summary>A picture that shows only a share of itself.</summary>
    public static Image Gauge(this Node parent, Sprite? sprite, float width, float height, FillMode mode) =>
        parent.Box("Gauge", width, height).Add(new Image(sprite) { FillMode = mode, Fill = 0 });

    /// <summary>A bar in its track, at least 44 high. Returns the bar; its node's parent is the track.</summary>
    public static Image ProgressBar(this Node parent, float x, float y, float width, float height, Color color) =>
        parent.Image(Frames.BarTrack, width, height).At(x, y).Node
            .Gauge(Frames.BarFill, width - 2 * BarRim, height - 2 * BarRim, FillMode.LeftToRight).Tinted(color);

    /// <summary>Darkens everything behind and, unless told not to, keeps touches from it.</summary>
    public static Image Dimmer(this Node parent, float alpha = 0.65f, bool blocksTouches = true) =>
        parent.Cover("Dimmer").Add(new Image { Color = Palette.Night.WithAlpha(alpha), BlocksTouches = blocksTouches });

    /// <summary>One line of white, outlined text that shrinks to its width.</summary>
    public static Label Label(this Node parent, string text, float fontSize, float width, Vector2? alignment = null) =>
        parent.Box("Label", width, fontSize * LineHeight)
            .Add(new Label(text) { FontSize = fontSize, Outline = Palette.Ink, Alignment = alignment ?? Anchors.Center });

    /// <summary>A label that shows an entry of the string table.</summary>
    public static Label Text(this Node parent, string key, float fontSize, float width, Vector2? alignment = null) =>
        parent.Label("", fontSize, width, alignment).Localized(key);

    /// <summary>Plain dark text that wraps, for sentences on a panel.</summary>
    public static Label Paragraph(this Node parent, float fontSize, float width, float height) =>
        parent.Box("Paragraph", width, height)
            .Add(new Label { FontSize = fontSize, Wraps = true, Color = Palette.Cocoa, Alignment = Anchors.Center });

    public static Label Localized(this Label label, string key)
    {
        label.Node.Add(new LocalizedText(key));
        return label;
    }

    /// <summary>Dark and without an outline, for text on a panel or a card.</summary>
    public static Label Plain(this Label label)
    {
        label.Outline = null;
        return label.Tinted(Palette.Cocoa);
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Makes the graphic catch touches.</summary>
    public static T Solid<T>(this T graphic)
        where T : Graphic
    {
        graphic.BlocksTouches = true;
        return graphic;
    }

    /// <summary>A header ribbon. Returns its empty title; the title's node's parent is the ribbon.</summary>
    public static Label Ribbon(this Node parent, float x, float y, float width, Sprite? ribbon = null) =>
        parent.Image(ribbon ?? Frames.Ribbon, width, Frames.RibbonHeight).At(x, y).Node.Label("", 80, width - 170).At(0, 20);

    /// <summary>A hollow with a scrolling column in it. Add the rows to its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView ScrollList(
        this Node parent, float x, float y, float width, float height, float spacing,
        float topMargin = 24, float bottomMargin = 24)
    {
        var window = parent.Image(Frames.Inset, width, height).At(x, y).Node
            .Image(null, width, height - 8).At(0, -4).Tinted(Color.Clear).Solid().Node;
        var content = window.Box("Content", width).Pivoted(Anchors.Top).At(Anchors.Top, 0, 0);
        content.Add(new Column { Spacing = spacing, TopMargin = topMargin, BottomMargin = bottomMargin });
        return window.Add(new ScrollView { Content = content });
    }

    /// <summary>Gives a <see cref="ScrollList"/> another size.</summary>
    public static void Resize(this ScrollView list, float width, float height)
    {
        ((Widget)list.Node.Parent!).Resize(width, height);
        list.Widget.Resize(width, height - 8);
    }
}
