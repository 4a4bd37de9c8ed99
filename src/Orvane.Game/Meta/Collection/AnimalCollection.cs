namespace Orvane;

/// <summary>
/// The book of display and rare kinds, with a zone for each stage. It saves nothing: the showcase cages and the rare-animal
/// area know what has been collected.
/// </summary>
public sealed partial class AnimalCollection : SingletonComponent<AnimalCollection>
{
    public const float ZoneHeight = 400;
    public const float ZoneGap = 30;
    public const float TopMargin = 50;
    public const float BottomMargin = 30;

    public required AudioClip _popupSoundRef;
    public required Canvas canvas;
    public required Node uiRect;
    public required Template zonePrefab;
    public required Node zoneContainer;
    public required BaseButton _okButton;
    public required CanvasGroup _scrollerCanvasGroup;

    private readonly List<ZoneUI> _zoneUIs = [];
    private Action? _onHideComplete;

    public bool IsOpen => canvas.Enabled;

    private ScrollView _scrollRect => field ??= Node.Find<ScrollView>()!;

    public void CreateZones()
    {
        foreach (var stage in StageManager.Instance.GetGameData().Stages)
        {
            var zone = zonePrefab.Spawn<ZoneUI>(zoneContainer);
            _zoneUIs.Add(zone);
            var kinds = stage.ForDisplayAnimals;
            zone.SetupZone(_zoneUIs.Count, kinds[0]._iconImage, kinds[1]._iconImage, stage.RareAnimal._iconImage);
            RemoveSilhouettesForCapturedAnimals(zone.ZoneIndex);
        }
    }

    /// <summary>Opens the book for browsing, unless another panel is open.</summary>
    public void OpenCollectionUI()
    {
        if (UIManager.IsAnyUIActive)
            return;
        Open();
        Feedback.PlayAndVibrate(_popupSoundRef);
        _animalHighlightDisplay.Hide();
        SetBrowsable(true);
        _scrollRect.VerticalPosition = 1;
        uiRect.PopIn(0.2f);
        Analytics.LogEvent("Collection", "OpenUI");
    }

    /// <summary>Closes the book. One that is not open only vibrates: the panel flag and input lock may be another's.</summary>
    public void Hide()
    {
        Feedback.Vibrate();
        if (!IsOpen)
            return;
        PlayerController.Instance.SetPlayerControl(true);
        IsHighlighting = false;
        SetBrowsable(false);
        UIManager.SetUIActive(false);
        canvas.Enabled = false;

        var onHidden = _onHideComplete;
        _onHideComplete = null;
        onHidden?.Invoke();
    }

    /// <summary>Sets what happens once, when the book is next closed.</summary>
    public void SetOnHideComplete(Action callback) => _onHideComplete = callback;

    public void RemoveSilhouetteByName(string animalName) => _zoneUIs.ForEach(zone => zone.RemoveSilhouette(animalName));

    protected override void OnCreate()
    {
        canvas.Enabled = false;
        _okButton.onClickCallback = Hide;
        SetBrowsable(false);
    }

    private void Open()
    {
        UIManager.SetUIActive(true);
        canvas.Enabled = true;
    }

    private void SetBrowsable(bool isBrowsable)
    {
        _scrollRect.Enabled = isBrowsable;
        _okButton.SetButtonInteractivity(isBrowsable, setAlpha: true);
    }

    private void RemoveSilhouettesForCapturedAnimals(int zoneIndex)
    {
        var displayed = ShowcaseCageManager.Instance.GetAnimalsInHouseCage(zoneIndex - 1);
        foreach (var animalName in displayed.Concat(RareAnimalArea.Instance.GetCollectedRareAnimals()))
            RemoveSilhouetteByName(animalName);
    }
}
