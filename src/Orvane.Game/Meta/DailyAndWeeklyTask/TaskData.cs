/*
 * Holds one task's goal, count, reward and claim mark, which CountUp and SetClaimed change in
 * place, and checks a saved task against its template.
 */
namespace Orvane;

/// <summary>One daily task and how far it has come.</summary>
public sealed record TaskData
{
    public TaskType _type;
    public int _currentCount;
    public int _goalCount;
    public int _rewardQuantity;
    public bool _isClaimed;

    public TaskType Type => _type;

    public int CurrentCount => _currentCount;

    public int GoalCount => _goalCount;

    public int RewardQuantity
    {
        get => _rewardQuantity;
        set => _rewardQuantity = value;
    }

    public bool isClaimed => _isClaimed;

    public bool IsCompleted => _currentCount >= _goalCount;

    /// <summary>
    /// Adding as long keeps a huge value from wrapping round before the clamp; 8 plus 5 towards 10
    /// stops at 10. A negative goal would make Clamp throw.
    /// </summary>
    public void CountUp(int value) => _currentCount = (int)Math.Clamp((long)_currentCount + value, 0, _goalCount);

    public void SetClaimed() => _isClaimed = true;

    /// <summary>Whether play could have brought a template to this state.</summary>
    public bool StemsFrom(TaskData template) =>
        _type == template._type && _goalCount == template._goalCount
        && _currentCount >= 0 && _currentCount <= _goalCount && (IsCompleted || !_isClaimed);
}
