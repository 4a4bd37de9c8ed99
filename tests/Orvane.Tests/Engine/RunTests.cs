/*
 * Checks that the dice follow from the seed and that static state belongs to one run on its own
 * thread.
 */
namespace Orvane.Tests;

public class RunTests
{
    [Fact]
    public void OneSeedGivesOneGame()
    {
        static int Roll(int seed)
        {
            // The empty scene adds no rolls of its own, and each call gets a fresh run.
            using var game = TestGame.Start(TestGame.Defaults with { Seed = seed, Scene = _ => { } });
            return Dice.Whole(0, int.MaxValue);
        }

        Assert.Equal(Roll(5), Roll(5));
        Assert.NotEqual(Roll(5), Roll(6));
    }

    [Fact]
    public void StaticsBelongToOneRunOnOneThread()
    {
        using var game = TestGame.InScene();
        UIManager.SetUIActive(true);
        PlayerInventory.OnInventoryChanged += () => Assert.Fail("A listener outlived its run.");

        var isSetNextDoor = true;
        var neighbour = new Thread(() =>
        {
            // This thread's run starts with no UI active, whatever the test's thread has set.
            using var run = new Run(1, new CollectedLog());
            isSetNextDoor = UIManager.IsAnyUIActive;
        });
        neighbour.Start();
        neighbour.Join();
        Assert.False(isSetNextDoor);
        Assert.True(UIManager.IsAnyUIActive);

        game.Restart();
        Assert.False(UIManager.IsAnyUIActive);
        // The listener from before the restart would fail the test here.
        PlayerInventory.AddItem(ItemType.Gem, 1);
    }
}
