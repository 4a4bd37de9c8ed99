/*
 * Takes one bag from the player's arms each time the pad reports them standing there, and destroys
 * it once it has landed in the bin. TrashFeedBag can also be called directly with a bag, with or
 * without sound and vibration.
 */
using Orvane.Activation;

namespace Orvane;

/// <summary>Where feed bags that nobody needs are thrown away.</summary>
public sealed class TrashBin : Component
{
    private const float TrashedScale = 0.5f;

    public required Node trashBinTransform;
    public required GroundTriggerActivator groundTriggerActivator;
    public required AudioClip feedBagActionSoundRef;

    public Vector3 GetTrashBinPosition() => groundTriggerActivator.Position;

    public void TrashFeedBag(Node? feedBag, bool playEffects)
    {
        if (feedBag is null)
            return;
        // Lasts as long as the toss, so the bag reaches half size just as it lands.
        feedBag.ScaleTo(TrashedScale, FeedBagFlights.Duration);
        feedBag.TossTo(trashBinTransform).OnComplete(() =>
        {
            feedBag.Destroy();
            if (playEffects)
                Feedback.PlayAndVibrate(feedBagActionSoundRef);
        });
    }

    protected override void OnStart() => groundTriggerActivator.OnPlayerStays += HandlePlayerTrashFeedBag;

    private void HandlePlayerTrashFeedBag()
    {
        if (Player.Instance.GetCurrentFeedBagCount() > 0)
            TrashFeedBag(Player.Instance.RemoveTopFeedBag(), playEffects: true);
    }
}
