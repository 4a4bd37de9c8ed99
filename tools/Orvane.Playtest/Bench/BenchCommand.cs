/*
 * Reads and checks the options of "bench" before any measuring starts, then runs the chosen
 * benchmarks one after another in the order of the list. Nothing is caught here, so an exception
 * from one benchmark keeps the later ones from running.
 */
using System.Runtime.InteropServices;

namespace Orvane.Playtest;

/// <summary>"bench": measures the finished park, and prints each figure beside its target. A miss is no failure.</summary>
internal static class BenchCommand
{
    public static void Execute(Arguments arguments)
    {
        var only = arguments.Text("--only");
        var minutes = arguments.Number("--minutes", 60);
        var executable = arguments.Text("--executable");
        var reference = arguments.Text("--reference");
        if (reference is not null && !File.Exists(reference))
            throw new UsageError($"There is no reference scene at \"{reference}\"; give its built executable.");
        // Reading an option removes its words, so this has to follow the last read; earlier, it
        // would refuse valid options.
        arguments.RejectTheRest();

        // Memory leads, while the process has done nothing else.
        (string Name, Action Measure)[] benches =
        [
            ("memory", () => MemoryBench.Measure(minutes)),
            ("play", PlayBench.Measure),
            ("view", () => ViewBench.Measure(reference)),
            ("launch", () => LaunchBench.Measure(executable)),
        ];
        // Without --only all four run; with it, the name must match exactly, case included.
        var chosen = Array.FindAll(benches, bench => only is null || bench.Name == only);
        if (chosen.Length == 0)
            throw new UsageError($"There is no benchmark \"{only}\".");

        Console.WriteLine(
            $"{RuntimeInformation.OSDescription}, {Environment.ProcessorCount} cores, {RuntimeInformation.FrameworkDescription}");
        foreach (var (_, measure) in chosen)
            measure();
    }
}
