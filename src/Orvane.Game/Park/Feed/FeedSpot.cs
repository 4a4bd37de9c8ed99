using Orvane.Activation;

namespace Orvane;

/// <summary>A place with a stand pad where feed changes hands, which the guidance can mark with an arrow.</summary>
public abstract class FeedSpot : Component, IFocusable
{
    public required GroundTriggerActivator groundTriggerActivator;
    public required Template arrowIndicatorPrefab;

    private ArrowIndicator? currentIndicator;

    public Vector3 FocusPosition => groundTriggerActivator.Position;

    public void ShowIndicator(float heightOffset) =>
        currentIndicator ??= arrowIndicatorPrefab.SpawnAt(FocusPosition.Raised(heightOffset)).Get<ArrowIndicator>();

    public void RemoveIndicator()
    {
        currentIndicator?.DestroyIndicator();
        currentIndicator = null;
    }
}
