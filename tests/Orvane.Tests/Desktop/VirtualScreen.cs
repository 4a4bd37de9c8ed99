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
