/*
 * Starts the game from saves with damaged values and checks that it warns, keeps the sound values
 * and can still be played to the end. PlayLateGame builds one rich save; the main theory then
 * replaces a third of its keys with one bad value, starts a game on the result and repeats this
 * for the other two thirds. Smaller tests cover a sound save, a beginner whose progress is damaged
 * and a count that is read late.
 */
namespace Orvane.Tests;

/// <summary>Every key of a late save is given every bad value, a third of the keys at a time.</summary>
public sealed class DamagedSaveTests
{
    private const int StageNo = 2;
    private const string Huge = "2000000000";

    /// <summary>
    /// Played once, on first use, and shared by the tests of this class, so its dictionary must not
    /// be changed; the damaged saves are new dictionaries built from it.
    /// </summary>
    private static readonly Lazy<Dictionary<string, string>> LateSave = new(PlayLateGame);

    /// <summary>
    /// The keys name the test cases. Huge still fits an int, whereas the twenty digits of "beyond
    /// any number" fit not even a 64-bit integer. In "countless records" each quantity is already
    /// the largest int, so adding any two of them overflows.
    /// </summary>
    private static readonly Dictionary<string, string> BadValues = new()
    {
        ["negative"] = "-7",
        ["huge"] = Huge,
        ["beyond any number"] = "99999999999999999999",
        ["empty"] = "",
        ["not a number"] = "NaN",
        ["cut short"] = """{"target":[{"_type":0,""",
        ["the wrong shape"] = """{"target":7,"_taskDataList":{}}""",
        ["null elements"] = """{"target":[null],"_taskDataList":[null,null,null,null,null,null]}""",
        ["unknown names"] = """{"target":["Unicorn"]}""",
        ["unsound records"] = """{"target":[{"_type":9},{"_quantity":-5,"AnimalName":"Unicorn","AnimalCount":99999}]}""",
        ["countless names"] = Countless($"\"{StageRecords.GameData.Stages[StageNo - 1].ForSaleAnimals[0].Name}\""),
        ["countless records"] = Countless("""{"_quantity":2147483647,"AnimalCount":1}"""),
        ["countless numbers"] = Countless(Huge),
    };

    public static TheoryData<string> Damages => [.. BadValues.Keys];

    [Theory]
    [MemberData(nameof(Damages))]
    public void TheGameSaysWhatIsDamagedKeepsTheRestAndPlaysOn(string damage)
    {
        var value = BadValues[damage];
        // Sorting first gives each key a fixed index, so the thirds do not depend on the order in
        // which the save lists its keys. CurrentStageNo, for example, is damaged in pass 0 and
        // MaxStageNo in pass 1, so one of the two is sound whenever the other is not.
        foreach (var keys in LateSave.Value.Keys.Order(StringComparer.Ordinal).Index().GroupBy(ThirdOf, pair => pair.Item))
        {
            using var game = TestGame.Start(
                LateSave.Value.ToDictionary(pair => pair.Key, pair => keys.Contains(pair.Key) ? value : pair.Value));

            var intact = LateSave.Value.ExceptBy(keys, pair => pair.Key);
            Assert.All(intact, pair => Assert.Equal(pair.Value, SaveData.GetString(pair.Key)));
            AssertCanBeFinished(game);
            StageManager.Instance.SetCurrentStageNo(StageNo, shouldFade: false);
            // Walking about for three seconds after the change of stage gives values that are read
            // during play, not at the start, a chance to be read and warned about.
            game.HoldKeys(Vector2.UnitY);
            game.RunFor(3);
            // Each damaged key must appear in quotes in some warning. Keys without an upper bound
            // are left out for Huge, because 2000000000 is an acceptable number there and nothing
            // is wrong to report.
            Assert.All(
                keys.Where(key => value != Huge || HasUpperBound(key)),
                key => Assert.Contains(game.Log.Warnings, warning => warning.Contains($"\"{key}\"")));
        }
    }

    [Fact]
    public void ASoundSaveRaisesNoWarning()
    {
        using var game = TestGame.Start(LateSave.Value);
        game.RunFor(1);
        Assert.Empty(game.Log.Warnings);
    }

    [Theory]
    [InlineData(0, "PlayerInventoryData", """{"target":[{"_type":0,"_quantity":-100}]}""")]
    [InlineData(1, "Unlock_Content_Stage1_Cage0", "0")]
    [InlineData(1, "LicenseGrade", "0")]
    [InlineData(1, "Tutorial Clear", "0")]
    public void APennilessBeginnerCanStillFinishTheTutorial(int cages, string key, string value)
    {
        using var game = TestGame.Start(new SavedPark(cages).AtTutorialStep(cages).With(key, value));
        // The damaged value must not win over the rest of the save: with one cage, a stored
        // LicenseGrade of 0 still has to come out as level 1 at tutorial step 1.
        Assert.Equal((cages, cages), (LevelUpUIController.Instance.CurrentLevel, Tutorial.Instance.currentStep));
        new Playthrough(game).Reach(Goal.Tutorial);
    }

