namespace Orvane.Desktop;

/// <summary>
/// Keeps the game's memory small. Making content leaves large garbage, and steady play never makes enough to have it collected,
/// so this clears it: at once where the pause cannot be seen, and otherwise in the background. The scenery of a stage that is
/// being left is given up behind the fade. Whatever the renderer has freed goes back to the system along with the garbage.
/// </summary>
public sealed class Housekeeper
{
    private const long MostGarbage = 8 << 20;

    private Node? drawnScene;
    private FadeController? fade;
    private int? comingStage;
    private bool hasChangedStage;
    private long tidySize;
    private Task returning = Task.CompletedTask;

    /// <summary>Call after each picture. Says whether it was the first of the game scene.</summary>
    public bool AfterPicture()
    {
        var scene = Run.Current.Scenes.Current;
        if (scene.Name != SceneTransitionManager.GameSceneName)
            return false;
        var isFirst = scene != drawnScene;
        drawnScene = scene;
        if (isFirst)
        {
            (fade, comingStage) = (scene.Find<FadeController>(), null);
            var stages = scene.Find<StageManager>();
            stages?.OnStageChangeStart += stageNo => comingStage = stageNo;
            stages?.OnStageChangeCompleted += _ => hasChangedStage = true;
        }

        // The coming stage was modelled while the screen darkened. Once it is black, the stage that is left can go too, and
        // the garbage of both. A switch without a fade has no such moment, and is tidied once it is done.
        var isBlack = fade is { IsBlack: true };
        if (isFirst)
        {
            TidyAtOnce();
        }
        else if (comingStage is { } stageNo && (isBlack || hasChangedStage && fade?.IsFading != true))
        {
            ForgetSceneryBut(scene, $"{stageNo}");
            TidyAtOnce();
            comingStage = null;
        }
        else
        {
            if (hasChangedStage && comingStage is { } missed)
                ForgetSceneryBut(scene, $"{missed}");
            TidyInBackground();
        }

        comingStage = hasChangedStage ? null : comingStage;
        hasChangedStage = false;
        return isFirst;
    }

    private static void ForgetSceneryBut(Node scene, string stageName)
    {
        var stages = scene.FindAll<StageAppearance>().ConvertAll(stage => stage.Node.TopLevel);
        var elsewhere = scene.Children.Where(child => !stages.Contains(child)).SelectMany(Mesh.AllDrawnIn);
        var kept = stages.Where(stage => stage.Name == stageName).SelectMany(MeshesOf).Concat(elsewhere);
        foreach (var mesh in stages.SelectMany(MeshesOf).Where(mesh => mesh is { IsModelled: true, Skeleton: null }).Except(kept))
            mesh.Forget();
    }

    private static IEnumerable<Mesh> MeshesOf(Node stage) => stage.FindAll<MeshRenderer>().Select(renderer => renderer.Mesh);

    // The renderer's freed memory stays: handed back now, the first frames that the fade uncovers would fault it all in again. It
    // goes back with the next collection in the background, when a frame takes again only what it needs.
    private void TidyAtOnce()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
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
        // Off the frame: it waits on the renderer's threads. What a frame takes again soon afterwards is little.
        if (returning.IsCompleted)
            returning = Task.Run(NativeHeap.ReturnFreedMemory);
    }
}
