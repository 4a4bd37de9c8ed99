/*
 * Checks the built stages for wiring, tables, unlock levels, speeds, pad sizes and clearances.
 * Each test starts its own game, from a SavedPark where it needs a certain state, and then reads
 * the game's components and static instances. Stage numbers count from 1 while the tables are
 * indexed from 0, so the tests convert between the two.
 */
using System.Collections;
using System.Reflection;
using Orvane.Activation;

namespace Orvane.Tests;

public sealed class SceneDataTests
{
    private static IReadOnlyList<StageData> Stages => StageRecords.GameData.Stages;

    [Fact]
    public void NoReferenceIsLeftUnwiredOrLeadsIntoAnotherStage()
    {
        using var game = TestGame.Start(new SavedPark(6).WithShowcase());
        game.RunFor(10);
        var nullability = new NullabilityInfoContext();
        // A fault is either a null in a field that is declared as not nullable, or a reference
        // from one stage into another. A value that belongs to no stage takes on the component's
        // own and passes.
        var faults =
            from component in game.FindAll<Component>()
            from field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            let value = field.GetValue(component)
            where value is null
                ? nullability.Create(field).ReadState == NullabilityState.NotNull
                : StageOf(component) is { } stage && (StageOf(value) ?? stage) != stage
            select $"{component.GetType().Name}.{field.Name}";

        Assert.Empty(faults.Distinct());

        // The stage is the name of the topmost node if that is a single digit from 1 to 9; "12" or
        // a word gives null.
        static string? StageOf(object value) =>
            (value as Node ?? (value as Component)?.Node)?.TopLevel.Name is [>= '1' and <= '9'] name ? name : null;
    }

    [Fact]
    public void EveryTableAndListHasAnEntryForEachStageInOrder()
    {
        using var game = TestGame.Start();
        Assert.All(
            typeof(Economy).GetProperties().Where(table => !table.Name.StartsWith("Skin", StringComparison.Ordinal)),
            table => Assert.Equal(Stages.Count, ((IEnumerable)table.GetValue(null)!).Cast<object>().Count()));

        // The walk graphs are one list with two runs of the stages: with three stages, entries 0
        // to 2 and 3 to 5 would each have to be numbered 1 to 3.
        IEnumerable<Component>[] lists =
        [
            AnimalGeneratorHandler.Instance._animalGenerators, WorkerHomeBaseTracker.Instance._workerHomeBases,
            ShowcaseCageManager.Instance.showcaseCages, StageManager.Instance.walkGraphs.Take(Stages.Count),
            StageManager.Instance.walkGraphs.Skip(Stages.Count),
        ];
        Assert.All(lists, list => Assert.Equal(Enumerable.Range(1, Stages.Count), list.Select(entry => entry.StageNo())));
    }

    [Fact]
    public void NoStageCanLeaveThePlayerStuck()
    {
        using var game = TestGame.Start();
        foreach (var (index, stage) in Stages.Index())
        {
            // The levels that the earlier stages' animals fill. With six in each, the third stage
            // has an entry level of 12 and its own animals must have levels 13 to 18.
            var entryLevel = Stages.Take(index).Sum(earlier => earlier.ForSaleAnimals.Count);
            var padLevels = game.FindAll<LevelBasedActivator>().Where(pad => pad.StageNo() == index + 1)
                .Select(pad => int.Parse(pad.requiredLevelText.Text)).ToList();

            Assert.InRange(Economy.CageCosts[index][0], 1, 100);
            Assert.Equal(Enumerable.Range(entryLevel + 1, 6), stage.ForSaleAnimals.Select(kind => kind._captureLevel));
            // A pad that asked for more than the stage's last level for sale could not be opened
            // from within the stage, and one below the rare animal's level would open too early.
            Assert.All(padLevels, level => Assert.InRange(level, stage.RareAnimal._captureLevel, entryLevel + 6));
            Assert.NotEmpty(padLevels);
        }
    }

    [Fact]
    public void TheTopSpeedsAreNotCappedAwayAndTheGuardianIsFasterStill()
    {
        using var game = TestGame.Start(new SavedPark(1).With("Player_Speed_Stage1", 5));
        Player.Instance.EquipSkateboard();
        Player.Instance.BoostMovingSpeedForAd();
        game.HoldKeys(Vector2.UnitX);
        game.Step(2);

        // The saved speed, the skateboard and the boost must add up to 9.5 * 1.3 + 2.5 = 14.85, so
        // a lower cap anywhere shows here.
        Assert.Equal(9.5 * 1.3 + 2.5, PlayerController.Instance.Speed, 0.01);
        var guardian = RareAnimalArea.Instance.guardianAnimalPrefab.Build().Get<GuardianAnimal>();
        Assert.True(guardian.runSpeed > PlayerController.Instance.Speed);
    }

    [Fact]
    public void NoPadSwellsOutOfProportionUnderTheCharacter()
    {
        using var game = TestGame.Start(new SavedPark(3));
        var stage = game.Find<StageAppearance>().Node.TopLevel;
        game.TouchDown(Vector2.Zero);
        foreach (var pad in stage.FindAll<GroundPad>().Where(pad => pad.IsRunning))
        {
            // The size is taken shortly after the character steps on the pad, since the limit is
            // for the swollen pad and not the one at rest.
            game.StandOn(new Spot(pad.Position.X, pad.Position.Z));
            game.RunFor(0.2);
            Assert.All(pad.Node.FindAll<Canvas>(), canvas => Assert.InRange(canvas.Node.Scale.X * Ui.UnitsPerMetre, 0, 1.5f));
        }
    }

    [Fact]
    public void WhatMustStayClearIsClear()
    {
        using var game = TestGame.Start(new SavedPark(6).WithShowcase());
        var fixtures = game.Find<StageAppearance>().Node.TopLevel.FindAll<BoxCollider>()
            .FindAll(collider => collider.Layer != Layer.Actor);
        var solids = fixtures.FindAll(collider => collider.Layer == Layer.Solid);
        Assert.Empty(Touching(solids, StageLayout.Queue.Area));
        Assert.Empty(Touching(solids, StageLayout.WildAnimals.Area));
        // The exit pad is the one fixture allowed within this margin, and it has to be there: an
        // empty result fails as well.
        Assert.Equal(["ExitPad"], Touching(fixtures, VehicleController.DrivingArea.Grow(1)));

        var itemRadius = game.Find<PowerUpItem>().Node.Get<RoundCollider>().Radius;
        // An item's centre may lie anywhere in what is left of a lane, so the lane grows by the
        // item's radius to cover all that the item can touch.
        var lanes = game.Find<ItemSpawner>().spawnPatterns
            .SelectMany(pattern => ItemSpawner.SubtractDisallowedAreas(pattern.allowedAreas, pattern.disallowedAreas))
            .Select(lane => Rect.Around(lane.center, lane.size / 2).Grow(itemRadius));
        Assert.All(lanes, lane =>
        {
            Assert.Empty(Touching(fixtures, lane));
            Assert.False(Overlap(lane, StageLayout.Queue.Area) || Overlap(lane, StageLayout.Start.Grow(1).Area));
        });

        // Areas that only share an edge have an intersection without width or height and do not
        // count.
        static bool Overlap(Rect a, Rect b) => a.Intersect(b).Size is { X: > 0, Y: > 0 };

        static IEnumerable<string> Touching(List<BoxCollider> colliders, Rect zone) =>
            colliders.Where(collider => Overlap(collider.Footprint, zone)).Select(collider => collider.Node.Name);
    }
}
