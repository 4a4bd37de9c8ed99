using System.Diagnostics;
using SkiaSharp;

namespace Orvane.Tests;

/// <summary>The game's real executable, running with a home for its data that is the test's own.</summary>
public sealed class RealGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly VirtualScreen? screen;
    private readonly string dataHome;
    private readonly Process process;

    public RealGame(VirtualScreen? screen, string dataHome)
    {
        (this.screen, this.dataHome) = (screen, dataHome);
        process = Process.Start(new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "OrvanePark.dll")])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = screen?.Display,
                ["SDL_VIDEO_DRIVER"] = screen is null ? "x11,offscreen" : "x11",
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["XDG_DATA_HOME"] = dataHome,
            },
        })!;
    }

    public string DataFolder => Path.Combine(dataHome, BuildSettings.App.CompanyName, BuildSettings.App.ProductName);

    /// <summary>The window's id, once it has opened.</summary>
    public string Window =>
        field ??= screen!.Call(
            "timeout", $"{Patience.TotalSeconds}", "xdotool", "search", "--sync", "--onlyvisible", "--name", "^Orvane Park$");

    public SKBitmap Screenshot()
    {
        var path = Path.Combine(dataHome, "screenshot.png");
        screen!.Call("import", "-silent", "-window", Window, path);
        return SKBitmap.Decode(path);
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
            Assert.True(clock.Elapsed < Patience && !process.HasExited, $"Waited in vain for {what}.");
    }

    public void Signal(string name) => screen!.Call("sh", "-c", $"kill -{name} {process.Id}");

    public (int Code, string Message) AwaitExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, process.StandardError.ReadToEnd());
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
