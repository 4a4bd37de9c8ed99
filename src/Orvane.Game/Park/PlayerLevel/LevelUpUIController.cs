namespace Orvane;

/// <summary>The player's level, which every new sale cage raises by one, and the popup that celebrates it.</summary>
public sealed partial class LevelUpUIController : SingletonComponent<LevelUpUIController>
{
    internal const string savekey = "LicenseGrade";
    private const int HighestLevelOnBadge = 99;

    public required Canvas _levelUpNotificationCanvas;

    /// <summary>The badge on the screen's edge, which the licence flies to.</summary>
    public required Node _playerLevelIcon;
    public required Label _playerLevelText;
    public required Image _levelUpBackgroundOverlay;
    public required Node _levelUpGlowEffect;
    public required CanvasGroup _levelUpIconGroup;
    public required Node _levelUpIconRect;
    public required CanvasGroup _levelUpTitleGroup;
    public required Label _newLevelText;
    public required CanvasGroup _newAnimalInfoGroup;
    public required Label _newAnimalPriceText;
    public required CanvasGroup _adBonusAnimalGroup;
    public required BaseButton _watchAdButton;
    public required CanvasGroup _tutorialOkButtonGroup;
    public required BaseButton _tutorialOkButton;

    /// <summary>Holds a button that calls <see cref="OnNoThankYouClick"/>.</summary>
    public required CanvasGroup _skipBonusOptionGroup;
    public required AudioClip _levelUpSoundRef;

    private Tween? _tween;
    private Cage _currentCage = null!;

    /// <summary>Raised with the new level once the popup has closed.</summary>
    public event Action<int>? OnLevelUp;

    public int CurrentLevel { get; private set; }

    public static void UpdateFontSizeForText(Label text, int level) => text.FontSize = level < 10 ? 90 : 80;

    /// <summary>Raises the level, which counts from now on whatever the player taps, and presents the cage's kind.</summary>
    public void ShowLevelUpUI(Cage cage)
    {
        UIManager.SetUIActive(true);
        _currentCage = cage;
        ResetPopup();
        _levelUpNotificationCanvas.Enabled = true;
        PlayerController.Instance.SetPlayerControl(false);

        CurrentLevel++;
        ShowLevel(_newLevelText);
        AnimalPreviewer.Instance.ShowAnimal(cage.AttachedAnimal);
        _newAnimalPriceText.Text = cage.GetCurrentPrice().ConvertToThousandUnit();
        SaveData.SetInt(savekey, CurrentLevel);
        SaveData.Save();

        _tween = PlayEntrance(offersBonus: Tutorial.Instance.IsCompleted);
    }

    public void OnGetButtonPressed() => AdManager.Offer(() =>
    {
        _currentCage.AddAnimal();
        HideLevelUpUI();
    });

    public void OnNoThankYouClick() => HideLevelUpUI();

    public void HideLevelUpUI()
    {
        _tween?.Kill();
        LockButtons();
        _tween = PlayExit().OnComplete(Close);
    }

    protected override void OnCreate()
    {
        CurrentLevel = SaveData.GetIntInRange(savekey, 0, 0, HighestLevelOnBadge);
        ShowLevel(_playerLevelText);
        _levelUpNotificationCanvas.Enabled = false;
        _watchAdButton.onClickCallback = OnGetButtonPressed;
        _tutorialOkButton.onClickCallback = OnNoThankYouClick;

        // Local positions, since the window may have another shape by the next popup.
        _nextLisenceOiginalPosition = _levelUpIconGroup.Node.LocalPosition;
        iconHome = _levelUpIconRect.LocalPosition;
    }

    private void ShowLevel(Label text)
    {
        text.Text = CurrentLevel.ToString();
        UpdateFontSizeForText(text, CurrentLevel);
    }

    private void Close()
    {
        glowSpin?.Kill();
        UIManager.SetUIActive(false);
        _levelUpNotificationCanvas.Enabled = false;
        PlayerController.Instance.SetPlayerControl(true);
        AnimalPreviewer.Instance.HideAnimal();
        OnLevelUp?.Invoke(CurrentLevel);
        _currentCage.NotifyCageActivatedCompleted();
    }
}
