using Orvane.Activation;

namespace Orvane;

/// <summary>Knows which stage is in play and switches between stages.</summary>
public sealed class StageManager : SingletonComponent<StageManager>
{
    private const string _savekey = "CurrentStageNo";
    private const string _saveKeyMaxStageReached = "MaxStageNo";
    private const int FirstVisitCash = 100;

    public required GameData _gameData;
    public required IReadOnlyList<Node> _startPositions;
    public required Node _tutorialStartPosition;
    public required PaymentIncrementData paymentIncrementData;

    /// <summary>Every stage's first graph, in stage order, then every stage's second.</summary>
    public required IReadOnlyList<WalkGraph> walkGraphs;

    /// <summary>Raised with the new stage's number before anything is saved or shown.</summary>
    public event Action<int>? OnStageChangeStart;

    /// <summary>Raised with the new stage's number while the screen is black.</summary>
    public event Action<int>? OnStageChangeCompleted;

    public int PreviousStageNo { get; private set; }

    public int CurrentStageNo { get; private set; }

    public int MaxStageReached { get; private set; }

    private int StageCount => _gameData.Stages.Count;

    public GameData GetGameData() => _gameData;

    public StageData? GetStageData(int stageNo) => _gameData.Stages.ElementAtOrDefault(stageNo - 1);

    public StageData GetCurrentStageData() => _gameData.Stages[CurrentStageNo - 1];

    /// <summary>The record of the stage that a component stands in.</summary>
    public StageData GetStageDataOf(Component component) => _gameData.Stages[component.StageNo() - 1];

    public Vector3 GetStartPosition(int stageNo) => _startPositions[stageNo - 1].Position;

    public int GetPaymentIncrementValue() => paymentIncrementData.GetPaymentIncrement(CurrentStageNo);

    public void SetCurrentStageNo(int stageNo, bool shouldFade)
    {
        if (stageNo < 1 || stageNo > StageCount)
            return;
        (PreviousStageNo, CurrentStageNo) = (CurrentStageNo, stageNo);
        OnStageChangeStart?.Invoke(stageNo);

        SaveData.SetInt(_savekey, stageNo);
        if (stageNo > MaxStageReached)
            WelcomeToNewStage(stageNo);
        SaveData.Save();

        if (shouldFade)
            FadeController.Instance.FadeOutAndIn(1, () => Arrive(stageNo));
        else
            Arrive(stageNo);
    }

    protected override void OnCreate()
    {
        MaxStageReached = SaveData.GetIntInRange(_saveKeyMaxStageReached, 1, 1, StageCount);

        // A number beyond the last stage must not carry the player past gates that were never opened.
        var lastStageNo = SaveData.GetInt(_savekey) > StageCount ? MaxStageReached : StageCount;
        CurrentStageNo = SaveData.GetIntInRange(_savekey, 1, 1, lastStageNo);
    }

    // Every stage's customers walk from the start, and the first path on a graph that has not been scanned would wait for it.
    protected override void OnStart()
    {
        foreach (var graph in walkGraphs)
            graph.Scan();
        SetCurrentStageNo(CurrentStageNo, shouldFade: false);
    }

    // The top-up makes sure that a new arrival can pay for the stage's first cage.
    private void WelcomeToNewStage(int stageNo)
    {
        MaxStageReached = stageNo;
        SaveData.SetInt(_saveKeyMaxStageReached, stageNo);
        PlayerInventory.AddItem(ItemType.Cash, Math.Max(0, FirstVisitCash - PlayerInventory.GetItemCount(ItemType.Cash)));
    }

    private void Arrive(int stageNo)
    {
        OnStageChangeCompleted?.Invoke(stageNo);
        if (Tutorial.Instance.currentStep <= 0)
            PlayerController.Instance.TeleportToTargetPosition(_tutorialStartPosition);
        else
            PlayerController.Instance.TeleportToPosition(stageNo);
    }
}
