/*
 * Owns a stage's workers and keeps them in step with the bought upgrades. Upgrade leaves the
 * purchase to the upgrade status, whose callback raises OnUpgrade and then runs ApplyGrades, as
 * OnCreate also does.
 */
namespace Orvane;

/// <summary>A stage's workers and their three grades.</summary>
public sealed class WorkerHomeBase : Component
{
    /// <summary>The workers that a stage has before any is hired.</summary>
    private const int boostedHireNewWorker = 3;

    public required WorkerUpgradeCostData workerUpgradeCostData;
    public required Template _workerPrefab;
    public required Node _workerHolder;
    public required CageForWorker _cageForWorker;

    private readonly List<Worker> _workers = [];

    public event Action? OnUpgrade;

    public enum UpgradeType
    {
        HireNewWorker,
        MoveSpeedup,
        CaptureSpeedup,
    }

    /// <summary>
    /// The pen adds this to its base capacity, so each hire also makes room for one more animal.
    /// </summary>
    public int CurrentWorkerCount => _workers.Count;

    private WorkerUpgradeStatus _upgradeStatus => field ??= new WorkerUpgradeStatus(this.StageNo());

    public List<UpgradeItem> GetUpgradeItemList() => _upgradeStatus.ListRows(workerUpgradeCostData, Upgrade);

    public void Upgrade(UpgradeType type, UpgradeMethod method) => _upgradeStatus.Buy(type, method, workerUpgradeCostData, () =>
    {
        // Listeners run before a newly hired worker is spawned, so they still see the old count.
        OnUpgrade?.Invoke();
        ApplyGrades();
    });

    protected override void OnCreate() => ApplyGrades();

    private void ApplyGrades()
    {
        // Two hires make 2 + 3 = 5 workers, and only the missing ones are spawned.
        while (CurrentWorkerCount < _upgradeStatus.HireNewWorker + boostedHireNewWorker)
            _workers.Add(_workerPrefab.Spawn<Worker>(_workerHolder));

        foreach (var worker in _workers)
        {
            worker.CageForWorker = _cageForWorker;
            worker.MoveSpeedup(_upgradeStatus.MoveSpeedup);
            worker.CaptureSpeedup(_upgradeStatus.CaptureSpeedup);
        }
    }
}