    // The review's count is read only when a cage opens, so no start of the game shows its damage.
    [Theory]
    [InlineData("-7", false)]
    [InlineData(Huge, true)]
    [InlineData("NaN", false)]
    [InlineData("", false)]
    public void ADamagedReviewCountFallsBackWhenItIsRead(string value, bool isShowed)
    {
        using var game = TestGame.InScene(save: new Dictionary<string, string> { ["ReviewShowCount"] = value });

        // This read is what raises the warning, so it has to come before the check of the log.
        // Huge counts as shown but is still reported as damaged.
        Assert.Equal(isShowed, InAppReview.IsShowed);
        Assert.Contains(game.Log.Warnings, warning => warning.Contains("\"ReviewShowCount\""));
    }

    private static string Countless(string element) =>
        $$"""{"target":[{{string.Join(',', Enumerable.Repeat(element, 5000))}}]}""";

    // Records that vouch for one another, or of which one decides whether the other is read, are never damaged together.
    private static int ThirdOf((int Index, string Key) entry) => entry.Key switch
    {
        "LicenseGrade" or "CurrentStageNo" => 0,
        var key when key.StartsWith("SkinSelected") => 0,
        var key when key is "MaxStageNo" or "CurrentSkin" || key.StartsWith("CageHolder") || key.StartsWith("Skin_") => 1,
        var key when key.StartsWith("Unlock_Content") => 2,
        var key when key.StartsWith("Upgrade_Content") => 0,
        _ => entry.Index % 3,
    };

    /// <summary>
    /// False for the playtime and for keys such as Unlock_Content_Stage1_Cage0, where a huge number
    /// passes without a warning.
    /// </summary>
    private static bool HasUpperBound(string key) => key != "TotalPlaytimeMinutes" && !key.Contains("_Content_");

    private static void AssertCanBeFinished(TestGame game)
    {
        // Damage to any third must leave all cages of both stages open, since a closed one would
        // have to be bought again with money the save may no longer hold.
        var cageCount = StageNo * Economy.CagesPerStage;
        Assert.Equal(cageCount, game.FindAll<Cage>().Count(cage => cage.IsActivated));
        Assert.True(LevelUpUIController.Instance.CurrentLevel >= cageCount, "The level is too low for the next gate.");

        var stageNo = StageManager.Instance.CurrentStageNo;
        Assert.InRange(stageNo, 1, StageNo);
        // The player must stand within one unit of the current stage's start, so a damaged stage
        // number cannot leave the player on another stage.
        Assert.InRange(Vector3.Distance(Player.Instance.Position, StageManager.Instance.GetStartPosition(stageNo)), 0, 1);
    }

    /// <summary>What two finished stages and some play on them save, and what the screens around play add to that.</summary>
    private static Dictionary<string, string> PlayLateGame()
    {
        using var game = TestGame.Start(ParkSaves.Finished(StageNo));
        // Plays on until the queue of customers has been saved, so that its key is among those
        // damaged later.
        game.RunUntil(() => SaveData.ContainsKey($"QueuedCustomersAtStage_{StageNo}"), 120);
        GameInitializer.Instance.SetLanguage("de-DE");
        BackgroundMusicController.Instance.ToggleBGM(false);
        SoundEffectsController.Instance.ToggleSoundEffects(false);
        VibrationController.Instance.ToggleVibration(false);
        TimeManager.Instance.SavePlaytime();
        DailyReward.Instance.Save();
        foreach (var skin in SkinCatalogue.All.Where(skin => skin.RequiredAmount > 0))
            skin.SaveUnlockValue(skin.RequiredAmount);
        foreach (var skin in SkinCatalogue.All.Where(SkinShop.IsSpecialSkin))
            SaveData.SetBool(skin.SelectedKey, true);
        SaveData.SetString("LastClaimDailyGemBonusDay", Days.TodayText);
        SaveData.SetList<string>("Bag", [StageManager.Instance.GetCurrentStageData().ForSaleAnimals[0].Name]);
        string[] counters =
        [
            "CurrentSkin", "HasFocusedOnDirtyCageInSaleArea", "HasFocusedOnEmptyFeedInSaleArea", "Player_Capacity_Stage2",
            "Player_Speed_Stage2", "Player_Jump_Stage2", "Worker_HireNewWorker_Stage2", "Worker_MoveSpeedup_Stage2",
            "Worker_CaptureSpeedup_Stage2", "Upgrade_Content_Stage2_CleanerLevel", "Upgrade_Content_Stage2_FeederLevel",
        ];
        // Sets keys that the play above may not have written, so that they are damaged too.
        foreach (var key in counters)
            SaveData.SetInt(key, 1);

        // The restart saves and reloads everything, so the result is what a real start accepts and
        // includes whatever that start writes itself.
        game.Restart();
        return SaveData.Keys().ToDictionary(key => key, key => SaveData.GetString(key));
    }
}
