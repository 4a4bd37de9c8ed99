/*
 * Drains the trough once a second by a share that depends on the number of animals, and raises
 * OnFeedEmpty when nothing is left. Only then is the stand pad active, so the player can bring a
 * bag. The bag's landing refills the trough, hides the pad again and raises OnFeedRefilled.
 * SetCage has to come before ActivateFeedStation, whose repeating ConsumeFeed reads the cage.
 */
namespace Orvane;

/// <summary>A cage's trough. The animals eat it empty, and a bag fills it again. It starts every run full.</summary>
public sealed class FeedManager : FeedSpot
{
    private const double MaxFeedAmount = 1;
    private const float FeedConsumptionInterval = 1;
    private const float PositionChangeDuration = 0.15f;

    private static readonly Upkeep Appetite = new(SecondsWithOneAnimal: 120, FewestSeconds: 30);
    private static readonly double[] FeedThresholds = [0.75, 0.5, 0.25, 0];
    /// <summary>
    /// Heights of the feed from full to empty, one more than the thresholds because four limits
    /// make five bands.
    /// </summary>
    private static readonly float[] YPositions = [0.135f, 0.07f, 0.02f, -0.03f, -0.06f];

    public required Node feedStationParent;
    public required Node feedStationTransform;
    public required Canvas emptyFeedAlertUI;
    public required Node feedObject;
    public required AudioClip _feedBagActionSoundRef;

    private Cage assignedCage = null!;
    private double feedAmount = MaxFeedAmount;
    private int currentFeedLevelIndex;

    public event Action? OnFeedEmpty;

    public event Action? OnFeedRefilled;

    public Vector3 GetFeedStationPosition() => FocusPosition;

    public void SetCage(Cage cage) => assignedCage = cage;

    /// <summary>
    /// Meant to run once: a second call would add another pad handler and another consumption
    /// timer.
    /// </summary>
    public void ActivateFeedStation()
    {
        groundTriggerActivator.OnPlayerStays += HandlePlayerPlaceFeedBag;
        feedStationParent.IsActive = true;
        feedObject.LocalPosition = feedObject.LocalPosition with { Y = YPositions[0] };
        HideFeedAlert();
        Repeat(FeedConsumptionInterval, ConsumeFeed);
    }

    /// <summary>
    /// The trough fills when the bag lands, not when it is thrown. A null bag, as from empty arms,
    /// does nothing.
    /// </summary>
    public void PlaceFeedBag(Node? feedBag, bool playEffects) => feedBag?.TossTo(feedStationTransform).OnComplete(() =>
    {
        feedBag.Destroy();
        if (playEffects)
            Feedback.PlayAndVibrate(_feedBagActionSoundRef);
        RefillFeed();
    });

    public void RefillFeed()
    {
        SetFeedAmount(MaxFeedAmount);
        HideFeedAlert();
        OnFeedRefilled?.Invoke();
    }

    public void ShowFeedAlert()
    {
        SetFeedAmount(0);
        (emptyFeedAlertUI.Enabled, groundTriggerActivator.Node.IsActive) = (true, true);
        OnFeedEmpty?.Invoke();
    }

    private void HideFeedAlert()
    {
        (emptyFeedAlertUI.Enabled, groundTriggerActivator.Node.IsActive) = (false, false);
        RemoveIndicator();
    }

    private void ConsumeFeed()
    {
        // Stopping at zero keeps OnFeedEmpty from being raised again every second while the trough
        // waits for a bag.
        if (assignedCage.AnimalNum == 0 || feedAmount <= 0)
            return;
        SetFeedAmount(feedAmount - Appetite.SharePerSecond(assignedCage.AnimalNum));
        if (feedAmount <= 0)
            ShowFeedAlert();
    }

    private void SetFeedAmount(double amount)
    {
        feedAmount = Upkeep.Settle(amount);
        UpdateFeedObjectPosition();
    }

    /// <summary>
    /// Counts the thresholds that the amount has reached, limits included: 0.6 gives band 1 and
    /// height 0.07, exactly 0.5 gives band 2, and 0 gives band 4. The feed object moves only when
    /// the band changes.
    /// </summary>
    private void UpdateFeedObjectPosition()
    {
        var band = 0;
        while (band < FeedThresholds.Length && feedAmount <= FeedThresholds[band])
            band++;
        if (band != currentFeedLevelIndex)
            feedObject.MoveLocalYTo(YPositions[band], PositionChangeDuration);
        currentFeedLevelIndex = band;
    }

    private void HandlePlayerPlaceFeedBag()
    {
        if (feedAmount < MaxFeedAmount)
            PlaceFeedBag(Player.Instance.RemoveTopFeedBag(), playEffects: true);
    }
}
