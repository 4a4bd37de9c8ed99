/*
 * Builds a tile for each skin at start-up and then follows the group's selection: SelectContent
 * calls back into SwitchContent, which swaps the preview, clears the tile's badge and redraws the
 * effect panel and main button. Selecting only previews a skin; EquippedContent changes the
 * character, its effect and, if asked, the saved index. Tiles, _contents and playableCharacters
 * share one index, so their orders must match. The group's LastEnterIndex holds the skin that is
 * worn.
 */
namespace Orvane;

/// <summary>The skins screen: a tile for each skin, a preview of the selected one, and a button to unlock or wear it.</summary>
public sealed partial class SkinShop : MetaScreen<SkinShop>
{
    /// <summary>
    /// Stores a position in playableCharacters, so reordering that list changes which skin a saved
    /// game wears.
    /// </summary>
    private const string _savekeyOfCurrentSkin = "CurrentSkin";

    public required AudioClip _clickBackSoundRef;
    public required NotificationBadgeController notificationBadge;

    /// <summary>Holds the preview model and nothing else.</summary>
    public required Node showcase;

    public required CanvasGroup specialSkinEffectPanel;
    public required Label specialSkinEffectText;
    public required Node enterButton;
    public required Sprite lockingImg;
    public required Sprite adImg;
    public required Sprite checkmackImg;
    public required Template notificationBadgePrefab;

    /// <summary>In tile order. The first is the one that every player has.</summary>
    public required IReadOnlyList<PlayableCharacter> playableCharacters;

    private readonly List<SkinButtonContent> _contents = [];

    private SelectableButtonGroup _group => field ??= Node.Find<SelectableButtonGroup>()!;

    private SkinEntryButton _entryButton => field ??= enterButton.Get<SkinEntryButton>();

    private ScrollView _scrollRect => field ??= Node.Find<ScrollView>()!;

    private PlayableCharacter _currentSelectedCharacter => playableCharacters[_group.CurrentSelectedIndex];

    public static bool IsSpecialSkin(PlayableCharacter skin) =>
        skin.SkinContentType is SkinContentType.Featured or SkinContentType.LoginReward;

    public void Show()
    {
        Open();
        _scrollRect.Enabled = true;
        _scrollRect.VerticalPosition = 1;
        Resume();
    }

    /// <summary>Takes the screen back from whatever lay over it.</summary>
    public void Resume()
    {
        UIManager.SetUIActive(true);
        PlayerInventoryController.Instance.UpdateInventoryDisplayForSkinShop();
    }

    public void Hide()
    {
        Feedback.PlayAndVibrate(_clickBackSoundRef);
        _scrollRect.Enabled = false;
        Close();
    }

    /// <summary>Puts the selected skin on show.</summary>
    public void SwitchContent()
    {
        var (skin, tile) = (_currentSelectedCharacter, _contents[_group.CurrentSelectedIndex]);
        showcase.DestroyChildren();
        skin.Prefab.Spawn(showcase).TryGet<CharacterPreviewIdleAnimationController>()?.PlayIdleAnimation();
        // A visible badge means that the skin is unlocked but has not been selected yet. The saved
        // flag keeps MarkTile from showing the badge again at the next start.
        if (tile.IsNotificationBadgeVisible)
        {
            tile.HideNotificationBadge();
            SaveData.SetBool(skin.SelectedKey, true);
            SaveData.Save();
            RefreshMenuBadge();
        }

        SetSpecialSkinEffectPanel(skin);
        RefreshEntryButtonDesign(skin);
    }

    /// <summary>Dresses the character in the selected skin.</summary>
    public void EquippedContent(bool shouldSave)
    {
        var index = _group.CurrentSelectedIndex;
        // The old mark has to go first. If the worn skin is equipped again, both indexes are the
        // same, and the reverse order would wipe the check mark just set.
        _contents[_group.LastEnterIndex].SetTypeImg(null);
        _contents[index].SetTypeImg(checkmackImg);
        // Remembers the worn tile, so that the next call knows which mark to clear.
        _group.EnterContent(index);
        Player.Instance.ChangeSkin(_currentSelectedCharacter.Prefab);
        SkinEffectController.ApplyEffectForCurrentSkin(_currentSelectedCharacter);
        if (!shouldSave)
            return;
        SaveData.SetInt(_savekeyOfCurrentSkin, index);
        SaveData.Save();
    }

    public void SetSpecialSkinEffectPanel(PlayableCharacter skin)
    {
        specialSkinEffectPanel.Alpha = IsSpecialSkin(skin) ? 1 : 0;
        UpdateLocalizedTexts(skin);
    }

    public void UpdateLocalizedTexts(PlayableCharacter skin)
    {
        // For other skins the old text stays in place, unseen because the panel's alpha is 0.
        if (IsSpecialSkin(skin))
            specialSkinEffectText.Text = Localization.Text("SkinText-" + skin.EffectData.localizationKey);
    }

    /// <summary>
    /// The effect text is otherwise set only on selection, so a language change has to refresh it
    /// here.
    /// </summary>
    protected override void OnCreate() =>
        Localization.Current.LocaleChanged += () => UpdateLocalizedTexts(_currentSelectedCharacter);

    protected override void OnStart()
    {
        // Set before SelectContent is called below, or the first selection would leave the preview
        // and the main button unfilled.
        _group.onSelectedCallback = SwitchContent;
        _entryButton.onClickCallback = Enter;
        foreach (var skin in playableCharacters)
        {
            var tile = _group.GenerateContent(skin).Get<SkinButtonContent>();
            _contents.Add(tile);
            // Comes before MarkTile, because showing a badge does nothing until its instance
            // exists. Tiles of other skins never get one.
            if (IsSpecialSkin(skin))
                tile.AddNotificationBadge(notificationBadgePrefab);
            MarkTile(tile, skin);
        }

        RefreshMenuBadge();
        var savedIndex = SaveData.GetIntInRange(_savekeyOfCurrentSkin, 0, 0, playableCharacters.Count - 1);
        // Needs the tiles built above, since SelectContent indexes them. A saved skin that is not
        // unlocked gives way to index 0.
        _group.SelectContent(playableCharacters[savedIndex].IsUnlocked ? savedIndex : 0);
        // Wears the skin without writing, so a fallback to index 0 leaves the saved choice as it
        // was.
        EquippedContent(shouldSave: false);
    }

    private void MarkTile(SkinButtonContent tile, PlayableCharacter skin)
    {
        // An unlocked skin gets no mark here. The check mark of the worn one is set by
        // EquippedContent, which OnStart calls after all tiles are marked.
        tile.SetTypeImg(skin.IsUnlocked ? null : skin.SkinContentType == SkinContentType.Ad ? adImg : lockingImg);
        if (skin.IsUnlocked && !SaveData.GetBool(skin.SelectedKey))
            tile.ShowNotificationBadge();
    }

    private void RefreshMenuBadge() => notificationBadge.IsShown = _contents.Exists(tile => tile.IsNotificationBadgeVisible);
}
