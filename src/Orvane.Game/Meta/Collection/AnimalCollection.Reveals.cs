/*
 * Queues the names of captured kinds and reveals them one at a time. StartHighlighting takes
 * control from the player, opens the book with its list invisible and locked, and hands the icon
 * to the overlay, which later calls AutoOpenCollectionUI to fade the list in. Closing the book
 * runs _onHideComplete, which starts the next name in the queue.
 */
namespace Orvane;

// Kinds that are collected for the first time interrupt play, one after another, to be put into the book.
public sealed partial class AnimalCollection
{
    private const float ListFadeTime = 0.5f;

    private readonly Queue<string> _highlightQueue = new();

    public bool IsHighlighting { get; private set; }

    private AnimalHighlightDisplay _animalHighlightDisplay => field ??= Node.Find<AnimalHighlightDisplay>()!;

    public void CaptureAndHighlightAnimal(string animalName)
    {
        _highlightQueue.Enqueue(animalName);
        // During a reveal the name only waits; Hide clears the flag before its callback takes the
        // next one.
        if (!IsHighlighting)
            HighlightNextAnimal();
    }

    /// <summary>Brings the list in behind the icon that is flying to its slot.</summary>
    public void AutoOpenCollectionUI()
    {
        Open();
        SetBrowsable(true);
        _scrollerCanvasGroup.FadeTo(1, ListFadeTime);
    }

    private void HighlightNextAnimal()
    {
        if (_highlightQueue.TryDequeue(out var animalName))
            StartHighlighting(animalName);
    }

    private void StartHighlighting(string animalName)
    {
        // First throws if no zone has the kind, so CreateZones must have run; nothing has been
        // locked or opened by then.
        var (zone, slot) = _zoneUIs
            .Select(zone => (Zone: zone, Slot: zone.GetMatchingAnimalSpriteAndRectTransform(animalName)))
            .First(match => match.Slot is not null);

        PlayerController.Instance.SetPlayerControl(false);
        IsHighlighting = true;
        // A fade-in left from the previous reveal would otherwise make the list visible again.
        _scrollerCanvasGroup.StopFading();
        _scrollerCanvasGroup.Alpha = 0;
        SetBrowsable(false);
        Open();
        ScrollToZone(zone.ZoneIndex);
        _animalHighlightDisplay.DisplayAnimal(slot!.Value.Sprite, slot.Value.Rect);
        // Added rather than assigned, so a callback already set through SetOnHideComplete still
        // runs.
        _onHideComplete += HighlightNextAnimal;
    }

    /// <summary>
    /// Position 1 is the top and 0 the bottom. Five zones make a height of 2200; in a viewport of
    /// 1000, zone 2 starts at 480 and gives (1200 - 480) / 1200 = 0.6, while zone 5 falls below 0
    /// and is clamped. A list that fits stays at 1, which also avoids dividing by zero.
    /// </summary>
    private void ScrollToZone(int zoneIndex)
    {
        var height = _zoneUIs.Count * (ZoneHeight + ZoneGap) - ZoneGap + TopMargin + BottomMargin;
        var scrollable = height - _scrollRect.ViewportHeight;
        var zoneTop = (zoneIndex - 1) * (ZoneHeight + ZoneGap) + TopMargin;
        _scrollRect.VerticalPosition = scrollable > 0 ? Math.Clamp((scrollable - zoneTop) / scrollable, 0, 1) : 1;
    }
}
