/*
 * Dresses a tile with an icon and a resting background, then makes a click report the tile's
 * position among its siblings.
 */
namespace Orvane;

/// <summary>A tile of a <see cref="SelectableButtonGroup"/>. Its first child shows its icon.</summary>
public sealed class SelectableButton : BaseButton
{
    private int _index;

    public void Setup(Sprite icon, Sprite defaultBackground, Action<int> callback)
    {
        SetBackgroundImg(defaultBackground);
        Setup(icon, callback);
    }

    public void Setup(Sprite icon, Color defaultColor, Action<int> callback)
    {
        SetColor(defaultColor);
        Setup(icon, callback);
    }

    private void Setup(Sprite icon, Action<int> callback)
    {
        Node.Children[0].Get<Image>().Sprite = icon;
        // Read once, so the tile must already be in its place under its parent.
        _index = Node.SiblingIndex;
        onClickCallback = () => callback(_index);
    }
}
