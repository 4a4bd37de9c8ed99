/*
 * Plays the real game as a separate process on a virtual screen and judges it from outside: by
 * screenshots, exit code, printed message, log and save file. Each test has its own temporary home
 * folder, so no save or lock carries over, while the screen is shared by the class. Tests wait for
 * a visible or saved sign before they act, since the game runs at its own pace. Mouse input goes
 * through RealGame, and the pad and the popup's button are found by their colours.
 */
namespace Orvane.Tests;

public sealed class WindowTests(VirtualScreen screen) : IClassFixture<VirtualScreen>, IDisposable
{
    /// <summary>
    /// The length in pixels of the longest drag that WalkOntoPad makes.
    /// </summary>
    private const float GentlePush = 14;
    private const string SaveName = "Orvane.OrvanePark.savedata.json";

    /// <summary>
    /// Where the character is seen in the 540 by 960 window. Drags start here, and the way to a pad
    /// is measured from here.
    /// </summary>
    private static readonly Vector2 Character = new(270, 490);

    // As they come out on the screen: the pad lets a little of the paving through, and the button is lit from above.
    private static readonly Color PadColor = Color.Hex(0x495284);
    private static readonly Color ButtonColor = Palette.Green.Lighter(0.08f);

    private readonly string home = Directory.CreateTempSubdirectory("orvane").FullName;

    [LinuxFact]
    public void TheGameDrawsKeepsASecondCopyOutAndSavesWhenTerminated()
    {
        using var game = new RealGame(screen, home);
        game.WaitUntil(() => ShowsThePark(game, 540, 960), "the park in an upright window");
        screen.Call("xdotool", "windowsize", game.Window, "900", "500");
        game.WaitUntil(() => ShowsThePark(game, 900, 500), "the park in the resized window");

        // Whatever a tidy-up of stale files makes of the lock's file, the folder stays the first copy's.
        var lockPath = Path.Combine(game.DataFolder, "running.lock");
        // The steps build on one another: the file is there, then gone, then a folder, then a
        // link. The last one can delete a folder only because the one before made it.
        foreach (var tidyUp in (Action[])[
            () => { },
            () => File.Delete(lockPath),
            () => Directory.CreateDirectory(lockPath),
            () =>
            {
                Directory.Delete(lockPath);
                Directory.CreateSymbolicLink(lockPath, home);
            },
        ])
        {
            tidyUp();
            using var second = new RealGame(screen, home);
            var (code, message) = second.AwaitExit();
            Assert.Equal(1, code);
            Assert.Contains("already running", message);
        }

        // Set 20 ms back, because a file's time can be coarser than the clock and a save made at
        // once might seem older than the signal.
        var signalledAt = DateTime.UtcNow.AddMilliseconds(-20);
        game.Signal("TERM");
        Assert.Equal(0, game.AwaitExit().Code);
        Assert.True(File.GetLastWriteTimeUtc(game.SavePath) >= signalledAt, "The game was not saved as it quit.");
        using var json = game.ReadSave();
        Assert.Equal(["keys", "values"], json.RootElement.EnumerateObject().Select(member => member.Name));
        // An empty log shows that neither the refused copies nor the resize left a complaint.
        Assert.Equal("", game.Log);
    }

    [LinuxFact]
    public void AWindowDestroyedByAnotherProgramEndsTheGameInOrder()
    {
        using var game = new RealGame(screen, home);
        game.WaitUntil(() => ShowsThePark(game, 540, 960), "the park");
        var destroyedAt = DateTime.UtcNow.AddMilliseconds(-20);
        screen.Call("xdotool", "windowclose", game.Window);
        Assert.Equal(0, game.AwaitExit().Code);
        Assert.True(File.GetLastWriteTimeUtc(game.SavePath) >= destroyedAt, "The game was not saved as it quit.");
        // Unlike a quit by signal, the loss of the window must leave a word in the log, yet the
        // exit code is still 0 and the game is saved.
        Assert.Contains("The display refused", game.Log);
    }

    [LinuxFact]
    public void WithTheMouseAloneANewPlayerBuysTheFirstCageAndPlaysOn()
    {
        using var game = new RealGame(screen, home);
        game.WaitUntil(() => ShowsThePark(game, 540, 960), "the park");
        WalkOntoPad(game, "Unlock_Content_Stage1_Cage0");
        game.WaitUntil(() => game.Saved("Tutorial Clear") == "1", "the tutorial's next step");
        Assert.Equal(("50", "1"), (game.Saved("Unlock_Content_Stage1_Cage0"), game.Saved("LicenseGrade")));

        // Remembers where the button was, because the clicks that follow go on until it can no
        // longer be found.
        Vector2? ok = null;
        game.WaitUntil(() => (ok = game.Locate(ButtonColor)) is not null, "the popup's button");
        // Clicks again between looks, so one click that comes too early does not fail the test.
        game.WaitUntil(() => game.Locate(ButtonColor) is null, "the button to answer", () => game.Click(ok!.Value));

        // Only a popup that has closed lets the character walk on, with the change, to the second cage in the east.
        WalkOntoPad(game, "Unlock_Content_Stage1_Cage1");
        Assert.Equal("", game.Log);
    }

