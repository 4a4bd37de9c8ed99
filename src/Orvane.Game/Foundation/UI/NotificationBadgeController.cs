namespace Orvane;

/// <summary>The blinking badge that marks news on a menu button. Its node needs an <see cref="Image"/>.</summary>
public sealed class NotificationBadgeController : Component
{
    private const float BlinkTime = 0.7f;

    private Tween? _blinkTween;

    private Image BadgeImage => Node.Get<Image>();

    public void Show()
    {
        if (_blinkTween is not null)
            return;
        BadgeImage.Enabled = true;
        BadgeImage.Alpha = 1;
        _blinkTween = BadgeImage.FadeTo(0, BlinkTime).Linear().Yoyo();
    }

    public void Hide()
    {
        _blinkTween?.Kill();
        _blinkTween = null;
        BadgeImage.Enabled = false;
        BadgeImage.Alpha = 1;
    }

    // News can come before the badge's own creation step.
    protected override void OnCreate() => BadgeImage.Enabled = _blinkTween is not null;
}
