/*
 * Checks how animals in sight are caught: one ring fills at a time, for the kind's
 * _captureDuration, and an animal that cannot be caught yet shows a sign instead. Plant puts a
 * motionless animal before the character and steps a frame, so the order of planting decides which
 * is seen first. The last test leaves the wilds as they are and watches them roam.
 */
using static Orvane.Tests.FieldSteps;

namespace Orvane.Tests;

public sealed class CaptureTests
{
    private static AnimalCaptureIndicator Signs(AnimalCaptureController animal) => animal.Node.Find<AnimalCaptureIndicator>()!;

    [Fact]
    public void OneRingRunsAtATimeAndALostRingStartsAfresh()
    {
        using var game = TestGame.Start(new SavedPark(6)).Cleared();
        game.GoOutTo(Meadow);
        var (first, second) = (game.Plant(Kind(5), east: -1), game.Plant(Kind(0), east: 1));
        game.RunFor(Kind(5)._captureDuration - 0.1);
        Assert.InRange(Signs(first)._normalCaptureIndicator.Fill, 0.85f, 0.99f);
        Assert.False(Signs(second).IsCaptureInProgress);

        // One frame out of reach is enough to lose the ring and pass the turn to the second.
        first.Node.Position += new Vector3(0, 0, 10);
        game.Step();
        first.Node.Position -= new Vector3(0, 0, 10);

        Assert.Equal(Kind(0)._captureDuration, game.RunUntil(() => second.Animal.IsCaptured), 0.05);
        // Had the first kept its progress, only about 0.1 s would be left.
        Assert.Equal(Kind(5)._captureDuration, game.RunUntil(() => first.Animal.IsCaptured), 0.05);
        Assert.Equal([Kind(0).Name, Kind(5).Name], game.Carried);
    }

    [Fact]
    public void AnAnimalThatCannotBeCaughtYetSaysWhy()
    {
        using var game = TestGame.Start(new SavedPark(2)).Cleared();
        game.GoOutTo(Meadow);
        var (tooHigh, homeless) = (Signs(game.Plant(Kind(2))), Signs(game.Plant(AnimalKinds.ForDisplay(1)[0])));
        game.RunFor(4);

        Assert.Empty(game.Carried);
        Assert.True(tooHigh._noCaptureAlertCanvas.IsShown && homeless._noCaptureAlertCanvas.IsShown);
        // The star goes with the level needed; the other animal shows a cage and no star.
        Assert.Equal((true, "3"), (tooHigh._starIcon.Node.IsActive, tooHigh._requiredPlayerLevelText.Text));
        Assert.Equal((false, true), (homeless._starIcon.Node.IsActive, homeless._cageIcon.Node.IsActive));

        Player.Instance.Node.Yaw = 180;
        game.Step();
        Assert.False(tooHigh._noCaptureAlertCanvas.IsShown || Player.Instance.fovRenderer.Enabled);
    }

    [Fact]
    public void RunningFlatOutAfterAnyKindCatchesItWithinSeconds()
    {
        using var game = TestGame.Start(new SavedPark(6).WithShowcase()).Cleared();
        foreach (var kind in StageManager.Instance.GetCurrentStageData().CarriedAnimals)
        {
            game.GoOutTo(Meadow);
            var (quarry, start, fled) = (game.Plant(kind, north: 9).Animal, Time.Now, false);
            // Plant stands the animal still, and here it has to run.
            quarry.CanMove = true;
            // The |= is evaluated before the capture is looked at, so a flight in an earlier frame
            // still counts. A catch without a flight does not meet the condition.
            game.Chase(() => quarry.Position, () => (fled |= quarry.IsEscaping) && quarry.IsCaptured);
            Assert.InRange(Time.Now - start, kind._captureDuration, 10);
        }
    }

    [Fact]
    public void WildAnimalsRoamWithoutLeavingTheirRange()
    {
        using var game = TestGame.Start();
        var animals = game.Wilds.Node.FindAll<Animal>();
        var starts = animals.ConvertAll(animal => animal.Position);
        var (range, showedOff) = (StageLayout.WildAnimals.Grow(0.1f).Area, new HashSet<Animal>());
        for (var second = 0; second < 60; second++)
        {
            game.RunFor(1);
            Assert.All(animals, animal => Assert.True(range.Contains(animal.Position.XZ())));
            // A collider that is off is taken as showing off. Sampled once a second, each
            // ForDisplay animal must be found so at least once in the minute, and no other may be.
            showedOff.UnionWith(animals.Where(animal => !animal.Collider.Enabled));
        }

        Assert.Equal(78, animals.Count);
        // Up to eight may end within 3 units of where they began.
        Assert.InRange(animals.Zip(starts).Count(pair => Vector3.Distance(pair.First.Position, pair.Second) > 3), 70, 78);
        Assert.Equal(animals.Where(animal => animal.ForDisplay).ToHashSet(), showedOff);
    }
}
