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
        After(Wait.Frame, () => _bagText.Text = _maxCanvas.Enabled ? "Maxed" : $"{count}/{capacity}");
    }

    public void Show() => _canvas.Enabled = true;

    public void Hide() => _canvas.Enabled = false;
}
