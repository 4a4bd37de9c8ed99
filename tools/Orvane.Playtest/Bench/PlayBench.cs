/*
 * Plays two parks for the same number of frames per round, one finished and one with only its
 * first stage, and compares their frame times. The timings are the median over the kept rounds of
 * each round's mean, while allocation and save counts come from the last finished park alone. The
 * time of a save is measured separately, in fresh parks, by calling the save directly. Each park
 * is disposed before the next is made.
 */
namespace Orvane.Playtest;

/// <summary>What the rules cost with nothing drawn: time, allocation and saving.</summary>
internal static class PlayBench
{
    private const int Frames = 120 * Time.FramesPerSecond;
    private const int Rounds = 5;
    private const int Saves = 300;

    public static void Measure()
    {
        // Every round plays the same game. The first two give the compiler time to finish.
        var rounds = Enumerable.Range(0, Rounds + 2)
            .Select(_ => (Park: PlayFinishedPark(), Alone: PlayFirstStage()))
            .ToList()[2..];
        var mean = rounds.Select(round => MeanApartFromSaves(round.Park)).Percentile(50);
        var alone = rounds.Select(round => MeanApartFromSaves(round.Alone)).Percentile(50);
        var frames = rounds[^1].Park;
        // A save or a spawn may allocate, so only the frames with neither are held to the limit of
        // zero.
        var quiet = frames.FindAll(frame => frame is { Saved: false, Spawned: false });
        var seconds = (double)frames.Count / Time.FramesPerSecond;

        Figures.Heading($"Headless play with seven stages running (the median of {Rounds} rounds of {seconds} s)");
        Figures.Print("mean frame, saves apart", mean, "ms", 0.17);
        Figures.Print("the same on stage 1 alone", alone, "ms");
        Figures.Print("seven stages against one", mean / alone, "times", 2);
        // Bytes become thousands a second: 12,000,000 over the 120 s give 100.
        Figures.Print("allocation", frames.Sum(frame => frame.Bytes) / seconds / 1000, "KB/s", 100);
        Figures.Print($"frames that allocate, of {quiet.Count} that neither spawn nor save", quiet.Count(Allocates), "", 0);
        Figures.Print("frames that save", frames.Count(frame => frame.Saved) / seconds, "a s");
        Figures.Print("one save, flushed in the background, median", TimeSaves(inTheBackground: true).Percentile(50), "ms", 1);
        Figures.Print("the same, waiting for the disk", TimeSaves(inTheBackground: false).Percentile(50), "ms");
    }

    private static bool Allocates(FrameCost frame) => frame.Bytes > 0;

    /// <summary>
    /// Saving frames are dropped whole, and Average throws if none is left.
    /// </summary>
    private static double MeanApartFromSaves(List<FrameCost> frames) =>
        frames.Where(frame => !frame.Saved).Average(frame => frame.Milliseconds);

    private static List<FrameCost> PlayFinishedPark()
    {
        using var park = BusyPark.Finished();
        park.VisitEveryStage(seconds: 1);
        return Play(park);
    }

    private static List<FrameCost> PlayFirstStage()
    {
        using var park = BusyPark.FirstStageAlone();
        var frames = Play(park);
        // Checked after play, since frames from another stage would spoil the comparison.
        return park.Bot.Stage.Number == 1 ? frames : throw new PlaytestFailure("The bot left the first stage.");
    }

    private static List<FrameCost> Play(BusyPark park)
    {
        var frames = new List<FrameCost>(Frames);
        while (frames.Count < Frames)
        {
            // With money the bot would finish the first stage and move on.
            if (PlayerInventory.HasItem(ItemType.Cash))
                PlayerInventory.RemoveAllItems(ItemType.Cash);
            frames.Add(park.PlayFrame());
        }

        return frames;
    }

    private static List<double> TimeSaves(bool inTheBackground)
    {
        using var park = BusyPark.Finished();
        park.VisitEveryStage(seconds: 10);
        // Set after the tour, so that the tour's own saves write in the foreground and only the
        // timed ones follow the argument.
        park.Storage.WritesInTheBackground = inTheBackground;
        return [.. Enumerable.Range(0, Saves).Select(_ => Timing.Milliseconds(SaveData.Save))];
    }
}
