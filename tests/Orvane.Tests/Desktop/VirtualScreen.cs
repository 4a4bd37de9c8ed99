using System.Diagnostics;

namespace Orvane.Tests;

/// <summary>An X server of the tests' own, so that they open no window on the real screen.</summary>
public sealed class VirtualScreen : IDisposable
{
    private const string Options = "-displayfd 1 -noreset -screen 0 1280x1200x24";

    private readonly Lazy<Process> server = new(() =>
        Process.Start(new ProcessStartInfo("Xvfb", Options) { RedirectStandardOutput = true })!);

    public string Display => field ??= $":{server.Value.StandardOutput.ReadLine()}";

    /// <summary>Runs a tool on this screen, which must succeed, and returns what it printed.</summary>
    public string Call(string tool, params string[] arguments)
    {
        var start = new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Display;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{tool} {string.Join(' ', arguments)} ended with code {process.ExitCode}.");
        return output.Trim();
    }

    public void Dispose()
    {
        if (!server.IsValueCreated)
            return;
        Call("sh", "-c", $"kill {server.Value.Id}");
        server.Value.Dispose();
    }
}

/// <summary>
/// The tests that draw in this process. The window library opens one display for the whole process, so they share one screen
/// and take turns on it: a screen of their own would be shut while another class still draws on it.
/// </summary>
[CollectionDefinition(Name)]
public sealed class DrawingHere : ICollectionFixture<VirtualScreen>
{
    public const string Name = "Drawing in this process";
}
