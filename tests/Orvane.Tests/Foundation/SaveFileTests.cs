/*
 * Checks the save file itself: its exact bytes, when it is written, and what loads after damage, a
 * kill, a full disk or a failing writer. Most tests run on storage in memory, whose Files they
 * read or replace between two starts; one uses a real folder and one wraps the storage so that a
 * background write throws. Encipher builds file contents independently of the game's own writer,
 * so both the format and the reader are tested against it. Quit and Kill differ throughout: a quit
 * saves what is pending, a kill loses it.
 */
using System.Security.Cryptography;
using System.Text;

namespace Orvane.Tests;

public class SaveFileTests
{
    private const string FileName = "Orvane.OrvanePark.savedata.json";

    /// <summary>
    /// Each entry fails at a different stage: no content, a bare byte order mark, text that is not
    /// Base64, three bytes that make no whole cipher block, JSON cut short, and JSON whose lists
    /// are missing, repeat a key, hold a null or differ in length.
    /// </summary>
    public static TheoryData<byte[]> DamagedFiles =>
    [
        Array.Empty<byte>(),
        "\uFEFF"u8.ToArray(),
        "not Base64!"u8.ToArray(),
        "AAAA"u8.ToArray(),
        Encipher("""{"keys":["A"],"val"""),
        Encipher("null"),
        Encipher("{}"),
        Encipher("""{"keys":["A","A"],"values":["1","2"]}"""),
        Encipher("""{"keys":["A"],"values":[null]}"""),
        Encipher("""{"keys":["A","B"],"values":["1"]}"""),
        Encipher("""{"keys":["A"],"values":["1","2"]}"""),
    ];

    /// <summary>
    /// With "full block!" the JSON is 112 bytes, exactly seven blocks of 16, and must gain no
    /// padding. With "2" it is 102 bytes and is filled up to the same 112.
    /// </summary>
    [Theory]
    [InlineData("2")]
    [InlineData("full block!")]
    public void TheFileIsOneLineOfZeroPaddedCipherText(string value)
    {
        using var game = TestGame.InScene();
        SaveData.SetString("Stage", value);
        PlayerInventory.AddItem(ItemType.Gem, 3);

        var json = """{"keys":["Stage","PlayerInventoryData"],"""
            + $$"""
            "values":["{{value}}","{\"target\":[{\"_type\":1,\"_quantity\":3}]}"]}
            """;
        // Nothing here calls Save, so adding the item must have written the file, with the pair
        // set before it.
        Assert.Equal([0xEF, 0xBB, 0xBF, .. Encipher(json), (byte)'\n'], game.Storage.Files[FileName]);
    }

    [Fact]
    public void AFileWithoutAMarkLoadsItsPairs()
    {
        using var game = TestGame.InScene();
        // Neither the byte order mark nor the final line break is required, and white space in
        // front is skipped.
        RestartWith(game, [.. " \r\n"u8, .. Encipher("""{"keys":["A","B"],"values":["1","2"]}""")]);
        Assert.Equal(["A", "B"], SaveData.Keys());
    }

    [Fact]
    public void AQuitSavesWhatNobodySavedAndAKillLosesIt()
    {
        const string awkward = "\"quoted\" back\\slash 恐竜 🦖 \0\n";
        using var game = TestGame.InScene();
        SaveData.SetString(awkward, awkward);
        game.Restart();
        Assert.Equal(awkward, SaveData.GetString(awkward));

        // Clears the pairs in memory alone; the kill comes before any save, so the key is still in
        // the file.
        SaveData.Clear();
        game.KillAndRestart();
        Assert.True(SaveData.ContainsKey(awkward));
    }

