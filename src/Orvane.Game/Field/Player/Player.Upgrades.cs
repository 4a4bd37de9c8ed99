/*
 * Keeps one set of grades per stage, created on first use, and passes the current stage's grades
 * to the bag and the controller. A purchase goes through Grades, whose callback announces it and
 * applies the grades again. The speed power-up works apart from the grades, on MaxSpeed itself.
 */
namespace Orvane;

// The three grades that the character buys afresh on each stage, and the speed power-up.
public sealed partial class Player
{
    private const float SpeedBoostFactor = 1.3f;

    public required PlayerUpgradeCostData playerUpgradeCostData;

    private readonly Dictionary<int, PlayerUpgradeStatus> _upgradeStatusPerStage = [];
    private float _originalMaxSpeed;

    public event Action? OnUpgrade;

    public enum UpgradeType
    {
        CapacityPlus,
        SpeedUp,
        JumpPowerUp,
    }

    private PlayerUpgradeStatus Grades
    {
        get
        {
            var stageNo = StageManager.Instance.CurrentStageNo;
            if (!_upgradeStatusPerStage.TryGetValue(stageNo, out var grades))
                _upgradeStatusPerStage[stageNo] = grades = new PlayerUpgradeStatus(stageNo);
            return grades;
        }
    }

    public List<UpgradeItem> GetUpgradeItemList() => Grades.ListRows(playerUpgradeCostData, Upgrade);

    public void Upgrade(UpgradeType type, UpgradeMethod method) => Grades.Buy(type, method, playerUpgradeCostData, () =>
    {
        // Listeners run before the new grades reach the bag and the controller, so they should
        // read Grades and not those two.
        OnUpgrade?.Invoke();
        ApplyGrades();
    });

    public void BoostMovingSpeedForAd()
    {
        // Saves the speed to return to: 9 becomes 11.7, and the reset restores 9. Call
        // ResetMovingSpeed only after a boost, since the saved value starts at 0.
        _originalMaxSpeed = _playerController.MaxSpeed;
        _playerController.MaxSpeed *= SpeedBoostFactor;
    }

    public void ResetMovingSpeed() => _playerController.MaxSpeed = _originalMaxSpeed;

    private void ApplyGrades()
    {
        _bag.UpgradeCapacityPlus(Grades.CapacityPlus);
        _playerController.UpgradePlayerSpeedGrade(Grades.SpeedUp);
        _playerController.UpgradePlayerJumpGrade(Grades.JumpPowerUp);
    }
}
