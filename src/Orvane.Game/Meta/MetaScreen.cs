namespace Orvane;

/// <summary>The base of a screen that covers play and whose parts fade in one after another. Its node needs a canvas.</summary>
public abstract class MetaScreen<T> : SingletonComponent<T>
    where T : MetaScreen<T>
{
    public required IReadOnlyList<CanvasGroup> _uiParts;
    public float _delayBetweenParts = 0.15f;
    public float _fadeInDuration = 0.35f;

    public bool IsOpen => _canvas.Enabled;

    private Canvas _canvas => field ??= Node.Get<Canvas>();

    protected void Open()
    {
        SetOpen(true);
        for (var i = 0; i < _uiParts.Count; i++)
            _uiParts[i].FadeTo(1, _fadeInDuration).Delayed(_delayBetweenParts * i);
    }

    protected void Close()
    {
        SetOpen(false);
        PlayerInventoryController.Instance.RestoreFullInventoryDisplay();
    }

    private void SetOpen(bool isOpen)
    {
        UIManager.SetUIActive(isOpen);
        _canvas.Enabled = isOpen;
        foreach (var part in _uiParts)
        {
            part.StopFading();
            part.Alpha = 0;
        }
    }
}
