/*
 * Checks the values and callbacks of tweens, paths, arcs, sequences and clips at chosen moments.
 * Half a second is 30 frames, so an end can be pinned to a single step.
 */
namespace Orvane.Tests;

public class TweenTests : EngineTest
{
    [Fact]
    public void ATweenTakesItsStartValueWhenItStartsAndEasesOutQuad()
    {
        var node = NewNode();
        node.MoveLocalYTo(20, 1).Delayed(0.5f).OnComplete(() => Journal.Add("done"));
        Game.RunFor(0.25);
        node.LocalPosition = new Vector3(0, 10, 0);

        Game.RunFor(0.75);
        // The node was moved during the delay, so the tween runs from 10, not 0. Halfway, easing
        // out gives 1 - 0.5 * 0.5 = 0.75, and 10 + 0.75 * 10 = 17.5.
        Assert.Equal(17.5, node.Position.Y, 0.001);
        Game.Step(29);
        StepAndExpect("done");
        Assert.Equal(20, node.Position.Y);
        StepAndExpect();
    }

    [Fact]
    public void APathBeginsWhereTheNodeIsAndKeepsItsSpeed()
    {
        var node = NewNode(position: new Vector3(1, 0, 0));
        node.FollowPath([new Vector3(2, 0, 0), new Vector3(2, 0, 3)], 1).OnWaypoint(number => Journal.Add($"{number}")).Linear();

        // The path is 1 + 3 = 4 long, so half the time covers 2: one to the corner and one beyond.
        // Waypoint 0 is the start.
        Game.RunFor(0.5);
        AssertNear(new Vector3(2, 0, 1), node.Position);
        AssertJournal("0", "1");
        Game.RunFor(0.5);
        AssertNear(new Vector3(2, 0, 3), node.Position);
        AssertJournal("2");
    }

    [Fact]
    public void AnArcOfNoLengthStaysFinite()
    {
        var node = NewNode(position: Vector3.One);
        var arc = node.ArcTo(Vector3.One, Vector3.One, 0.2f);
        while (arc.IsAlive)
        {
            Game.Step();
            AssertNear(Vector3.One, node.Position);
        }
    }

    [Fact]
    public void ASequencePlaysItsStepsInTurnUntilItIsKilled()
    {
        var node = NewNode();
        var sequence = new Sequence(node)
            .Then(node.MoveLocalYTo(4, 0.5f)).With(node.ScaleTo(3, 1).Linear())
            .Then(() => Journal.Add("between"))
            .Pause(0.5f)
            .Then(node.MoveLocalYTo(8, 1).Linear())
            .OnComplete(() => Journal.Add("done"));

        Game.RunFor(0.5);
        Assert.Equal(4, node.Position.Y);
        Assert.Equal(2, node.Scale.X, 0.001);
        AssertJournal();

        // The scaling is the longer of the first pair, so "between" comes at 1 s, the last move
        // starts at 1.5 s, and at 2 s it is halfway from 4 to 8. Killed there, it stays at 6 and
        // "done" is not written.
        Game.RunFor(1.5);
        sequence.Kill();
        Game.RunFor(1);
        Assert.Equal(6, node.Position.Y, 0.001);
        AssertJournal("between");
    }

    [Fact]
    public void LoopsStartOverAndYoyosComeBackHoweverManyThereAre()
    {
        var (looped, bounced) = (0f, new float[1000]);
        Tween.Value(null, 0, 1, 1, value => looped = value).Linear().Looping();
        foreach (var i in Enumerable.Range(0, bounced.Length))
            Tween.Value(null, 0, 1, 1, value => bounced[i] = value).Linear().Yoyo();

        // A quarter into the fourth lap a loop is at 0.25, while a yoyo is on its way back, at
        // 0.75.
        Game.RunFor(3.25);
        Assert.Equal(0.25, looped, 0.001);
        Assert.All(bounced, value => Assert.Equal(0.75, value, 0.001));
    }

    [Fact]
    public void AClipEndsOnTimeWithoutEverBeingPosedUnlessItIsReplaced()
    {
        var clip = new AnimationClip(1, (_, _) => Journal.Add("posed"), Loops: false);
        var player = NewNode().Add(new ClipPlayer());
        player.Play(clip, onEnd: () => Journal.Add("replaced"));
        player.Play(clip, rate: 2, onEnd: () => Journal.Add("ended"));

        // At rate 2 the one-second clip takes 30 frames. The replaced clip's onEnd is not called.
        Game.Step(29);
        StepAndExpect("ended");
        Game.RunFor(1);
        AssertJournal();
    }
}
