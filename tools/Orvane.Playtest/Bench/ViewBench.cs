using Orvane.Content;

namespace Orvane.Playtest;

/// <summary>What a frame costs when it is stepped and drawn as the window would: on a first tour, and in the busiest view.</summary>
internal static class ViewBench
{
    private const int SecondsOnEachStage = 8;
    private const int SecondsToRaiseAPile = 15;
    private const int Frames = 600;
    private const int PanelFrames = 5 * Time.FramesPerSecond;

    /// <summary>Places in the park that have no pad, from which the cages, the queue and the pile are seen.</summary>
    private static readonly Spot[] Lookouts = [new(-28, -24), new(-28, -19), new(-16, -19), new(-28, -11), new(-16, -11)];

    /// <param name="reference">The reference scene's executable, run before and after, to give each figure as a share of.</param>
    public static void Measure(string? reference)
    {
        var before = reference is null ? 0 : ReferenceScene.MedianFrame(reference);
        double tour;
        (string Name, double Median) busiest;

        // Each in a renderer of its own, so that what the tour leaves behind weighs on neither.
        using (var darkroom = new Darkroom(asInWindow: true))
        {
            Figures.Heading($"Frames stepped and drawn at 540x960 by {darkroom.Gpu.Name}");
            tour = MeasureFirstTour(darkroom);
        }

        using (var darkroom = new Darkroom(asInWindow: true))
            busiest = MeasureBusiestView(darkroom);

        if (reference is null)
            return;
        var after = ReferenceScene.MedianFrame(reference);
        var yardstick = (before + after) / 2;
        Figures.Heading($"The same against the reference scene's median frame (runs of {before:0.#} and {after:0.#} ms)");
        Figures.Print(busiest.Name, busiest.Median / yardstick, "times", 0.75);
        Figures.Print("first tour, longest frame in sight", tour / yardstick, "times", 1.5);
    }

    /// <summary>
    /// A player's first sitting: every stage in turn, then every screen, a ride and the lair, each for the first time. A frame
    /// is in sight unless the fade is fully black, or it is the loading screen, or the first frame of play that replaces it.
    /// </summary>
    /// <returns>The longest frame in sight.</returns>
    private static double MeasureFirstTour(Darkroom darkroom)
    {
        var (seen, hidden) = (new List<double>(), new List<double>());
        Node? scene = null;
        using (var park = BusyPark.Finished())
        {
            // As on the game's own disk, a save waits for nothing, so that a frame stands for what a player would feel.
            park.Storage.WritesInTheBackground = true;
            Draw(stepping: 0);
            park.VisitEveryStage(SecondsOnEachStage, frame => Draw(frame.Milliseconds));
        }

        using (var shoot = new Shoot(album: null, ScreenShots.StageNo, Shoot.Portrait) { AfterEachFrame = Draw })
            ScreenShots.OpenEveryScreen(shoot);
        using (var shoot = new Shoot(album: null, stageNo: 1, Shoot.Portrait) { AfterEachFrame = Draw })
        {
            shoot.GoOutside();
            WorldShots.Ride(shoot);
            shoot.RunFor(SecondsOnEachStage);
        }

        using (var shoot = new Shoot(album: null, stageNo: 1, Shoot.Portrait) { AfterEachFrame = Draw })
            WorldShots.EnterTheLair(shoot);

        Figures.Print("first tour of the stages, median", seen.Percentile(50), "ms", 16.7);
        Figures.Print("first tour, 99th percentile", seen.Percentile(99), "ms", 33);
        Figures.Print("first tour, longest frame in sight", seen.Max(), "ms");
        Figures.Print("first tour, longest frame behind the fade", hidden.Max(), "ms");
        return seen.Max();

        void Draw(double stepping)
        {
            var current = Run.Current.Scenes.Current;
            var isHidden = current.Name != SceneTransitionManager.GameSceneName
                || current != scene
                || current.Find<FadeController>() is { fadeImage.Alpha: >= 1 };
            scene = current;
            (isHidden ? hidden : seen).Add(stepping + Timing.Milliseconds(darkroom.Draw));
        }
    }

    /// <returns>The name of its median's line, and the median.</returns>
    private static (string Name, double Median) MeasureBusiestView(Darkroom darkroom)
    {
        using var park = BusyPark.Finished();
        park.VisitEveryStage(seconds: 0);
        park.Bot.StartAfresh();
        park.Game.RunFor(SecondsToRaiseAPile);

        var views = park.Bot.Stages.SelectMany(stage => Lookouts, (stage, spot) => (Stage: stage, Spot: spot)).ToList();
        var busiest = views.MaxBy(view => LookFrom(view.Stage, view.Spot));
        LookFrom(busiest.Stage, busiest.Spot);

        var (times, drawCalls, triangles, bytes) = (new List<double>(Frames), 0, 0, 0L);
        for (Action draw = darkroom.Draw; times.Count < Frames;)
        {
            var stepping = park.StepFrame().Milliseconds;
            bytes -= GC.GetAllocatedBytesForCurrentThread();
            times.Add(stepping + Timing.Milliseconds(draw));
            bytes += GC.GetAllocatedBytesForCurrentThread();
            (drawCalls, triangles) = (Math.Max(drawCalls, darkroom.Gpu.DrawCalls), Math.Max(triangles, darkroom.Gpu.Triangles));
        }

        (string Name, double Median) median = ($"busiest view (stage {busiest.Stage.Number}), median", times.Percentile(50));
        Figures.Print(median.Name, median.Median, "ms", 16.7);
        Figures.Print("busiest view, 99th percentile", times.Percentile(99), "ms", 33);
        Figures.Print("busiest view, most draw calls", drawCalls, "", 200);
        Figures.Print("busiest view, most triangles over all passes", triangles, "");
        Figures.Print("busiest view, allocation in drawing", bytes / 1000.0 * Time.FramesPerSecond / Frames, "KB/s");
        return median;

        int LookFrom(StageView stage, Spot spot)
        {
            park.Game.RunUntil(() => !MainCamera.Instance.IsFocusing);
            if (park.Bot.Stage != stage)
                StageManager.Instance.SetCurrentStageNo(stage.Number, shouldFade: false);
            PlayerController.Instance.TeleportToTargetPosition(new Node("Lookout") { LocalPosition = stage.At(spot) });
            park.Game.Step(2);
            CloseThePanels();
            darkroom.Draw();
            return darkroom.Gpu.Triangles;
        }

        // An offer that opens on the way hides the view, and a player would close it.
        void CloseThePanels()
        {
            var hands = new Hands(park.Game);
            for (var frames = 0; UIManager.IsAnyUIActive && frames < PanelFrames; frames++)
            {
                if (Buttons.WayOn(park.Game) is { } way && !park.Game.Run.Input.IsTouching)
                    hands.Tap(way);
                else
                    hands.LetGo();
                park.Game.Step();
            }

            hands.LetGo();
            park.Game.RunFor(1);
        }
    }
}
