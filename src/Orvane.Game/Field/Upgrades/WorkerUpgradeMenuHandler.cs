namespace Orvane;

/// <summary>The menu of the workers' grades: their number, their walking speed and their capture speed.</summary>
public sealed class WorkerUpgradeMenuHandler : UpgradeMenuHandler<WorkerUpgradeMenuHandler>
{
    private static IReadOnlyList<WorkerHomeBase> workerHomeBases => WorkerHomeBaseTracker.Instance._workerHomeBases;

    protected override List<UpgradeItem> GetUpgradeItemList() =>
        workerHomeBases[StageManager.Instance.CurrentStageNo - 1].GetUpgradeItemList();

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var homeBase in workerHomeBases)
            homeBase.OnUpgrade += UpdateView;
    }
}
