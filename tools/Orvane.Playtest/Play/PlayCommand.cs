/*
 * Reads the options, lets a Playthrough drive a headless game to the goal, and prints the game
 * time spent on each stage, then a summary.
 */
namespace Orvane.Playtest;

/// <summary>"play": the bot plays a new game up to a goal, and the times are printed.</summary>
internal static class PlayCommand
{
    public static void Execute(Arguments arguments)
    {
        var name = arguments.Text("--until") ?? Goal.End.Name;
        var goal = Goal.All.FirstOrDefault(known => known.Name == name) ?? throw new UsageError($"There is no goal \"{name}\".");
        var seed = arguments.Number("--seed", 1);
        // Without dice the playthrough does not restart the game; with them, the seed makes the
        // restart moments repeatable.
        var restarts = arguments.Flag("--restarts") ? new Random(seed) : null;
        arguments.RejectTheRest();

        using var game = new HeadlessGame(new HeadlessOptions { Seed = seed });
        var playthrough = new Playthrough(game) { Restarts = restarts };
        try
        {
            playthrough.Reach(goal);
        }
        finally
        {
            // Runs after a failed playthrough too, whereas the summary below needs the goal
            // reached.
            foreach (var (stageNo, time) in playthrough.StageTimes)
                Console.WriteLine($"stage {stageNo}: {time}");
        }

        Console.WriteLine(
            $"Seed {seed} reached \"{goal.Name}\" in {playthrough.Played} of game time, "
            + $"with {playthrough.RestartCount} restarts. "
            + $"The longest wait between two purchases was {playthrough.LongestWaitForAPurchase}.");
    }
}
