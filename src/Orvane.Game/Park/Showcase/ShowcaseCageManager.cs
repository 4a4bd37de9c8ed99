namespace Orvane;

/// <summary>Finds the showcase cage of the stage in play, and has the book built once every cage has restored itself.</summary>
public sealed class ShowcaseCageManager : SingletonComponent<ShowcaseCageManager>
{
    /// <summary>In stage order.</summary>
    public required IReadOnlyList<ShowcaseCage> showcaseCages;

    private readonly HashSet<int> _initializedCages = [];

    public ShowcaseCage GetCurrentHouseCageInstance() => showcaseCages[StageManager.Instance.CurrentStageNo - 1];

    public bool IsCageOpen() => GetCurrentHouseCageInstance().IsActivated;

    public int GetCurrentHouseCageAnimalCount() => GetCurrentHouseCageInstance().Count;

    public void ZoneEffectActive(bool enabled) => GetCurrentHouseCageInstance().ZoneEffectActive(enabled);

    /// <summary>The kinds that a cage, counted from 0, has received at least once.</summary>
    public List<string> GetAnimalsInHouseCage(int zoneIndex) => showcaseCages.ElementAtOrDefault(zoneIndex) is { } cage
        ? [.. cage.AnimalNames.Where((_, i) => cage.CollectedAnimalsCount[i] > 0)]
        : [];

    protected override void OnCreate() => ShowcaseCage.OnCageInitialized += OnCageInitialized;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ShowcaseCage.OnCageInitialized -= OnCageInitialized;
    }

    private void OnCageInitialized(int stageNo)
    {
        if (_initializedCages.Add(stageNo) && _initializedCages.Count == showcaseCages.Count)
            AnimalCollection.Instance.CreateZones();
    }
}
