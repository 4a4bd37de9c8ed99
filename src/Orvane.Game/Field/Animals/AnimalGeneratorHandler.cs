namespace Orvane;

/// <summary>Holds every stage's generator, and swaps the wild populations when the stage changes.</summary>
public sealed class AnimalGeneratorHandler : SingletonComponent<AnimalGeneratorHandler>
{
    public required IReadOnlyList<AnimalGenerator> _animalGenerators;

    /// <summary>The generator of the stage that a component stands in.</summary>
    public static AnimalGenerator For(Component component) => Instance.GetAnimalGeneratorForStage(component.StageNo());

    public AnimalGenerator GetAnimalGeneratorForStage(int stageNo) => _animalGenerators[stageNo - 1];

    protected override void OnCreate() => StageManager.Instance.OnStageChangeStart += HandleStageChange;

    private void HandleStageChange(int stageNo)
    {
        var previous = GetAnimalGeneratorForStage(StageManager.Instance.PreviousStageNo);
        previous.SetForNormalHolderActive(false);
        previous.SetForHouseCageHolderActive(false);
        GetAnimalGeneratorForStage(stageNo).GenerateRandomAnimalsToLimit();
    }
}
