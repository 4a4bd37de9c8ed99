namespace Orvane;

/// <summary>The pad that opens the collection book.</summary>
public sealed class CircleFilledAnimalCollectionsCanvasDisplay : CircleFilledActionDispatcher
{
    protected override void OnCircleFilled() => AnimalCollection.Instance.OpenCollectionUI();

    protected override void OnCircleExit() => AnimalCollection.Instance.Hide();
}
