namespace Orvane;

/// <summary>The blinking badge that marks news on a menu button. Its node needs an <see cref="Image"/>.</summary>
public sealed class NotificationBadgeController : Component
{
    private const float BlinkTime = 0.7f;

    private Tween? _blinkTween;

    public bool IsShown
    {
        get => _blinkTween is not null;
        set
        {
            if (value)
                Show();
            else
                Hide();
        }
    }

    private Image _badgeImage => Node.Get<Image>();

    public void Show()
    {
        if (IsShown)
            return;
        _badgeImage.Enabled = true;
        _badgeImage.Alpha = 1;
        _blinkTween = _badgeImage.FadeTo(0, BlinkTime).Linear().Yoyo();
    }

    public void Hide()
    {
        _blinkTween?.Kill();
        _blinkTween = null;
        _badgeImage.Enabled = false;
        _badgeImage.Alpha = 1;
    }

    // News can come before the badge's own creation step.
    protected override void OnCreate() => _badgeImage.Enabled = IsShown;
}
