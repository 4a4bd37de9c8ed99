/*
 * Pins down the order of callbacks within a frame, and what becomes of components, routines and
 * tweens when nodes are switched off, destroyed or given a new parent. Probes write into the
 * shared Journal, and a test steps the game and compares the lines. A comparison also uses the
 * lines up, so it lists just what was written since the last one, and an empty list means silence.
 * Settle gets the first frame and its lines out of the way.
 */
namespace Orvane.Tests;

public class LifecycleTests : EngineTest
{
    [Fact]
    public void AFrameRunsInItsFixedOrder()
    {
        var probe = NewNode().Add(new Probe(Journal) { NotesEveryFrame = true });
        // Destruction waits for the end of the frame, so the probe still goes through the whole of
        // its first one.
        probe.Node.Destroy();
        Tween.Call(probe.Node, 0, () => Journal.Add("tween"));
        probe.After(Wait.Frame, () => Journal.Add("routine"));
        AssertJournal("create");

        StepAndExpect("start", "physics", "update", "routine", "tween", "animate", "late", "destroy");
        Assert.True(probe.IsDestroyed);
        StepAndExpect();
    }

    [Fact]
    public void AtTimeScaleZeroFramesRunButOnlyRealTimePasses()
    {
        var probe = NewNode().Add(new Probe(Journal) { NotesEveryFrame = true });
        Settle();
        // Physics stops and Delta is 0, while update, animate and late go on. Both waits and both
        // tweens last one frame, so the real-time pair ends in the next step and the other pair in
        // the first step at scale 1.
        Time.Scale = 0;
        probe.After(Wait.Seconds(Time.FrameLength), () => Journal.Add("game wait"));
        probe.After(Wait.RealSeconds(Time.FrameLength), () => Journal.Add("real wait"));
        Tween.Call(null, Time.FrameLength, () => Journal.Add("game tween"));
        Tween.Call(null, Time.FrameLength, () => Journal.Add("real tween")).InRealTime();

        StepAndExpect("update", "real wait", "real tween", "animate", "late");
        Assert.Equal(0, Time.Delta);
        Time.Scale = 1;
        StepAndExpect("physics", "update", "game wait", "game tween", "animate", "late");
    }

    [Fact]
    public void ATemplateIsWholeBeforeItIsCreatedAndAnInactivePartWaitsItsTurn()
    {
        var template = new Template("Thing", node =>
        {
            node.Add(new Probe(Journal, "root")
            {
                Created = () => Journal.Add($"{node.Children.Count} parts at {node.Position.X}"),
            });
            node.AddChild("Shown").Add(new Probe(Journal, "shown"));
            node.AddChild(new Node("Hidden") { IsActive = false }).Add(new Probe(Journal, "hidden"));
        });

        // The root's callback already counts two children and sees X = 3, so building and placing
        // come before any OnCreate.
        var copy = template.SpawnAt(new Vector3(3, 0, 0));
        AssertJournal("root create", "2 parts at 3", "shown create");
        StepAndExpect("root start", "shown start");

        copy.Children[1].IsActive = true;
        AssertJournal("hidden create");
        StepAndExpect("hidden start");
    }

    [Fact]
    public void SwitchingOffAndOnNeitherRestartsAComponentNorUpdatesItTwice()
    {
        var updates = 0;
        var probe = NewNode().Add(new Probe(Journal) { Updated = () => updates++ });
        Settle();
        // Zero frames off is a switch within one frame, three is a real absence. Settle and the
        // two steps below make three updates; a component listed twice would give more.
        foreach (var framesOff in (int[])[0, 3])
        {
            probe.Node.IsActive = false;
            Game.Step(framesOff);
            probe.Node.IsActive = true;
            StepAndExpect();
        }

        Assert.Equal(3, updates);
    }

