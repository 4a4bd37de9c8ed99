using System.Text;
using System.Text.Json;

namespace Orvane.Tests;

public sealed class WindowTests(VirtualScreen screen) : IClassFixture<VirtualScreen>, IDisposable
{
    private readonly string home = Directory.CreateTempSubdirectory("orvane").FullName;

    [LinuxFact]
    public void TheGameDrawsKeepsASecondCopyOutAndSavesWhenTerminated()
    {
        using var game = new RealGame(screen, home);
        var save = Path.Combine(game.DataFolder, BuildSettings.App.SaveFileName);
        game.WaitUntil(() => ShowsAPicture(game, 540, 960), "a picture in an upright window");
        screen.Call("xdotool", "windowsize", game.Window, "900", "500");
        game.WaitUntil(() => ShowsAPicture(game, 900, 500), "a picture in the resized window");

        using (var second = new RealGame(screen, home))
        {
            var (code, message) = second.AwaitExit();
            Assert.Equal(1, code);
            Assert.Contains("already running", message);
        }

        var signalledAt = DateTime.UtcNow.AddMilliseconds(-20);
        game.Signal("TERM");
        Assert.Equal(0, game.AwaitExit().Code);
        Assert.True(File.GetLastWriteTimeUtc(save) >= signalledAt, "The game was not saved as it quit.");
        var cipher = $"-K {Hex("OrvaneParkSave01")} -iv {Hex("OrvaneParkInit01")}";
        var text = screen.Call("sh", "-c", $"tail -c +4 '{save}' | openssl enc -d -aes-128-cbc -nopad -a -A {cipher}");
        using var json = JsonDocument.Parse(text.TrimEnd('\0'));
        Assert.Equal(["keys", "values"], json.RootElement.EnumerateObject().Select(member => member.Name));
        var log = Path.Combine(game.DataFolder, "log.txt");
        Assert.Equal("", File.Exists(log) ? File.ReadAllText(log) : "");
    }

    [LinuxFact]
    public void WithNoDisplayTheGameSaysSoAndFails()
    {
        using var game = new RealGame(null, home);
        Assert.Equal((1, "Orvane Park needs a display, and none was found.\n"), game.AwaitExit());
    }

    public void Dispose() => Directory.Delete(home, recursive: true);

    private static string Hex(string text) => Convert.ToHexString(Encoding.ASCII.GetBytes(text));

    private static bool ShowsAPicture(RealGame game, int width, int height)
    {
        using var picture = game.Screenshot();
        return (picture.Width, picture.Height) == (width, height)
            && picture.GetPixel(width - 1, 0) != SkiaSharp.SKColors.Black
            && picture.Pixels.Distinct().Count() > 200;
    }
}
