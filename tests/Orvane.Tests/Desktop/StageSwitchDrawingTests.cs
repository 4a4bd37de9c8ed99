/*
 * Checks what is drawn and modelled while the black fade covers the world. Each test pairs a
 * darkroom with a headless game and alternates game steps with pictures, reading the fade image of
 * the shared FadeController. The constructor must point SDL at the virtual screen before a
 * darkroom opens.
 */
using SDL;

namespace Orvane.Tests;

[Collection(DrawingHere.Name)]
public sealed class StageSwitchDrawingTests
{
    public StageSwitchDrawingTests(VirtualScreen screen)
    {
        SDL3.SDL_setenv_unsafe("DISPLAY", screen.Display, 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
    }

    [LinuxFact]
    public void TheComingStageIsMadeAndTheLeftOneGivenUpBehindTheFade()
    {
        using var darkroom = new Darkroom(asInWindow: true);
        using var game = new HeadlessGame(new HeadlessOptions { Save = ParkSaves.Finished(2) });
        StageManager.Instance.SetCurrentStageNo(1, shouldFade: false);
        game.Step();
        darkroom.Draw();
        var (first, second) = (StageRoot(game, 1), StageRoot(game, 2));
        var fade = FadeController.Instance.fadeImage;
        // Drops the shapes already made, so that finding them modelled later proves they were made
        // during the fade.
        foreach (var mesh in Mesh.AllDrawnIn(second))
            mesh.Forget();

        StageManager.Instance.SetCurrentStageNo(2, shouldFade: true);
        var blackPictures = 0;
        // Stops right after the step that reveals the second stage and before another picture, so
        // a shape made only by drawing it in sight would still be missing.
        for (game.Step(); !second.IsDrawn; game.Step())
        {
            blackPictures += fade.Alpha >= 1 ? 1 : 0;
            darkroom.Draw();
        }

        Assert.True(blackPictures > 0);
        Assert.All(Mesh.AllDrawnIn(second), mesh => Assert.True(mesh.IsModelled, "A shape of the new stage is made in sight."));
        Assert.Contains(Mesh.AllDrawnIn(first), mesh => !mesh.IsModelled);
    }

    [LinuxFact]
    public void TheFirstPictureOfPlayDrawsTheWorldUnderTheBlackFadeAndLaterOnesDoNot()
    {
        using var darkroom = new Darkroom(asInWindow: true);
        using var game = new HeadlessGame(new HeadlessOptions { Save = ParkSaves.Finished(1) });
        var fade = FadeController.Instance.fadeImage;
        fade.Enabled = true;
        fade.Alpha = 1;

        darkroom.Draw();
        var firstTriangles = darkroom.Gpu.Triangles;
        darkroom.Draw();

        // The counter covers one picture, so a world skipped under full black shows as a steep
        // drop.
        Assert.True(firstTriangles > 10 * darkroom.Gpu.Triangles, $"{firstTriangles} against {darkroom.Gpu.Triangles}");
    }

    private static Node StageRoot(HeadlessGame game, int stageNo) =>
        game.FindAll<StageAppearance>().Select(look => look.Node.TopLevel).First(root => root.Name == $"{stageNo}");
}