    [Theory]
    [MemberData(nameof(DamagedFiles), DisableDiscoveryEnumeration = true)]
    public void ADamagedFileIsKeptAsideAndTheGoodCopyLoads(byte[] damaged)
    {
        using var game = TestGame.InScene();
        SaveData.SetInt("Stage", 4);
        // The quit inside RestartWith saves Stage, and the good copy must hold it by then, since
        // the file itself is replaced right after.
        RestartWith(game, damaged);
        Assert.Equal(4, SaveData.GetInt("Stage"));
        Assert.Single(game.Log.Warnings);

        // Killed first, so that the quit inside RestartWith does not write the good copy again;
        // otherwise Stage would return and the save would not be empty.
        game.Kill();
        game.Storage.Files.Remove(FileName + ".bak");
        RestartWith(game, [1]);
        Assert.Empty(SaveData.Keys());
        Assert.Equal(damaged, game.Storage.Files[FileName + ".damaged1"]);
        // The second damaged file takes the next free number, and the first one stays as it was.
        Assert.Equal([1], game.Storage.Files[FileName + ".damaged2"]);
    }

    [Fact]
    public void TheGoodCopyFollowsLongPlayButNotEverySaveAndNeverRevivesADeletedGame()
    {
        using var game = TestGame.InScene();
        Store("Stage", 2);
        // Ten minutes of play are enough for the copy to take in Stage 2. The save of 3 follows at
        // once and leaves the copy alone, so 2 is what loads once the file is emptied.
        game.RunFor(600);
        Store("Stage", 3);
        game.Kill();
        RestartWith(game, []);
        Assert.Equal(2, SaveData.GetInt("Stage"));

        game.Quit();
        // A missing file means a deleted game, unlike an empty one, so the copy must not be
        // loaded.
        game.Storage.Files.Remove(FileName);
        game.Restart();
        Assert.Empty(SaveData.Keys());
    }

    [Fact]
    public void AFullDiskIsLoggedOnceAndLeavesTheOldFileWhole()
    {
        using var game = TestGame.InScene();
        Store("Stage", 2);
        game.Storage.IsFull = true;
        Store("Stage", 3);
        Store("Stage", 4);
        Assert.Single(game.Log.Warnings);

        // The disk is still full during this restart, so the quit cannot save either and the last
        // whole file, with Stage 2, loads.
        game.Restart();
        Assert.Equal(2, SaveData.GetInt("Stage"));
    }

    [Fact]
    public void ThePlayerPlaysOnAFullDiskAndTheSaveCatchesUpOnceThereIsRoom()
    {
        using var game = TestGame.Start();
        game.Storage.IsFull = true;
        new Playthrough(game).Reach(Goal.Tutorial);
        Assert.All(game.Log.Warnings, warning => Assert.Contains("cannot be written", warning));
        // Needed beside the check above it, which would also pass on an empty log.
        Assert.NotEmpty(game.Log.Warnings);

        game.Storage.IsFull = false;
        game.Restart();
        Assert.True(Tutorial.Instance.IsCompleted);
    }

    [Fact]
    public void AFaultOfTheBackgroundWriterIsLoggedAndTheGamePlaysOnUnsaved()
    {
        // Assigned while TestGame.Start runs the Services function, so it is set before its first
        // use below.
        FaultyStorage storage = null!;
        using var game = TestGame.Start(TestGame.Defaults with
        {
            Scene = _ => { },
            Save = new Dictionary<string, string> { ["Stage"] = "2" },
            Services = platform => platform with { Storage = storage = new FaultyStorage(platform.Storage) },
        });
        var errors = game.ErrorsOf(() =>
        {
            storage.Fault = new InvalidOperationException("A fault of the game's own.");
            Store("Stage", 3);
            // The writer empties Fault as it takes it, so Stage 4 is stored after the failing
            // write has begun. That later save must neither reach the file nor log a second error.
            SpinWait.SpinUntil(() => Volatile.Read(ref storage.Fault) is null);
            Store("Stage", 4);
            game.Step();
            game.Quit();
        });
        Assert.Contains("will not be saved: System.InvalidOperationException: A fault of the game's own.", Assert.Single(errors));

        game.Restart();
        Assert.Equal(2, SaveData.GetInt("Stage"));
    }

    [Fact]
    public void ABatchReachesTheFileWholeOrNotAtAll()
    {
        using var game = TestGame.InScene();
        var writes = 0;
        game.Storage.Replaced += _ => writes++;
        using (SaveData.Batch())
        {
            // Closing the inner batch writes nothing, although Store calls Save; the single write
            // comes when the outer one closes. The empty batch further down adds none.
            using (SaveData.Batch())
                Store("Cage", 1);
            Store("Level", 1);
            Assert.Equal(0, writes);
        }

        SaveData.Batch().Dispose();
        Assert.Equal(1, writes);

        // Left open on purpose: the kill comes before the batch ends, so Cage 2 must not reach the
        // file.
        SaveData.Batch();
        Store("Cage", 2);
        game.KillAndRestart();
        Assert.Equal((1, 1), (SaveData.GetInt("Cage"), SaveData.GetInt("Level")));
    }

