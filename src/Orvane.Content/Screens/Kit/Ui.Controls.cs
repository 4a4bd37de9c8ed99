namespace Orvane.Content;

public static partial class Ui
{
    /// <summary>How far above a button's middle the middle of its face lies.</summary>
    public const float FaceLift = 6;

    private const float CloseButtonSize = 136;
    private const float PanelOverhang = 90;
    private const float LoadingTurnTime = 1.4f;

    public static BaseButton Button(this Node parent, Sprite? frame, float width, float height) =>
        parent.Button(new BaseButton(), frame, width, height);

    /// <summary>Gives a button of any kind its widget.</summary>
    public static T Button<T>(this Node parent, T button, Sprite? frame, float width, float height)
        where T : BaseButton
    {
        var node = parent.Image(frame, width, height).Solid().Node;
        node.Add(new CanvasGroup());
        return node.Add(button);
    }

    /// <summary>A button that bears an entry of the string table.</summary>
    public static BaseButton TextButton(this Node parent, Sprite frame, string key, float width, float height)
    {
        var button = parent.Button(frame, width, height);
        button.Node.Text(key, height * 0.44f, width - 60).At(0, FaceLift);
        return button;
    }

    /// <summary>A square button that bears an icon.</summary>
    public static BaseButton IconButton(this Node parent, Sprite frame, Sprite icon, float size, float iconShare = 0.72f)
    {
        var button = parent.Button(frame, size, size);
        button.Node.Icon(icon, size * iconShare).At(0, FaceLift);
        return button;
    }

    /// <summary>A button with a currency's icon and an empty label for the price.</summary>
    public static (BaseButton Button, Label Price) PriceButton(
        this Node parent, Sprite frame, Sprite currency, float width, float height)
    {
        var button = parent.Button(frame, width, height);
        button.Widget.Emblem(currency);
        return (button, button.Widget.Caption());
    }

    /// <summary>A blue button whose mark shows whether an advert is ready, beside an entry of the string table.</summary>
    public static BaseButton AdvertButton(this Node parent, float width, float height, string key = "Button-Free")
    {
        var button = parent.Button(Frames.BlueButton, width, height);
        button.Widget.AdvertEmblem();
        button.Widget.Caption().Localized(key);
        return button;
    }

    /// <summary>
    /// A panel under a ribbon, which shrinks to fit the screen. Its contents should keep 60 from the sides, 140 from the top
    /// and 80 from the bottom. Without a key the title is left empty.
    /// </summary>
    public static Panel Panel(this Node parent, string? titleKey, float width, float height, Sprite? ribbon = null)
    {
        var fit = parent.Fitted(width + 40, height + PanelOverhang);
        var body = fit.Image(Frames.Panel, width, height).Solid().At(0, -PanelOverhang / 2).Widget;
        var title = body.Ribbon(0, height / 2 - 10, MathF.Min(width - 230, 900), ribbon);
        var close = body.IconButton(Frames.RedButton, Icons.Close, CloseButtonSize, 0.56f).At(Anchors.TopRight, -46, -30);
        return new Panel(fit, body, titleKey is null ? title : title.Localized(titleKey), close);
    }

    /// <summary>Gives a panel another size, keeping its ribbon on its top edge.</summary>
    public static void Resize(this Panel panel, float width, float height)
    {
        panel.Fit.Resize(width + 40, height + PanelOverhang);
        panel.Body.Resize(width, height);
        ((Widget)panel.Title.Node.Parent!).At(0, height / 2 - 10);
    }

    /// <summary>Keeps a graphic turning clockwise.</summary>
    public static Image Spinning(this Image image, float turnTime)
    {
        image.Node.Add(new Spinner(turnTime));
        return image;
    }

    /// <summary>The icon at the left end of a button's face.</summary>
    public static Image Emblem(this Widget face, Sprite icon)
    {
        var height = face.Rect.Size.Y;
        return face.Icon(icon, height * 0.68f).At(Anchors.Left, height * 0.5f, FaceLift);
    }

    /// <summary>An emblem that shows whether an advert is ready.</summary>
    public static void AdvertEmblem(this Widget face) => face.Add(new AdvertMarks
    {
        adPlayIcon = face.Emblem(Icons.AdvertPlay).Node,
        adLoadingIcon = face.Emblem(Icons.Loading).Spinning(LoadingTurnTime).Inactive().Node,
    });

    /// <summary>The empty label beside an emblem.</summary>
    public static Label Caption(this Widget face)
    {
        var size = face.Rect.Size;
        return face.Label("", size.Y * 0.45f, size.X - size.Y * 1.12f).At(size.Y * 0.38f, FaceLift);
    }
}
