using Orvane.Activation;
using Orvane.Content;

namespace Orvane.Playtest;

/// <summary>Saved games from further into the park, for runs that cannot afford to play their way there.</summary>
public static class ParkSaves
{
    private const int AnimalsPerCage = 8;

    /// <summary>
    /// The save of a player who has bought, hired and collected everything on the first stages, has stocked their cages, and
    /// stands on the last of them.
    /// </summary>
    public static Dictionary<string, string> Finished(int stageCount)
    {
        using var game = new HeadlessGame(new HeadlessOptions());
        var stages = Enumerable.Range(1, stageCount).Select(stageNo => new StageView(stageNo)).ToList();
        stages.ForEach(Finish);
        SaveData.SetInt("Tutorial Clear", Tutorial.Finished);
        SaveData.SetInt("LicenseGrade", stageCount * Economy.CagesPerStage);
        SaveData.SetInt("CurrentStageNo", stageCount);
        SaveData.SetInt("MaxStageNo", stageCount);
        SaveData.SetList("RareAnimalArea_CollectedAnimals", stages.ConvertAll(stage => stage.Data.RareAnimal.Name));
        return SaveData.Keys().ToDictionary(key => key, key => SaveData.GetString(key, ""));
    }

    private static void Finish(StageView stage)
    {
        var unlock = $"Unlock_Content_Stage{stage.Number}_";
        foreach (var pad in stage.Root.FindAll<CostBasedActivator>())
            SaveData.SetInt(unlock + pad.activationID, pad.activationCostData.GetActivationCost(stage.Number));
        foreach (var pad in stage.Root.FindAll<LevelBasedActivator>())
            SaveData.SetInt(unlock + pad.activationID, 1);
        foreach (var cage in stage.Cages)
        {
            SaveData.SetInt($"Cage_Stage{stage.Number}_{cage.Index}", AnimalsPerCage);
            SaveData.SetInt($"CageLevel_Stage{stage.Number}_{cage.Index}", 1 + cage.Index % Cage.MaxLevel);
        }

        SaveData.SetInt($"CageHolder{stage.Number}", stage.Cages.Count - 1);
        SaveData.SetList($"HouseCage_Stage{stage.Number}", [.. stage.Data.ForDisplayAnimals.Select(_ => 1)]);
    }
}
