/*
 * Splits the requested minutes into sittings of at most 20, each with its own SoakRun and the next
 * seed; a PlaytestFailure ends the whole soak.
 */
using Orvane.Content;

namespace Orvane.Playtest;

/// <summary>"soak": sittings from early and late saves. Each prints the arguments that replay it alone.</summary>
internal static class SoakCommand
{
    private const int MinutesPerSitting = 20;

    private static readonly int[] FinishedStages = [Economy.StageCount, 0, 1, 0, 3, Economy.StageCount - 1];

    public static void Execute(Arguments arguments)
    {
        var seed = arguments.Number("--seed", 1);
        var minutes = arguments.Number("--minutes", 60);
        arguments.RejectTheRest();

        for (; minutes > 0; minutes -= MinutesPerSitting, seed++)
        {
            // The seed alone picks the save, so a sitting can be replayed by itself: seed 1 takes
            // index 1, no finished stages, and seed 6 wraps to index 0.
            var finished = FinishedStages[Math.Abs(seed % FinishedStages.Length)];
            var length = Math.Min(minutes, MinutesPerSitting);
            Console.WriteLine($"--seed {seed} --minutes {length}: from a save with {finished} stages finished");
            using var run = new SoakRun(seed, finished);
            run.Soak(TimeSpan.FromMinutes(length));
        }

        Console.WriteLine("Nothing went wrong.");
    }
}
