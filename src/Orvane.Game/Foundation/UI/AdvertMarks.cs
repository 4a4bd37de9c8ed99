namespace Orvane;

/// <summary>Shows a play mark on an advert button while an advert is ready, and a loading mark while none is.</summary>
public sealed class AdvertMarks : Component
{
    public required Node adPlayIcon;
    public required Node adLoadingIcon;

    protected override void OnEnable() => AdManager.Instance.Observable.Subscribe(Show);

    protected override void OnDisable() => AdManager.Instance?.Observable.Unsubscribe(Show);

    private void Show(bool isReady) => (adPlayIcon.IsActive, adLoadingIcon.IsActive) = (isReady, !isReady);
}
