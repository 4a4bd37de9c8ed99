namespace Orvane;

// The animals on display, of which the cage saves a count for each kind.
public sealed partial class ShowcaseCage
{
    private const float setDuration = 0.6f;

    /// <summary>Keeps a damaged count from stalling the start.</summary>
    private const int MostRestoredOfAKind = 1000;

    /// <summary>Half-extents of the ground that the animals wander on.</summary>
    public required float _xPos;
    public required float _zPos;
    public required Node holder;
    public required AudioClip _cageAnimalSoundRef;

    private List<int> collectedAnimalsCount = [];

    /// <summary>The stage's display kinds, in order.</summary>
    public string[] AnimalNames => field ??= [.. DisplayAnimals.Select(kind => kind.Name)];

    /// <summary>How many animals of each kind the cage has received.</summary>
    public IReadOnlyList<int> CollectedAnimalsCount => collectedAnimalsCount;

    public int Count => holder.Children.Count;

    private IReadOnlyList<AnimalData> DisplayAnimals => StageManager.Instance.GetStageDataOf(this).ForDisplayAnimals;

    private string CountsSaveKey => $"HouseCage_Stage{this.StageNo()}";

    public void SetAnimal(Animal animal) =>
        animal.FlyInto(holder, new Vector2(_xPos, _zPos), setDuration).OnComplete(InFlight.Begin(() => Receive(animal)));

    private void Receive(Animal animal)
    {
        ZoneEffectActive(false);
        animal.ResumeMovement();
        var count = ++collectedAnimalsCount[Array.IndexOf(AnimalNames, animal.Name)];
        Feedback.PlayAndVibrate(_cageAnimalSoundRef);
        AnimalGeneratorHandler.For(this).GenerateAnimalForDisplay(animal);
        SaveData.SetList(CountsSaveKey, collectedAnimalsCount);
        SaveData.Save();
        if (count == 1)
            AnimalCollection.Instance.CaptureAndHighlightAnimal(animal.Name);
    }

    // A saved list of another length is padded or cut.
    private void RestoreAnimals()
    {
        var saved = SaveData.GetList<int>(CountsSaveKey, []);
        collectedAnimalsCount =
            [.. DisplayAnimals.Select((_, i) => Math.Clamp(saved.ElementAtOrDefault(i), 0, MostRestoredOfAKind))];
        if (saved.Count > 0 && !saved.SequenceEqual(collectedAnimalsCount))
            SaveData.ReportDamage(CountsSaveKey, "does not fit the cage: using the nearest counts");
        foreach (var (kind, count) in DisplayAnimals.Zip(collectedAnimalsCount))
        {
            for (var i = 0; i < count; i++)
                kind.SpawnCaged(holder, new Vector2(_xPos, _zPos)).IsCaptured = true;
        }
    }
}
