namespace Orvane;

/// <summary>The bag's counter, on its own canvas, and the marker that shows when the bag is full.</summary>
public sealed class BagDisplay : SingletonComponent<BagDisplay>
{
    public required Label _bagText;
    public required Node _bagIcon;
    public required Canvas _maxCanvas;

    private Canvas _canvas => Node.Get<Canvas>();

    public void UpdateDisplay(int count, int capacity, bool pulses)
    {
        _maxCanvas.Enabled = count >= capacity;
        if (pulses)
            _bagIcon.Pulse();
        var text = _maxCanvas.Enabled ? Localization.Text("Hud-Maxed") : $"{count}/{capacity}";
        After(Wait.Frame, () => _bagText.Text = text);
    }

    public void Show() => _canvas.Enabled = true;

    public void Hide() => _canvas.Enabled = false;
}
