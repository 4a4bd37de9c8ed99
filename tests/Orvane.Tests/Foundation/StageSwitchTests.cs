/*
 * Checks what crossing between stages does to cash, bag capacity, wild animals and the saved stage
 * number. Each test starts from a SavedPark with the keys it needs, and WalkInto carries the
 * player through a gate and waits for the fade to end. Only then are the new stage's values read.
 */
using static Orvane.Tests.FieldSteps;

namespace Orvane.Tests;

public sealed class StageSwitchTests
{
    private static void WalkInto(TestGame game, Spot gate)
    {
        // Gate spots are relative to a stage's root, so they are shifted by the root of the stage
        // the player is leaving.
        game.StandOn(gate.Moved(StageLayout.Root(StageManager.Instance.CurrentStageNo)));
        game.WaitOutFade();
    }

    [Theory]
    [InlineData(30, 170)]
    [InlineData(250, 250)]
    public void OnlyAFirstVisitTopsAPoorPlayerUp(int cash, int onArrival)
    {
        using var game = TestGame.Start(new SavedPark(6).WithCash(cash));
        WalkInto(game, StageLayout.NextStageGate);
        Assert.Equal(onArrival, game.Cash);

        // Empties the wallet, so that a second top-up on the return visit would show as cash above
        // 0.
        PlayerInventory.RemoveItem(ItemType.Cash, onArrival);
        WalkInto(game, StageLayout.BackGate);
        WalkInto(game, StageLayout.NextStageGate);
        game.KillAndRestart();

        Assert.Equal((2, 0), (StageManager.Instance.CurrentStageNo, game.Cash));
        AssertNear(StageLayout.Root(2) + StageLayout.Start.Position, Player.Instance.Position);
    }

    [Fact]
    public void EachStageHasItsOwnGradesAndItsOwnWildAnimals()
    {
        using var game = TestGame.Start(new SavedPark(6).With("Player_Capacity_Stage1", 3));
        WalkInto(game, StageLayout.NextStageGate);
        // The saved capacity grade belongs to stage 1 alone: the bag holds 10 here and 10 + 3 = 13
        // back there.
        Assert.Equal((10, 78), (game.Bag.MaxCapacity, Roaming().Count));
        Assert.Equal(
            StageRecords.GameData.Stages[1].CarriedAnimals.Select(kind => kind.Name).ToHashSet(),
            [.. Roaming().Select(animal => animal.Name)]);

        WalkInto(game, StageLayout.BackGate);
        Assert.Equal((13, 12), (game.Bag.MaxCapacity, Roaming().Count(animal => animal.ForDisplay)));

        List<Animal> Roaming() => game.FindAll<Animal>().FindAll(animal => animal.Node.IsActiveInScene && !animal.IsCaptured);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(Economy.StageCount + 1, 2)]
    public void ASavedStageThatDoesNotExistGivesWayToTheNearestThatWasReached(int saved, int entered)
    {
        // The saved number is held between 1 and MaxStageNo: 0 becomes 1, and a number past the
        // last stage becomes 2.
        using var game = TestGame.Start(new SavedPark(1).With("CurrentStageNo", saved).With("MaxStageNo", 2));
        game.RunFor(1);
        AssertNear(StageLayout.Root(entered) + StageLayout.Start.Position, Player.Instance.Position);
    }
}
