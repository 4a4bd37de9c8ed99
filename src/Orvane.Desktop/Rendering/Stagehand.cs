using Orvane.Content;

namespace Orvane.Desktop;

/// <summary>
/// Readies a stage while the fade hides the switch to it. Once the screen is black its shapes are modelled on every core, and the
/// renderer takes a picture of the stage that nobody sees, which uploads them and paints what they wear. So the first picture of
/// a stage costs no more than any other, and the darkening frames before it no more than any other either.
/// </summary>
internal sealed class Stagehand
{
    private Node? scene;
    private FadeController? fade;
    private Node? coming;
    private int comingNo;

    /// <summary>A stage waits to be readied, and is hidden by the fade, or is in sight already and cannot wait.</summary>
    public bool IsDue => coming is not null && (IsBlack || coming.IsDrawn);

    /// <summary>A stage waits to be readied, and is hidden by the fade.</summary>
    public bool IsDueBehindFade => coming is not null && IsBlack;

    /// <summary>The fade covers the whole world.</summary>
    public bool IsBlack =>
        fade is { IsBlack: true } && fade.fadeImage.Node.FindAbove<Canvas>() is { IsShown: true };

    /// <summary>Call before each picture. Says whether it is the first of the game scene.</summary>
    public bool Watch()
    {
        var current = Run.Current.Scenes.Current;
        if (current == scene)
            return false;
        (scene, coming, fade) = (current, null, null);
        if (current.Name != SceneTransitionManager.GameSceneName)
            return false;
        fade = current.Find<FadeController>();
        current.Find<StageManager>()?.OnStageChangeStart += Ready;
        return true;
    }

    /// <summary>Models the shapes, and says where the stage will first be seen from, if that is still to come.</summary>
    public (Node Stage, Vector3 Eye)? Finish()
    {
        var stage = coming!;
        coming = null;
        Model(stage, comingNo);
        if (stage.IsDrawn || scene!.Find<MainCamera>() is not { } camera)
            return null;
        // The camera lands beside the character as it arrives, wherever it was looking before.
        return (stage, scene.Find<StageManager>()!.GetStartPosition(comingNo) + camera.FollowOffset);
    }

    private void Ready(int stageNo)
    {
        var stage = scene!.FindAll<StageAppearance>()
            .Select(look => look.Node.TopLevel)
            .FirstOrDefault(root => root.Name == $"{stageNo}");
        if (stage is not null && !stage.IsDrawn)
            (coming, comingNo) = (stage, stageNo);
    }

    // Modelling makes much garbage, and each collection stops every thread, so it is done where no frame is seen to wait.
    private void Model(Node stage, int stageNo)
    {
        var shapes = stage.FindAll<MeshRenderer>()
            .Select(renderer => renderer.Mesh)
            .Concat(scene!.Find<RareAnimalArea>()?.Node.FindAll<MeshRenderer>().Select(renderer => renderer.Mesh) ?? [])
            .Concat(Cast.Of(stageNo))
            .Where(mesh => !mesh.IsModelled || mesh.Coarse is { IsModelled: false })
            .ToHashSet();
        Parallel.ForEach(shapes, static mesh =>
        {
            _ = mesh.Geometry;
            _ = mesh.Coarse?.Geometry;
        });
    }
}
