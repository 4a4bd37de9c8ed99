/*
 * Checks how values pass through SaveData as text: numbers, flags, fractions, records and lists,
 * with the defaults, repairs and warnings that unreadable text leads to. Most tests store raw text
 * under one key and read it back through a typed getter, then count the warnings in the game's
 * log. The last test covers rewards still in flight at a quit, which must land before the save is
 * written.
 */
namespace Orvane.Tests;

public sealed class SaveDataTests : IDisposable
{
    private const string Key = "Key";

    private readonly TestGame game = TestGame.InScene();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(null, 7, true, 7)]
    [InlineData("1", 1, true, 1)]
    [InlineData(" +2 ", 2, false, 2)]
    [InlineData("-3", -3, false, 1)]
    [InlineData("12", 12, false, 7)]
    [InlineData("abc", 0, false, 1)]
    [InlineData("99999999999", 0, false, 1)]
    public void OnlyAMissingKeyGivesTheDefault(string? stored, int number, bool flag, int inRange)
    {
        // Null stands for a missing key, which alone yields the defaults 7 and true. Text that is
        // no number reads as 0 and false instead.
        if (stored is not null)
            SaveData.SetString(Key, stored);

        Assert.Equal((number, flag), (SaveData.GetInt(Key, 7), SaveData.GetBool(Key, true)));
        // Drops what the plain reads may have logged, so that the next check counts the ranged
        // read alone.
        game.Log.Warnings.Clear();
        // The range is 1 to 7: "12" comes back as 7, "-3" as 1, and "abc" reads as 0 and is raised
        // to 1. A warning is due exactly when the number was moved.
        Assert.Equal(inRange, SaveData.GetIntInRange(Key, 7, 1, 7));
        Assert.Equal(inRange != number, game.Log.Warnings.Count > 0);
        Assert.Equal(stored is not null, SaveData.ContainsKey(Key));
    }

    [Fact]
    public void AnEmptyKeyIsRefused()
    {
        Assert.Equal("invalid key!!", Assert.Throws<ArgumentException>(() => SaveData.SetInt("", 1)).Message);
        // Assert.Throws wants the exact type, so an ArgumentNullException would fail here.
        Assert.Throws<ArgumentException>(() => SaveData.GetString(null!));
        Assert.False(SaveData.ContainsKey(""));
    }

    [Fact]
    public void AFractionComesBackExactly()
    {
        SaveData.SetFloat(Key, 0.1f);
        Assert.Equal(0.1f, SaveData.GetFloat(Key));
    }

    [Fact]
    public void ARecordIsItsPublicFieldsAndReadingFillsOnlyThosePresent()
    {
        SaveData.SetClass(Key, new Record { names = ["a"] });
        Assert.Equal("""{"level":1,"kind":1,"isDone":false,"names":["a"]}""", SaveData.GetString(Key));

        SaveData.SetString(Key, """{"names":["b"],"isDone":true,"unknown":0}""");
        // The missing level comes back as 1, the record's own initial value, not 9: the default
        // passed in is not merged with what is stored.
        var record = SaveData.GetClass(Key, new Record { level = 9 });
        Assert.Equal((1, true), (record.level, record.isDone));
        Assert.Equal(["b"], record.names);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"target":[{"level":1""")]
    [InlineData("""{"target":null,"names":null}""")]
    [InlineData("""{"target":{"level":"high"},"level":1e99}""")]
    public void TextThatIsNoSuchListOrRecordGivesTheDefault(string stored)
    {
        SaveData.SetString(Key, stored);
        var (list, record) = (new List<Record>(), new Record());
        // The caller's own object must come back, not a copy, and each of the two reads logs one
        // warning.
        Assert.Same(list, SaveData.GetList(Key, list));
        Assert.Same(record, SaveData.GetClass(Key, record));
        Assert.Equal(2, game.Log.Warnings.Count);
    }

    [Fact]
    public void OneBadMemberOfAListCostsThatMemberOnly()
    {
        // An unreadable record is dropped, while an unreadable number or string keeps its place as
        // 0 or null. 2147483648 is one more than an int holds. Five bad members in three reads
        // give three warnings, one for each read.
        SaveData.SetString(Key, """{"target":[{"level":2},{"level":2147483648},"text",{"level":3}]}""");
        Assert.Equal([2, 3], SaveData.GetList<Record>(Key, []).Select(record => record.level));
        SaveData.SetString(Key, """{"target":[1,"two",3,[4]]}""");
        Assert.Equal([1, 0, 3, 0], SaveData.GetList<int>(Key, []));
        SaveData.SetString(Key, """{"names":["a",{},"b"],"level":5}""");
        var record = SaveData.GetClass(Key, new Record());
        Assert.Equal(["a", null!, "b"], record.names);
        Assert.Equal(5, record.level);
        Assert.Equal(3, game.Log.Warnings.Count(warning => warning.Contains("elements that cannot be read")));
    }

    [Fact]
    public void AQuitLandsWhatIsInFlightOnceOldestFirstAndInOneSave()
    {
        List<string> arrivals = [];
        var landed = InFlight.Begin(() => arrivals.Add("landed"));
        InFlight.Begin(() =>
        {
            arrivals.Add("pile");
            PlayerInventory.AddItem(ItemType.Gem, 1);
            InFlight.Begin(() => arrivals.Add("icon"));
        });
        InFlight.Begin(() => throw new InvalidOperationException());
        InFlight.Begin(() => PlayerInventory.AddItem(ItemType.Gem, 2));
        // Landing by hand and then again must run the action once; the quit must not run it a
        // third time.
        landed();
        landed();
        game.Storage.Replaced += _ => arrivals.Add("saved");

        // The restart quits first, which lands the rest in order, including the icon begun while
        // the pile lands. The action that throws gives the single error and does not stop those
        // after it.
        Assert.Single(game.ErrorsOf(game.Restart));
        Assert.Equal(["landed", "pile", "icon", "saved"], arrivals.Take(4));
        // Reads the wallet back from the save, so the three gems prove that both additions were in
        // it.
        PlayerInventory.LoadInventoryData();
        Assert.Equal(3, game.Gems);
    }

    private sealed class Record
    {
        public int level = 1;
        public ItemType kind = ItemType.Gem;
        public bool isDone = false;
        public List<string> names = [];

        /// <summary>
        /// A property, there to show that the stored text leaves it out.
        /// </summary>
        public int Derived => level + 1;
    }
}
