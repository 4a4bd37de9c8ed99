/*
 * Names the workers' saved grades for one stage; the key prefixes must follow the enum's order,
 * because the base class uses the enum value as index.
 */
namespace Orvane;

/// <summary>The workers' grades on one stage.</summary>
public sealed class WorkerUpgradeStatus(int stageNo) : UpgradeStatus<WorkerHomeBase.UpgradeType>(
    "Worker", stageNo, "Worker_HireNewWorker_Stage", "Worker_MoveSpeedup_Stage", "Worker_CaptureSpeedup_Stage")
{
    public int HireNewWorker => this[WorkerHomeBase.UpgradeType.HireNewWorker];

    public int MoveSpeedup => this[WorkerHomeBase.UpgradeType.MoveSpeedup];

    public int CaptureSpeedup => this[WorkerHomeBase.UpgradeType.CaptureSpeedup];
}
