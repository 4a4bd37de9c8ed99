namespace Orvane;

/// <summary>Lists every stage's home base, in stage order.</summary>
public sealed class WorkerHomeBaseTracker : SingletonComponent<WorkerHomeBaseTracker>
{
    public required IReadOnlyList<WorkerHomeBase> _workerHomeBases;
}
