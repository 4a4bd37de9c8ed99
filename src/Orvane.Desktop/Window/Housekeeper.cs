namespace Orvane.Desktop;

/// <summary>
/// Building and first drawing a scene or a stage leaves much garbage, and steady play never makes enough to have it collected.
/// This clears it at once, when the pause cannot be seen.
/// </summary>
public sealed class Housekeeper
{
    private readonly HashSet<int> visitedStages = [];
    private Node? drawnScene;
    private bool isOnNewStage;

    /// <summary>Call after each picture. Says whether it was the first of the game scene.</summary>
    public bool AfterPicture()
    {
        var scene = Run.Current.Scenes.Current;
        var isFirstOfPlay = scene != drawnScene && scene.Find<StageManager>() is not null;
        drawnScene = scene;
        if (isFirstOfPlay)
        {
            visitedStages.Clear();
            visitedStages.Add(StageManager.Instance.CurrentStageNo);
            StageManager.Instance.OnStageChangeCompleted += stageNo => isOnNewStage = visitedStages.Add(stageNo);
        }

        if (isFirstOfPlay || isOnNewStage)
        {
            isOnNewStage = false;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.ReturnFreedMemory();
        }

        return isFirstOfPlay;
    }
}
