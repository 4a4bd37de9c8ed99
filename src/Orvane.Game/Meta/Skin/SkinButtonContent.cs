namespace Orvane;

/// <summary>The marks on a skin's tile: how it is unlocked or that it is worn, and whether it is new.</summary>
public sealed class SkinButtonContent : Component
{
    public required Image typeImg;

    private Node? notificationBadgeInstance;

    public bool IsNotificationBadgeVisible => notificationBadgeInstance is { IsActive: true };

    public void SetTypeImg(Sprite? sprite) => (typeImg.Sprite, typeImg.Enabled) = (sprite, sprite is not null);

    public void AddNotificationBadge(Template badgePrefab)
    {
        notificationBadgeInstance = badgePrefab.Spawn(Node);
        notificationBadgeInstance.LocalPosition = Vector3.Zero;
        HideNotificationBadge();
    }

    public void ShowNotificationBadge() => notificationBadgeInstance?.IsActive = true;

    public void HideNotificationBadge() => notificationBadgeInstance?.IsActive = false;
}