    [Fact]
    public void ARealFolderKeepsTheSaveAndWhatWasDamaged()
    {
        var folder = Directory.CreateTempSubdirectory();
        var path = Path.Combine(folder.FullName, FileName);
        using var game = TestGame.Start(TestGame.Defaults with
        {
            Scene = _ => { },
            Services = platform => platform with { Storage = new FolderStorage(folder.FullName) },
        });
        Store("Stage", 2);
        game.Quit();
        File.WriteAllText(path, "scribble");
        game.Restart();
        Assert.Equal(2, SaveData.GetInt("Stage"));
        game.Quit();
        Assert.Equal("scribble", File.ReadAllText(path + ".damaged1"));

        game.Restart();
        // The copy that the restart writes may still be on its way to the disk, and lands between a listing and a removal.
        while (Directory.Exists(folder.FullName))
        {
            try
            {
                folder.Delete(recursive: true);
            }
            catch (IOException)
            {
            }
        }

        // The folder is gone by now, so the save must end in a warning and not in an exception.
        Store("Stage", 3);
        game.Quit();
        Assert.Contains("cannot be written", game.Log.Warnings[^1]);
    }

    private static void Store(string key, int value)
    {
        SaveData.SetInt(key, value);
        SaveData.Save();
    }

    /// <summary>
    /// Quits before replacing the file, because the save made by the quit would overwrite it. The
    /// restart then reads the given bytes.
    /// </summary>
    private static void RestartWith(TestGame game, byte[] file)
    {
        game.Quit();
        game.Storage.Files[FileName] = file;
        game.Restart();
    }

    /// <summary>A disk that is written in the background, and whose next draft of the save throws what it is given.</summary>
    private sealed class FaultyStorage(IStorage folder) : IStorage
    {
        /// <summary>
        /// Set by the test and taken by the writer's thread; a field, since Interlocked and
        /// Volatile need a reference to it.
        /// </summary>
        public Exception? Fault;

        // The memory that it stands on is not made for the two files' writers at once.
        private readonly Lock gate = new();

        public bool WritesInTheBackground => true;

        public bool Exists(string name)
        {
            lock (gate)
                return folder.Exists(name);
        }

        public byte[] Read(string name)
        {
            lock (gate)
                return folder.Read(name);
        }

        public void Write(string name, ReadOnlySpan<byte> bytes, bool flush)
        {
            // The name is checked first, so a write of the copy's draft does not use up the fault.
            // The exchange hands it to one write, and later ones go through.
            if (name == FileName + ".tmp" && Interlocked.Exchange(ref Fault, null) is { } fault)
                throw fault;
            lock (gate)
                folder.Write(name, bytes, flush);
        }

        public void Rename(string from, string to, string? keepReplacedAs)
        {
            lock (gate)
                folder.Rename(from, to, keepReplacedAs);
        }
    }

    /// <summary>
    /// Repeats the game's format on its own. If the two drifted apart, the JSON entries of
    /// DamagedFiles would still be refused, but for the wrong reason; the test of the exact bytes
    /// would show it.
    /// </summary>
    internal static byte[] Encipher(string json)
    {
        using var aes = Aes.Create();
        aes.Key = "OrvaneParkSave01"u8.ToArray();
        var bytes = Encoding.UTF8.GetBytes(json);
        // Rounds up to whole blocks of 16, so 17 bytes become 32 and 32 stay 32. Array.Resize
        // fills the rest with zeros, and without this step encrypting with PaddingMode.None would
        // throw.
        Array.Resize(ref bytes, (bytes.Length + 15) / 16 * 16);
        return Encoding.ASCII.GetBytes(Convert.ToBase64String(aes.EncryptCbc(bytes, "OrvaneParkInit01"u8, PaddingMode.None)));
    }
}
