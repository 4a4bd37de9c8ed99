using Orvane.Activation;

namespace Orvane.Content;

/// <summary>The scene in which the game is played: all seven stages side by side, the lair, and whatever they share.</summary>
public static class GameScene
{
    public static void Build(Node scene)
    {
        // Components are created and started in the order of the tree, and the stage manager and the save's repair must lead.
        var stageManager = scene.AddChild("StageManager");
        var player = PlayerBuilder.Build(scene);
        var camera = PlayerBuilder.BuildCamera(scene, player.Node);
        var managers = scene.AddChild("Managers");
        TutorialBuilder.Build(scene);
        PlayScreens.Build(scene, camera, player.Node);
        MetaScreens.Build(scene);
        LairBuilder.Build(scene);
        var stages = Enumerable.Range(1, Economy.StageCount)
            .Select(stageNo => StageBuilder.Build(scene.AddChild($"{stageNo}", StageLayout.Root(stageNo)), stageNo))
            .ToList();

        stageManager.Add(new StageManager
        {
            _gameData = StageRecords.GameData,
            _startPositions = stages.ConvertAll(stage => stage.Start),
            _tutorialStartPosition = stages[0].Start,
            paymentIncrementData = new PaymentIncrementData { paymentIncrements = Economy.PadStepGrowth },
            walkGraphs = [.. stages.Select(stage => stage.CustomerGraph), .. stages.Select(stage => stage.StaffGraph)],
        });
        stageManager.Add(new ProgressRepair { cageManagers = stages.ConvertAll(stage => stage.Cages) });
        managers.Add(new AnimalGeneratorHandler { _animalGenerators = stages.ConvertAll(stage => stage.Wilds) });
        managers.Add(new WorkerHomeBaseTracker { _workerHomeBases = stages.ConvertAll(stage => stage.Workers) });
        managers.Add(new CustomerGeneratorTracker { _customerGenerators = stages.ConvertAll(stage => stage.Customers) });
        managers.Add(new ShowcaseCageManager { showcaseCages = stages.ConvertAll(stage => stage.Showcase) });
        managers.Add(new CashSpawner { cashPrefab = CashTemplates.Bundle });
    }
}
