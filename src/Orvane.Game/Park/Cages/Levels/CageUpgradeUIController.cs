/*
 * Offers a cage's next level and applies it when granted. Show fills in the pictures and price,
 * remembers the cage's upgrade manager and opens the popup; Grant raises the level through that
 * remembered manager, so Show must have run before it.
 */
namespace Orvane;

/// <summary>The popup that offers a cage's next level, with what it adds to the price of an animal.</summary>
public sealed class CageUpgradeUIController : OfferPopup<CageUpgradeUIController>
{
    private const int RequiredGems = 3;
    private const int LongestFullSizePrice = 9;

    private static readonly int[] PriceFontSizes = [40, 37, 35, 32, 30, 27, 25, 24, 22];

    public required Image cageIconImage;
    public required Image animalIconImage;
    public required Label animalPriceText;

    private CageUpgradeManager _currentUpgradeManager = null!;

    /// <summary>
    /// Up to 9 characters get size 40, and each one more moves a place down the table: 12 give 32,
    /// and 17 or more stay at 22.
    /// </summary>
    public static int GetFontSizeBasedOnCharCount(int charCount) =>
        PriceFontSizes[Math.Clamp(charCount - LongestFullSizePrice, 0, PriceFontSizes.Length - 1)];

    public void Show(CageUpgradeManager upgradeManager, CageUpgradeConfig cageUpgradeConfig)
    {
        if (UIManager.IsAnyUIActive)
            return;
        _currentUpgradeManager = upgradeManager;
        cageIconImage.Sprite = cageUpgradeConfig.GetCageIconForLevel(upgradeManager.CurrentLevel + 1);
        animalIconImage.Sprite = upgradeManager.CageInstance.GetAttachedAnimalIcon();

        var (price, increase) = upgradeManager.CageInstance.GetPriceDetailsForNextLevel();
        var (priceText, increaseText) = (price.ConvertToThousandUnit(), $"(+{increase.ConvertToThousandUnit()})");
        // Measured on the two texts alone, since the colour tags take up no room on screen.
        animalPriceText.FontSize = GetFontSizeBasedOnCharCount(priceText.Length + increaseText.Length);
        animalPriceText.Text = $"{priceText} <color=#00FF00>{increaseText}</color>";
        Open(RequiredGems);
    }

    protected override void Grant(string useType)
    {
        // Upgrade raises CurrentLevel at once, before the camera flight, so the log below names
        // the new level.
        _currentUpgradeManager.Upgrade();
        var (stageNo, index) = (StageManager.Instance.CurrentStageNo, _currentUpgradeManager.CageInstance.Index);
        Analytics.LogEvent(
            "Cage", $"Stage{stageNo}_Index{index}_Upgrade_Use_{useType}_Level{_currentUpgradeManager.CurrentLevel}");
        DailyAndWeeklyTask.Instance.LogEvent(TaskType.UpgradeCages, 1);
    }
}
