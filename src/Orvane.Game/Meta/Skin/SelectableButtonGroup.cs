namespace Orvane;

/// <summary>A list of tiles, of which one is selected and one, not always the same, has been entered.</summary>
public sealed class SelectableButtonGroup : Component
{
    /// <summary>A widget with what a <see cref="SelectableButton"/> needs, but without the button.</summary>
    public required Template _buttonPrefab;

    public required Sprite _normalBackgroundImg;
    public required Sprite _highlightedBackgroundImg;
    public Action? onSelectedCallback;

    private readonly List<SelectableButton> _selectableButtons = [];

    public int LastSelectedIndex { get; private set; }

    public int LastEnterIndex { get; private set; }

    public int CurrentSelectedIndex { get; private set; }

    public Node GenerateContent(PlayableCharacter skin)
    {
        var button = _buttonPrefab.Spawn(Node).Add(new SelectableButton());
        button.Setup(skin.Icon, _normalBackgroundImg, SelectContent);
        _selectableButtons.Add(button);
        return button.Node;
    }

    public void SelectContent(int index)
    {
        (LastSelectedIndex, CurrentSelectedIndex) = (CurrentSelectedIndex, index);
        _selectableButtons[LastSelectedIndex].SetBackgroundImg(_normalBackgroundImg);
        _selectableButtons[index].SetBackgroundImg(_highlightedBackgroundImg);
        onSelectedCallback?.Invoke();
    }

    public void EnterContent(int index) => LastEnterIndex = index;
}
