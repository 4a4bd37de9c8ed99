using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Orvane.Playtest;

/// <summary>
/// A bare drawing loop kept outside the game, as a yardstick: on a busy machine a frame's time means little by itself, but its
/// share of this scene's frame, measured on the same display in the same run, does.
/// </summary>
public static partial class ReferenceScene
{
    // The game's window, and what the scene draws in it: skinned actors, a shadow map and smooth edges, for this many frames.
    private static readonly string[] Arguments = ["540", "960", "skin", "2048", "1", "300"];

    /// <summary>Runs the scene and returns its median frame in milliseconds, from the last line that it prints.</summary>
    /// <param name="executable">The scene's built executable.</param>
    /// <exception cref="PlaytestFailure">It could not be started, failed, or printed no median frame.</exception>
    public static double MedianFrame(string executable)
    {
        var start = new ProcessStartInfo(executable, Arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var scene = Start(start);
        var error = scene.StandardError.ReadToEndAsync();
        var lines = scene.StandardOutput.ReadToEnd()
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        scene.WaitForExit();
        if (scene.ExitCode != 0)
            throw new PlaytestFailure($"The reference scene failed ({scene.ExitCode}): {error.Result.Trim()}");
        return lines is [.., var last] && MedianOf().Match(last) is { Success: true } found
            ? double.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture)
            : throw new PlaytestFailure($"The reference scene printed no median frame: \"{lines.LastOrDefault()}\"");
    }

    private static Process Start(ProcessStartInfo start)
    {
        try
        {
            return Process.Start(start)!;
        }
        catch (Exception failure) when (failure is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            throw new PlaytestFailure($"The reference scene could not be started: {failure.Message}");
        }
    }

    [GeneratedRegex(@"frame med=([0-9]+(?:\.[0-9]+)?)")]
    private static partial Regex MedianOf();
}