    [LinuxFact]
    public void TheGameRefusesToPlayUnlockedAndWritesThroughNoLink()
    {
        var folder = Directory.CreateDirectory(Path.Combine(home, BuildSettings.App.CompanyName, BuildSettings.App.ProductName));
        var (lockPath, savePath) = (Path.Combine(folder.FullName, "running.lock"), Path.Combine(folder.FullName, SaveName));
        // A folder under the lock's name cannot be opened as a file, so the game cannot learn
        // whether it is alone.
        Directory.CreateDirectory(lockPath);
        using (var refused = new RealGame(screen, home))
        {
            var (code, message) = refused.AwaitExit();
            Assert.Equal(1, code);
            Assert.Contains("cannot tell whether another copy is running", message);
        }

        Directory.Delete(lockPath);
        var outside = Path.Combine(home, "outside.txt");
        File.WriteAllText(outside, "the player's own");
        // These links share one target, so a write through any of them would change the text
        // compared at the end.
        foreach (var name in (string[])["log.txt", "analytics.jsonl", "running.lock", SaveName + ".tmp", SaveName + ".bak.tmp"])
            File.CreateSymbolicLink(Path.Combine(folder.FullName, name), outside);
        // A save that cannot be read makes the game set it aside, which exercises the save and the
        // log in the same run.
        File.WriteAllText(savePath, "scribble");
        using var game = new RealGame(screen, home);
        game.WaitUntil(() => game.Log.Contains("kept aside"), "a word on the damaged save");
        game.Signal("TERM");
        Assert.Equal(0, game.AwaitExit().Code);
        Assert.Equal("the player's own", File.ReadAllText(outside));
        Assert.Contains("The log was a link", game.Log);
        // The damaged save must survive unchanged under its new name.
        Assert.Equal("scribble", File.ReadAllText(savePath + ".damaged1"));
    }

    [LinuxFact]
    public void NothingThatTheGamePrintsOnADeviceThatIsAlwaysFullEndsIt()
    {
        // The save's word that it was kept aside goes to the terminal, as the log cannot be written in a folder.
        var folder = Directory.CreateDirectory(Path.Combine(home, BuildSettings.App.CompanyName, BuildSettings.App.ProductName));
        Directory.CreateDirectory(Path.Combine(folder.FullName, "log.txt"));
        File.WriteAllText(Path.Combine(folder.FullName, SaveName), "scribble");
        // Each write to /dev/full fails for lack of space, so whatever the game prints meets an
        // error.
        using var game = new RealGame(screen, home, output: "/dev/full");
        game.WaitUntil(() => ShowsThePark(game, 540, 960), "the park");
        using (var second = new RealGame(screen, home, output: "/dev/full"))
            Assert.Equal(1, second.AwaitExit().Code);

        game.Signal("TERM");
        Assert.Equal(0, game.AwaitExit().Code);
        Assert.Equal("scribble", File.ReadAllText(Path.Combine(folder.FullName, SaveName + ".damaged1")));
    }

    [LinuxFact]
    public void WithNoDisplayTheGameSaysSoAndFails()
    {
        using var game = new RealGame(null, home);
        // A null screen gives the game no display. The message is compared whole, so nothing else
        // may be printed with it.
        Assert.Equal((1, "Orvane Park needs a display, and none was found.\n"), game.AwaitExit());
    }

    [LinuxFact]
    public void WithNoGraphicsDriverTheGameSaysItNeedsOpenGLAndFails()
    {
        // Mesa reads these variables; a folder and a driver that do not exist leave it nothing to
        // load.
        using var game = new RealGame(
            screen, home, environment: new Dictionary<string, string> { ["LIBGL_DRIVERS_PATH"] = "/none", ["GALLIUM_DRIVER"] = "none" });
        var (code, message) = game.AwaitExit();
        Assert.Equal(1, code);
        Assert.Contains("Orvane Park needs OpenGL 3.3, which this display does not offer", message);
        // Shows that the game reports the failure itself, before the X library's own error output
        // can appear.
        Assert.DoesNotContain("X Error", message);
    }

    public void Dispose() => Directory.Delete(home, recursive: true);

    // Each short push is aimed afresh by eye, so it does not matter how far a busy machine lets the last one carry.
    private static void WalkOntoPad(RealGame game, string key) =>
        game.WaitUntil(() => game.Saved(key) is not null, $"a payment into {key}", meanwhile: () =>
        {
            // If the pad is not in sight, the subtraction gives null and the character heads east
            // instead.
            var way = game.Locate(PadColor) - Character ?? Vector2.UnitX;
            // Scales the way to 14 pixels: (30, 40) has length 50 and becomes (8.4, 11.2). The
            // floor of 1 avoids dividing by zero when the pad is right under the character.
            game.Drag(Character, Character + GentlePush * way / MathF.Max(way.Length(), 1));
        });

    // The loading screen is colourful too, but only the park has the first cage's pad.
    private static bool ShowsThePark(RealGame game, int width, int height)
    {
        using var picture = game.Screenshot();
        // The size is compared first, so the corner pixel is read only from a picture that has it.
        // The black corner and the count of colours rule out a window that is not yet filled.
        return (picture.Width, picture.Height) == (width, height)
            && picture.GetPixel(width - 1, 0) != SkiaSharp.SKColors.Black
            && picture.Pixels.Distinct().Count() > 200
            && game.Locate(PadColor) is not null;
    }
}
