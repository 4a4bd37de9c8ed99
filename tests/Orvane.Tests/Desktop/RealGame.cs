using System.Diagnostics;
using System.Text;
using System.Text.Json;
using SkiaSharp;

namespace Orvane.Tests;

/// <summary>The game's real executable, running with a home for its data that is the test's own.</summary>
public sealed class RealGame : IDisposable
{
    private const int Speck = 200;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly VirtualScreen? screen;
    private readonly string dataHome;
    private readonly Process process;

    /// <param name="output">Where the game's standard output and error go, if not to the test.</param>
    /// <param name="environment">Variables set for the game besides those that it always has.</param>
    public RealGame(
        VirtualScreen? screen, string dataHome, string? output = null, IReadOnlyDictionary<string, string>? environment = null)
    {
        (this.screen, this.dataHome) = (screen, dataHome);
        string[] game = ["dotnet", Path.Combine(AppContext.BaseDirectory, "OrvanePark.dll")];
        // The shell opens the file and then becomes the game, so that the process is the game's own.
        var start = output is null
            ? new ProcessStartInfo(game[0], game[1..])
            : new ProcessStartInfo("sh", ["-c", "exec \"$@\" >\"$0\" 2>&1", output, .. game]);
        start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = screen?.Display;
        start.Environment["SDL_VIDEO_DRIVER"] = screen is null ? "x11,offscreen" : "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["XDG_DATA_HOME"] = dataHome;
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        process = Process.Start(start)!;
    }

    public string DataFolder => Path.Combine(dataHome, BuildSettings.App.CompanyName, BuildSettings.App.ProductName);

    public string SavePath => Path.Combine(DataFolder, BuildSettings.App.SaveFileName);

    public string Log => Path.Combine(DataFolder, "log.txt") is var path && File.Exists(path) ? File.ReadAllText(path) : "";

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

    /// <summary>The middle of all that the window shows in a colour, unless there is no more than a speck of it.</summary>
    public Vector2? Locate(Color color)
    {
        using var picture = Screenshot();
        var (pixels, width) = (picture.Pixels, picture.Width);
        var points = Enumerable.Range(0, pixels.Length)
            .Where(i => IsAlike((SKColorF)pixels[i]))
            .Select(i => new Vector2(i % width, i / width))
            .ToList();
        return points.Count < Speck ? null : points.Aggregate(Vector2.Add) / points.Count;

        bool IsAlike(SKColorF seen) =>
            new Vector3(seen.Red - color.R, seen.Green - color.G, seen.Blue - color.B).Length() < 0.02f;
    }

    public void Click(Vector2 point) => screen!.Call("xdotool", [.. MoveTo(point), "click", "1"]);

    /// <summary>Drags the mouse, holds it there for a moment and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to) =>
        screen!.Call("xdotool", [.. MoveTo(from), "mousedown", "1", .. MoveTo(to), "sleep", "0.3", "mouseup", "1"]);

    /// <summary>The saved file's text, deciphered with none of the game's own code.</summary>
    public JsonDocument ReadSave()
    {
        var cipher = $"-K {Hex("OrvaneParkSave01")} -iv {Hex("OrvaneParkInit01")}";
        var text = screen!.Call("sh", "-c", $"tail -c +4 '{SavePath}' | openssl enc -d -aes-128-cbc -nopad -a -A {cipher}");
        return JsonDocument.Parse(text.TrimEnd('\0'));

        static string Hex(string text) => Convert.ToHexString(Encoding.ASCII.GetBytes(text));
    }

    public string? Saved(string key)
    {
        using var save = ReadSave();
        var index = save.RootElement.GetProperty("keys").EnumerateArray().ToList().FindIndex(name => name.ValueEquals(key));
        return index < 0 ? null : save.RootElement.GetProperty("values")[index].GetString();
    }

    public void WaitUntil(Func<bool> condition, string what, Action? meanwhile = null)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            Assert.True(clock.Elapsed < Patience && !process.HasExited, $"Waited in vain for {what}.");
            meanwhile?.Invoke();
        }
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

    private string[] MoveTo(Vector2 point) => ["mousemove", "--window", Window, $"{point.X:0}", $"{point.Y:0}"];
}