    [Fact]
    public void AComponentThatSkipsItsUpdatesKeepsItsTurn()
    {
        Action? duringA = null, duringC = null;
        var a = NewNode().Add(new Probe([]) { Updated = () => Note("a", duringA) });
        var b = NewNode().Add(new Probe([]) { Updated = () => Note("b", null) });
        NewNode().Add(new Probe([]) { Updated = () => Note("c", duringC) });
        Settle();

        b.Skips = true;
        StepAndExpect("a", "c");
        // While a runs, b's turn is still ahead, so b runs in this same frame. The action clears
        // itself to act just once.
        duringA = () => (b.Skips, duringA) = (false, null);
        StepAndExpect("a", "b", "c");
        b.Skips = true;
        StepAndExpect("a", "c");
        // By the time c runs, b's turn has passed, so b waits for the next frame.
        duringC = () => (b.Skips, duringC) = (false, null);
        StepAndExpect("a", "c");
        StepAndExpect("a", "b", "c");

        // Switched off for a frame, it starts to run again like any other, behind the rest.
        (b.Skips, a.Node.IsActive) = (true, false);
        StepAndExpect("c");
        (b.Node.IsActive, a.Node.IsActive, b.Skips) = (false, true, false);
        StepAndExpect("c", "a");
        b.Node.IsActive = true;
        StepAndExpect("c", "a", "b");

        void Note(string name, Action? also)
        {
            Journal.Add(name);
            also?.Invoke();
        }
    }

    [Fact]
    public void ADestroyedNodesRoutinesAndTweensEndInSilence()
    {
        var probe = NewNode().AddChild("Child").Add(new Probe(Journal));
        Settle();
        var (routines, tweens) = (Game.Run.Routines.Count, Game.Run.Tweens.Count);
        probe.After(Wait.Seconds(0.1f), () => Journal.Add("routine"));
        probe.Node.MoveTo(Vector3.One, 0.1f).OnComplete(() => Journal.Add("tween"));
        // The child goes with its parent, but not before the frame ends.
        probe.Node.Parent!.Destroy();
        Assert.False(probe.IsDestroyed);

        Game.RunFor(0.2);
        AssertJournal("destroy");
        Assert.True(Game.Run.Routines.Count <= routines && Game.Run.Tweens.Count <= tweens);
    }

    [Fact]
    public void AnExceptionIsLoggedAndTheFrameGoesOn()
    {
        static void Fail() => throw new InvalidOperationException("Boom");
        var faulty = NewNode().Add(new Probe([]) { Updated = Fail });
        faulty.After(Wait.Frame, Fail);
        Tween.Call(null, 0, Fail);
        Tween.Call(null, 0, () => Journal.Add("tween"));
        NewNode().Add(new Probe([]) { Updated = () => Journal.Add("update") });

        // The update, the routine and the tween fail once each, and what follows them still runs.
        Assert.Equal(3, Game.ErrorsOf(() => Game.Step()).Count(error => error.Contains("Boom")));
        AssertJournal("update", "tween");

        // The update fails again, and outside ErrorsOf a logged error makes Step throw.
        Assert.ThrowsAny<Xunit.Sdk.XunitException>(() => Game.Step());
        Game.Log.Errors.Clear();
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndThenFollowsTheNewParent()
    {
        var parent = NewNode(position: new Vector3(10, 0, 0));
        parent.Yaw = 90;
        parent.SetScale(2);
        var node = NewNode(position: new Vector3(12, 1, 0));

        // The node is (2, 1, 0) from its parent. Undoing the yaw of 90 gives (0, 1, 2), and
        // halving for the scale gives (0, 0.5, 1). At yaw 0 the same local place lies at (10, 1,
        // 2).
        node.Reparent(parent);
        AssertNear(new Vector3(0, 0.5f, 1), node.LocalPosition);
        AssertNear(Vector3.One, node.Scale);
        AssertNear(Vector3.UnitZ, node.Forward);
        parent.Yaw = 0;
        AssertNear(new Vector3(10, 1, 2), node.Position);
    }

    [Fact]
    public void AQuietFrameAllocatesNothing()
    {
        var node = NewNode();
        node.Add(new RoundCollider { Layer = Layer.Actor, Radius = 1 });
        node.Add(new Body());
        node.Add(new SightSensor { Radius = 5, Angle = 90, Sees = Layer.Quarry });
        node.Add(new Rotator()).Repeat(0.1f, () => { });
        NewNode().Add(new BoxCollider { Layer = Layer.Trigger, HalfSize = Vector2.One });
        NewNode().Add(new RoundCollider { Layer = Layer.Quarry, Radius = 1 });
        // Ten seconds let first-time work finish, so that the count covers the steady state alone.
        Game.RunFor(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Game.RunFor(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
