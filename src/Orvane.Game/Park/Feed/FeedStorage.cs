namespace Orvane;

/// <summary>A stage's feed store. It lets the character carry one bag for each unlocked cage.</summary>
public sealed class FeedStorage : FeedSpot
{
    public required Template feedBagPrefab;
    public required Node feedBagParent;
    public CageManager cageManager = null!;

    public Node ProvideFeedBagToFeeder() => TakeBag();

    protected override void OnStart() => groundTriggerActivator.OnPlayerStays += ProvideFeedBag;

    private void ProvideFeedBag()
    {
        if (Player.Instance.GetCurrentFeedBagCount() < cageManager.ActivatedCageCount)
            Player.Instance.ReceiveFeedBag(TakeBag());
    }

    private Node TakeBag()
    {
        RemoveIndicator();
        return feedBagPrefab.Spawn(feedBagParent);
    }
}
