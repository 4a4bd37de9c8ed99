/*
 * Checks when a routine's steps run and what ends it. Count writes a number before each yield, so
 * the journal shows how far a routine has come; owner is the probe that the routines belong to.
 */
namespace Orvane.Tests;

public class RoutineTests : EngineTest
{
    private readonly Probe owner;

    public RoutineTests() => owner = NewNode().Add(new Probe([]));

    [Fact]
    public void ARoutineRunsAtOnceAndThenAtMostOnceAFrame()
    {
        Routine? routine = null;
        NewNode().Add(new Probe([]) { Updated = () => routine ??= owner.StartRoutine(Count(2)) });
        // Starting runs the routine up to its first yield, and the zero wait then holds it until
        // the next frame, though routines come after updates.
        StepAndExpect("0");
        StepAndExpect("1");
        StepAndExpect();
        Assert.False(routine!.IsRunning);
    }

    [Fact]
    public void TenthsOfASecondAreSixFramesEvenAfterLongPlay()
    {
        Game.RunFor(3600);
        List<long> frames = [];
        owner.Repeat(0.1f, () => frames.Add(Time.Frame));
        Game.RunFor(10);
        // One call at once and 100 more, six frames apart, span the 600 frames of ten seconds.
        Assert.Equal(101, frames.Count);
        Assert.Equal(600, frames[^1] - frames[0]);
    }

    [Fact]
    public void ADestroyedOwnersConditionIsNotAskedAgain()
    {
        // Asking once more after the destruction would throw.
        owner.After(Wait.Until(() => owner.IsDestroyed ? throw new InvalidOperationException() : false), () => { });
        owner.Node.Destroy();
        StepAndExpect();
        StepAndExpect();
    }

    [Fact]
    public void DeactivationStopsARoutineForGoodButDisablingDoesNot()
    {
        owner.StartRoutine(Count(9));
        owner.Enabled = false;
        StepAndExpect("0", "1");

        owner.Node.IsActive = false;
        owner.Node.IsActive = true;
        StepAndExpect();
    }

    [Fact]
    public void AnAwaitedRoutineOutlivesItsWaiter()
    {
        // Stopping the waiter leaves its Count(2) running, which writes the "1" below.
        owner.After(Wait.For(owner.StartRoutine(Count(2))), () => Journal.Add("stopped waiter")).Stop();
        owner.After(Wait.For(owner.StartRoutine(Count(1))), () => Journal.Add("waiter"));
        AssertJournal("0", "0");
        StepAndExpect("1", "waiter");
        StepAndExpect();
    }

    private IEnumerator<Wait> Count(int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            Journal.Add($"{i}");
            yield return Wait.Seconds(0);
        }
    }
}
