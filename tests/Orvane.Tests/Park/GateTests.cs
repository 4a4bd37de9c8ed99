/*
 * Checks what opens the ways out of a stage: the next-stage pad, the back gate, the level pads and
 * the rare animal's gate. The tests stand the character before an opening, push it through with
 * Walk, and then read the stage number or whether it is still inside the park. Several of them
 * restart the game or edit the save, so that the gates have to be restored from saved values.
 */
using Orvane.Activation;
using static Orvane.Tests.ParkSteps;

namespace Orvane.Tests;

public class GateTests
{
    private const string CollectedKey = "RareAnimalArea_CollectedAnimals";

    private static int StageNo => StageManager.Instance.CurrentStageNo;

    [Fact]
    public void TheLastCageEarnsTheWayToTheNextStageAndTheBackGateLeadsHome()
    {
        using var game = TestGame.Start(Park(5).WithCash(5000));
        game.StandOn(StageLayout.NextStagePad);
        game.RunFor(1);
        // The last cage is not bought yet, so walking north must leave the character in stage 1.
        Walk(game, Vector2.UnitY);
        Assert.Equal(1, StageNo);

        game.BuyCage(5);
        game.SkipBonus();
        game.SitOutTour();
        game.StandOn(StageLayout.NextStagePad);
        game.RunFor(0.2);
        Assert.Contains(("ContentActivation", "Stage1_Content_NextStage"), game.Device.Events);

        // The game is killed rather than closed, so the opened way has to come from what was saved
        // by then.
        game.KillAndRestart();
        game.StandOn(StageLayout.NextStagePad);
        Walk(game, Vector2.UnitY);
        Assert.Equal((2, 1), (StageNo, game.TimesHeard(Sounds.GateUnlock)));

        // On arrival the camera shows the first cage for sale.
        game.SitOutTour();
        game.StandOn(StageLayout.BackOpening.Moved(StageLayout.Root(2) + Vector3.UnitZ));
        Walk(game, -Vector2.UnitY);
        Assert.Equal(1, StageNo);
    }

    [Fact]
    public void TheFirstAndLastStagesHaveNoWayOutOfThePark()
    {
        using var game = TestGame.Start(Park(1));
        game.StandOn(StageLayout.BackOpening.Moved(Vector3.UnitZ));
        Walk(game, -Vector2.UnitY);
        Assert.True(StageLayout.Park.Area.Contains(Player.Instance.Position.XZ()));

        const int last = Economy.StageCount;
        // Both stage numbers are raised so that the game starts in the last stage.
        game.EditSave(new Dictionary<string, string> { ["CurrentStageNo"] = $"{last}", ["MaxStageNo"] = $"{last}" });
        game.Restart();
        game.StandOn(StageLayout.NextStagePad.Moved(StageLayout.Root(last)));
        Walk(game, Vector2.UnitY);
        // Park.Area is laid out around the first stage, so the stage's root is subtracted before
        // the comparison.
        Assert.True(StageLayout.Park.Area.Contains((Player.Instance.Position - StageLayout.Root(last)).XZ()));
        Assert.True(game.Find<CommingSoon>().commingSoonCanvas.IsShown);
    }

    [Fact]
    public void LevelPadsAskMoreOnEachStageAndGlowOnceItIsReached()
    {
        using var game = TestGame.Start(Park(4));
        var pads = game.FindAll<LevelBasedActivator>();
        // The pads come in pairs, and each stage asks six levels more than the one before: 6 and
        // 4, then 12 and 10, then 18 and 16.
        Assert.Equal(["6", "4", "12", "10", "18", "16"], pads.Take(6).Select(pad => pad.requiredLevelText.Text));
        Assert.Equal([pads[1]], pads.Where(pad => pad.zoneHighlight.IsPlaying));
        Assert.False(MainCamera.Instance.IsFocusing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOpenedRareGateStaysOpenUntilItsAnimalIsCollected(bool isCollected)
    {
        var collected = isCollected ? AnimalKinds.Rare(1).Name : "";
        using var game = TestGame.Start(Park(4).WithPaid("RareAnimalArea", 2).WithList(CollectedKey, collected));
        Assert.Equal(!isCollected, game.Find<RareAnimalAreaTransitionTrigger>()._gate.IsActivated);
        // The unlock is on record in both cases, even when the gate is shut because the animal was
        // collected.
        Assert.Equal(1, SaveData.GetInt("Unlock_Content_Stage1_RareAnimalArea"));
    }

    /// <summary>
    /// Holds the keys for 1.5 seconds and lets go. The extra step lets the game take in the release
    /// before the caller goes on.
    /// </summary>
    private static void Walk(TestGame game, Vector2 direction)
    {
        game.HoldKeys(direction);
        game.RunFor(1.5);
        game.HoldKeys(Vector2.Zero);
        game.Step();
    }
}
