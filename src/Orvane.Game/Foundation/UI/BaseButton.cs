namespace Orvane;

/// <summary>
/// A button that dips, vibrates and clicks. Its node needs an <see cref="Image"/> and a <see cref="CanvasGroup"/>.
/// </summary>
public class BaseButton : Component, IPressHandler
{
    private const float PressedScale = 0.95f;
    private const float PressedAlpha = 0.8f;
    private const float FeedbackTime = 0.24f;

    public Action? onClickCallback;

    private Vector3 _originalScale;
    private bool isDimmed;

    /// <summary>Raised on every click of every button.</summary>
    public static event Action? OnClick
    {
        add => Run.State<Shared>().OnClick += value;
        remove => Run.State<Shared>().OnClick -= value;
    }

    public bool IsInteractable => _canvasGroup.IsInteractable;

    // Panels set their buttons up while those are still hidden, before any creation step has run.
    private CanvasGroup _canvasGroup => Node.Get<CanvasGroup>();

    private Image _background => Node.Get<Image>();

    public void SetButtonInteractivity(bool isInteractable, bool setAlpha = false)
    {
        _canvasGroup.SetTouchable(isInteractable);
        if (!setAlpha)
            return;
        _canvasGroup.StopFading();
        _canvasGroup.Alpha = isInteractable ? 1 : 0;
        isDimmed = false;
    }

    public void SetBackgroundImg(Sprite sprite) => _background.Sprite = sprite;

    public void SetColor(Color color) => _background.Color = color;

    public virtual void OnPointerClick()
    {
        Feedback.Vibrate();
        onClickCallback?.Invoke();
        Run.State<Shared>().OnClick?.Invoke();
    }

    public virtual void OnPointerDown()
    {
        Node.ScaleTo(_originalScale * PressedScale, FeedbackTime).Eased(Ease.OutCubic);
        _canvasGroup.FadeTo(PressedAlpha, FeedbackTime).Eased(Ease.OutCubic);
        isDimmed = true;
    }

    public virtual void OnPointerUp()
    {
        Node.ScaleTo(_originalScale, FeedbackTime).Eased(Ease.OutCubic);

        // A button that was hidden under the finger must not come back.
        if (isDimmed)
            _canvasGroup.FadeTo(1, FeedbackTime).Eased(Ease.OutCubic);
        isDimmed = false;
    }

    protected override void OnCreate()
    {
        _originalScale = Node.LocalScale;
        _background.BlocksTouches = true;
    }

    private sealed class Shared
    {
        public Action? OnClick;
    }
}
