/*
 * Tours the finished park, then plays it for the given number of game minutes, and reads the
 * process's working set after the tour, half way and at the end. The same local function draws now
 * and then in both phases, so the renderer's memory is part of the readings. Pauses are gathered
 * frame by frame, and the figures are printed once play has ended.
 */
namespace Orvane.Playtest;

/// <summary>The memory that the game, its renderer and its sounds hold over a long sitting, and the collector's pauses.</summary>
internal static class MemoryBench
{
    private const int SecondsOnEachStage = 20;
    private const int FramesPerMinute = 60 * Time.FramesPerSecond;

    /// <summary>Drawing every frame would make an hour take an hour.</summary>
    private const int FramesBetweenPictures = 3 * Time.FramesPerSecond;

    private static double Megabytes => Environment.WorkingSet / 1e6;

    public static void Measure(int minutes)
    {
        using var darkroom = new Darkroom(asInWindow: true);
        using var park = BusyPark.Finished();
        park.VisitEveryStage(SecondsOnEachStage, _ => DrawNowAndThen());
        var afterTour = Megabytes;

        // The zero keeps the percentile and the maximum defined when no collection happens, and is
        // taken off the count below.
        var (pauses, halfWay) = (new List<double> { 0 }, afterTour);
        for (var frame = 0; frame < minutes * FramesPerMinute; frame++)
        {
            var paused = GC.GetTotalPauseDuration();
            park.PlayFrame();
            DrawNowAndThen();
            // Collections within one step and its drawing merge into one entry.
            if (GC.GetTotalPauseDuration() - paused is { Ticks: > 0 } pause)
                pauses.Add(pause.TotalMilliseconds);
            if (frame == minutes * FramesPerMinute / 2)
                halfWay = Megabytes;
        }

        Figures.Heading("Memory of this process, with the renderer and the sounds (the bot's garbage is collected too)");
        Figures.Print("after visiting all stages", afterTour, "MB", 400);
        Figures.Print($"after {minutes / 2.0} minutes more", halfWay, "MB", 400);
        Figures.Print($"after {minutes} minutes more", Megabytes, "MB", 400);
        Figures.Print("collections in those minutes", pauses.Count - 1, "");
        Figures.Print("median pause", pauses.Percentile(50), "ms");
        Figures.Print("longest pause", pauses.Max(), "ms", 4);

        void DrawNowAndThen()
        {
            if (Time.Frame % FramesBetweenPictures == 0)
                darkroom.Draw();
        }
    }
}
