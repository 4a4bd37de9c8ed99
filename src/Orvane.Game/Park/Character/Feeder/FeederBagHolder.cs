namespace Orvane;

/// <summary>The feeder's hands, which hold one bag from the moment that it lands in them.</summary>
public sealed class FeederBagHolder : Component
{
    private Node? currentFeedBag;

    public bool HasFeedBag => currentFeedBag is not null;

    public void AddFeedBag(Node feedBag)
    {
        if (!HasFeedBag)
            feedBag.TossTo(Node).OnComplete(() => currentFeedBag = feedBag);
    }

    public Node? RemoveFeedBag()
    {
        var feedBag = currentFeedBag;
        currentFeedBag = null;
        feedBag?.Reparent(null);
        return feedBag;
    }
}
