/*
 * Picks a command by the first argument and runs it, then turns the outcome into an exit code: 0
 * for success, 1 for a playtest failure, 2 for a bad command line.
 */
namespace Orvane.Playtest;

internal static class Program
{
    private const string Usage = """
        playtest play [--until tutorial|stage-2|rare-1|end] [--seed N] [--restarts]
        playtest soak [--seed N] [--minutes M]
        playtest kills [--times N] [--seed N]
        playtest shots DIR
        playtest bench [--only memory|play|view|launch] [--minutes M] [--executable PATH] [--reference PATH]
        """;

    private static int Main(string[] args)
    {
        try
        {
            var arguments = new Arguments(args);
            // Only chooses the method; a UsageError thrown here, or later while the command reads
            // its options, ends in the same catch and prints the usage.
            Action<Arguments> command = arguments.Next("a command") switch
            {
                "play" => PlayCommand.Execute,
                "soak" => SoakCommand.Execute,
                "kills" => KillsCommand.Execute,
                "shots" => ShotsCommand.Execute,
                "bench" => BenchCommand.Execute,
                var unknown => throw new UsageError($"There is no command \"{unknown}\"."),
            };
            command(arguments);
            return 0;
        }
        catch (PlaytestFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        catch (UsageError error)
        {
            Console.Error.WriteLine($"{error.Message}\n{Usage}");
            return 2;
        }
    }
}
