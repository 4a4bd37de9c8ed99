using System.Diagnostics;
using Orvane.Desktop;

namespace Orvane.Playtest;

/// <summary>Starts the real executable on a late game, and times it until the first frame of play is on the screen.</summary>
internal static class LaunchBench
{
    private const int Launches = 5;

    /// <param name="executable">A published build. With none, the build beside this tool is started.</param>
    public static void Measure(string? executable)
    {
        Figures.Heading($"The real executable on the finished park (the median of {Launches} launches)");
        if (!OperatingSystem.IsLinux())
        {
            Console.WriteLine("  Not measured: only on Linux can the game be kept away from the player's own save.");
            return;
        }

        using var park = BusyPark.Finished();
        park.Game.Quit();
        var launches = Enumerable.Range(0, Launches).Select(_ => Launch(executable, park.Storage.Home)).ToList();
        Figures.Print("launch to the first frame of play", launches.Select(launch => launch.Seconds).Percentile(50), "s", 3);
        Figures.Print("memory at that frame", launches.Select(launch => launch.Megabytes).Percentile(50), "MB");
    }

    private static (double Seconds, double Megabytes) Launch(string? executable, string dataHome)
    {
        var start = executable is null
            ? new ProcessStartInfo("dotnet", [typeof(Renderer).Assembly.Location])
            : new ProcessStartInfo(executable);
        start.RedirectStandardOutput = true;
        (start.Environment["XDG_DATA_HOME"], start.Environment["SDL_AUDIO_DRIVER"]) = (dataHome, "dummy");

        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            // The game's one line of output says that it is ready to play.
            return game.StandardOutput.ReadLine() is null
                ? throw new PlaytestFailure("The game ended before its first frame of play.")
                : (clock.Elapsed.TotalSeconds, game.WorkingSet64 / 1e6);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }
}
