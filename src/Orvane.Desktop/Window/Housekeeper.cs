namespace Orvane.Desktop;

/// <summary>
/// Keeps the game's memory small. Making content leaves large garbage, and steady play never makes enough to have it collected,
/// so this clears it: at once where the pause cannot be seen, and otherwise in the background.
/// </summary>
public sealed class Housekeeper
{
    private const long MostGarbage = 16 << 20;

    private Node? drawnScene;
    private bool hasChangedStage;
    private long tidySize;

    /// <summary>Call after each picture. Says whether it was the first of the game scene.</summary>
    public bool AfterPicture()
    {
        var scene = Run.Current.Scenes.Current;
        if (scene.Name != SceneTransitionManager.GameSceneName)
            return false;
        var isFirst = scene != drawnScene;
        drawnScene = scene;
        if (isFirst)
            scene.Find<StageManager>()?.OnStageChangeCompleted += _ => hasChangedStage = true;
        if (hasChangedStage)
            ForgetSceneryLeftBehind(scene);

        if (isFirst || hasChangedStage)
            TidyAtOnce();
        else
            TidyInBackground();
        hasChangedStage = false;
        return isFirst;
    }

    private static void ForgetSceneryLeftBehind(Node scene)
    {
        var stages = scene.FindAll<StageAppearance>().ConvertAll(stage => stage.Node.TopLevel);
        var kept = stages.Where(stage => stage.IsDrawn).SelectMany(MeshesOf).Concat(Mesh.AllDrawnIn(scene));
        foreach (var mesh in stages.SelectMany(MeshesOf).Where(mesh => mesh is { IsModelled: true, Skeleton: null }).Except(kept))
            mesh.Forget();
    }

    private static IEnumerable<Mesh> MeshesOf(Node stage) => stage.FindAll<MeshRenderer>().Select(renderer => renderer.Mesh);

    private void TidyAtOnce()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.ReturnFreedMemory();
        tidySize = GC.GetTotalMemory(forceFullCollection: false);
    }

    private void TidyInBackground()
    {
        var size = GC.GetTotalMemory(forceFullCollection: false);
        tidySize = Math.Min(tidySize, size);
        if (size < tidySize + MostGarbage)
            return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        tidySize = size;
    }
}
