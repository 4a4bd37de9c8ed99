using System.Diagnostics;
using System.Runtime.ExceptionServices;
using System.Text.Json;

namespace Orvane.Tests;

/// <summary>
/// What a player, another program or a broken disk may leave in the data folder, tried on the real folder: the game neither
/// hangs, nor loses what it saved before, nor changes anything outside its folder.
/// </summary>
public sealed class HostileFolderTests : IDisposable
{
    private const string SaveName = "Orvane.OrvanePark.savedata.json";
    private const string WalletKey = "PlayerInventoryData";
    private const string GoodWallet = """{"target":[{"_type":0,"_quantity":500},{"_type":1,"_quantity":7},{"_type":3,"_quantity":0}]}""";

    private const string WithBadGems =
        """{"target":[{"_type":0,"_quantity":500},{"_type":1,"_quantity":2147483648},{"_type":3,"_quantity":0}]}""";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private static readonly Dictionary<string, (Action<string, string> Plant, string? KeptAs)> Cases = new()
    {
        // Each is given the save's path, in place of which the last good copy must load, and a file outside the folder, and
        // names what it leaves kept aside.
        ["a folder"] = ((save, _) => Directory.CreateDirectory(Path.Combine(Cleared(save), "inside")), ".damaged1"),
        ["a pipe"] = ((save, _) => Process.Start("mkfifo", [Cleared(save)]).WaitForExit(), ".damaged1"),
        ["a link to an endless device"] = ((save, _) => File.CreateSymbolicLink(Cleared(save), "/dev/zero"), ".damaged1"),
        ["a sound save past the bound"] = ((save, _) => File.WriteAllBytes(save, Padded(SaveFileTests.Encipher(Stage(9)))), ".damaged1"),
        ["uneven lists"] = ((save, _) => File.WriteAllBytes(save, SaveFileTests.Encipher("""{"keys":["Stage","A"],"values":["9"]}""")), ".damaged1"),
        ["a link for the draft"] = ((save, outside) => File.CreateSymbolicLink(save + ".tmp", outside), null),
        ["a link for the copy's draft"] = ((save, outside) => File.CreateSymbolicLink(save + ".bak.tmp", outside), null),
        ["a scribbled draft for a missing save"] = ((save, _) => File.WriteAllText(Cleared(save) + ".next", "scribble"), ".damaged1"),
        ["a folder for the copy"] = ((save, _) => Directory.CreateDirectory(Path.Combine(Cleared(save + ".bak"), "inside")), ".bak.damaged1"),
        ["a wallet with one bad member"] = ((save, _) => File.WriteAllBytes(save, SaveFileTests.Encipher(Stage(4, WithBadGems))), null),
    };

    private static readonly Dictionary<string, Action<string>> LinkTargets = new()
    {
        ["a file"] = path => File.WriteAllText(path, "the player's own"),
        ["a folder"] = path => Directory.CreateDirectory(path),
        ["nothing"] = _ => { },
    };

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("orvane-folder-");

    public static TheoryData<string> BadFiles => [.. Cases.Keys];

    public static TheoryData<string> WhereLinksLead => [.. LinkTargets.Keys];

    public void Dispose() => root.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void TheGameLoadsWhatItSavedBeforeAndTouchesNothingOutside(string bad)
    {
        var folder = root.CreateSubdirectory("folder").FullName;
        var (save, outside) = (Path.Combine(folder, SaveName), Path.Combine(root.FullName, "outside.txt"));
        File.WriteAllText(outside, "the player's own");
        OnAThreadOfItsOwn(() =>
        {
            using var game = TestGame.Start(TestGame.Defaults with
            {
                Scene = _ => { },
                Save = new Dictionary<string, string> { ["Stage"] = "4", [WalletKey] = GoodWallet },
                Services = platform => platform with { Storage = new FolderStorage(folder) },
            });
            game.Quit();
            Cases[bad].Plant(save, outside);
            var planted = File.ReadAllBytes(outside);

            game.Restart();
            PlayerInventory.LoadInventoryData();
            Assert.Equal(4, SaveData.GetInt("Stage"));
            Assert.Equal(500, PlayerInventory.GetItemCount(ItemType.Cash));
            Assert.True(PlayerInventory.HasItemType(ItemType.Skateboard));
            game.Quit();

            Assert.Equal(planted, File.ReadAllBytes(outside));
            foreach (var file in (ReadOnlySpan<string>)[save, save + ".bak"])
                Assert.True(new FileInfo(file) is { Exists: true, Length: > 0, LinkTarget: null }, $"{file} is no plain file.");
            foreach (var aside in (ReadOnlySpan<string>)[".damaged1", ".bak.damaged1"])
                Assert.Equal(Cases[bad].KeptAs == aside, PlainFiles.IsTaken(save + aside));
        });
    }

    [Theory]
    // What a kill leaves once the folder in the save's place has gone aside, before the draft takes its place: that is the park.
    [InlineData(".next", false, 5)]
    // A draft that an earlier kill left is no save, and a player who deletes the save starts again.
    [InlineData(".tmp", false, 0)]
    // Left from before the folder went, beside a save that stands there again: it is not the park, then or later.
    [InlineData(".next", true, 4)]
    public void AKillAsAFolderGoesAsideLeavesTheParkAndADeletedSaveStaysDeleted(string draft, bool isSaveThere, int stage)
    {
        var save = Path.Combine(root.CreateSubdirectory("folder").FullName, SaveName);
        Directory.CreateDirectory(save + ".damaged1");
        File.WriteAllBytes(save + draft, SaveFileTests.Encipher(Stage(5)));
        File.WriteAllBytes(save + ".bak", SaveFileTests.Encipher(Stage(4)));
        if (isSaveThere)
            File.Copy(save + ".bak", save);
        using var game = TestGame.Start(TestGame.Defaults with
        {
            Scene = _ => { },
            Services = platform => platform with { Storage = new FolderStorage(Path.GetDirectoryName(save)!) },
        });
        Assert.Equal(stage, SaveData.GetInt("Stage"));
        game.Quit();

        File.Delete(save);
        game.Restart();
        Assert.Empty(SaveData.Keys());
        game.Quit();
    }

    [Theory]
    [MemberData(nameof(WhereLinksLead))]
    public void ALinkIsMovedAsideWhateverItLeadsTo(string target)
    {
        var path = Path.Combine(root.CreateSubdirectory("folder").FullName, "log.txt");
        var outside = Path.Combine(root.FullName, "outside");
        LinkTargets[target](outside);
        File.CreateSymbolicLink(path, outside);
        Assert.Equal(path + ".link1", PlainFiles.MoveLinkAside(path));
        Assert.False(PlainFiles.IsTaken(path));
        Assert.Equal(outside, new FileInfo(path + ".link1").LinkTarget);
    }

    // A file that hangs the game would hang the tests with it.
    private static void OnAThreadOfItsOwn(Action test)
    {
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                test();
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        })
        { IsBackground = true };
        thread.Start();
        Assert.True(thread.Join(Patience), "The game hung.");
        failure?.Throw();
    }

    private static string Cleared(string path)
    {
        File.Delete(path);
        return path;
    }

    private static string Stage(int stage, string wallet = GoodWallet) =>
        JsonSerializer.Serialize(new { keys = new[] { "Stage", WalletKey }, values = new[] { $"{stage}", wallet } });

    // The reader skips white space, so a file of any size may hold a save.
    private static byte[] Padded(byte[] file) => [.. file, .. Enumerable.Repeat((byte)' ', FolderStorage.LargestFile)];
}
