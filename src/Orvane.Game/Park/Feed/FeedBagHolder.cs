/*
 * Keeps landed bags in a stack, so the last one to land is the first handed out.
 */
namespace Orvane;

/// <summary>The stack of feed bags in the character's arms. A bag counts once it has landed.</summary>
public sealed class FeedBagHolder : Component
{
    private const float FeedBagHeight = 0.4f;

    public required AudioClip _feedBagActionSoundRef;

    private readonly Stack<Node> stackedFeedBags = new();

    public int GetFeedBagCount() => stackedFeedBags.Count;

    /// <summary>
    /// The height is fixed when the toss starts: with two bags landed, the next flies to 2 × 0.4 =
    /// 0.8.
    /// </summary>
    public void AddFeedBag(Node feedBag) => feedBag.TossTo(Node, stackedFeedBags.Count * FeedBagHeight).OnComplete(() =>
    {
        stackedFeedBags.Push(feedBag);
        Feedback.PlayAndVibrate(_feedBagActionSoundRef);
    });

    /// <summary>
    /// Gives null when no bag has landed; otherwise the bag is detached and becomes the caller's to
    /// place or destroy.
    /// </summary>
    public Node? RemoveTopFeedBag()
    {
        if (stackedFeedBags.TryPop(out var feedBag))
            feedBag.Reparent(null);
        return feedBag;
    }

    public void ClearAllFeedBags()
    {
        while (stackedFeedBags.TryPop(out var feedBag))
            feedBag.Destroy();
    }
}
