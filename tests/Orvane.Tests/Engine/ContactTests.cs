/*
 * Checks trigger events, pushing by solids and launches, using a round actor and a square pad.
 * Probes on both write to the shared journal, which a check compares and clears. The constructor
 * starts the actor 50 units away and settles, so the journal begins empty and without contact.
 */
namespace Orvane.Tests;

public class ContactTests : EngineTest
{
    private static readonly Vector3 Away = new(50, 0, 0);

    private readonly Node actor;
    private readonly BoxCollider trigger;

    public ContactTests()
    {
        actor = NewNode("Actor", Away);
        actor.Add(new Body { Shape = actor.Add(new RoundCollider { Layer = Layer.Actor, Radius = 0.5f }) });
        actor.Add(new Probe(Journal, "actor"));
        trigger = NewNode("Pad").Add(new BoxCollider { Layer = Layer.Trigger, HalfSize = Vector2.One });
        trigger.Node.Add(new Probe(Journal, "pad"));
        Settle();
    }

    [Fact]
    public void BothSidesHearEnterStayAndExitEvenOfATeleport()
    {
        // The pad ends at x 1 and the actor's radius is 0.5, so at 1.4 they overlap.
        actor.Position = new Vector3(1.4f, 0, 0);
        StepAndExpect("actor enter", "pad enter");
        StepAndExpect("actor stay", "pad stay");

        // Off the corner: the bounding squares still overlap, but the shapes do not.
        actor.Position = new Vector3(1.4f, 0, 1.4f);
        StepAndExpect("actor exit", "pad exit");
        StepAndExpect();
    }

    [Fact]
    public void SwitchingOnRaisesEnterButSwitchingOffOrDestroyingRaisesNoExit()
    {
        actor.Position = Vector3.Zero;
        Settle();
        trigger.Enabled = false;
        StepAndExpect();
        trigger.Enabled = true;
        StepAndExpect("actor enter", "pad enter");

        trigger.Node.Destroy();
        Settle();
        StepAndExpect();
    }

    [Fact]
    public void ASolidPushesTheActorOutAndThenLetsItSlideAlong()
    {
        NewNode("Cage", Away + new Vector3(0.5f, 0, 0))
            .Add(new BoxCollider { Layer = Layer.Solid, HalfSize = new Vector2(2, 9) });
        Game.Step();
        // The cage's near side is at x 48.5; less the radius of 0.5, that leaves the actor at 48.
        AssertNear(Away - new Vector3(2, 0, 0), actor.Position);

        for (var i = 0; i < Time.FramesPerSecond; i++)
        {
            // Set anew each frame to keep pressing into the cage. Only the 3 along z may carry,
            // giving 3 units in one second.
            actor.Get<Body>().Velocity = new Vector3(20, 0, 3);
            Game.Step();
        }

        AssertNear(Away + new Vector3(-2, 0, 3), actor.Position);
    }

    [Fact]
    public void ALaunchClearsATriggerAndLandsOnItsMarkOnTime()
    {
        var (from, to) = (new Vector3(-6, 0, 0), new Vector3(6, 0, 0));
        actor.Position = from;
        actor.Get<Body>().Velocity = Body.LaunchVelocity(from, to, 1.5f);
        Game.RunFor(1.5);
        AssertNear(to, actor.Position, 0.01f);
        // The flight passes over the pad halfway, so an empty journal means that it was cleared.
        AssertJournal();
    }
}
