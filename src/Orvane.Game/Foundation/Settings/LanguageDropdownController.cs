/*
 * Fills a scrolling list with one row per SupportedLanguages value and keeps one row highlighted
 * as the pending choice. OnCreate builds the font map before OnStart spawns the rows that read it;
 * OnStart then highlights the language in use and wires the apply button. Opening the list resets
 * the choice to the active language and scrolls to it, while clicking a row only moves the
 * selection. ChangeLanguage hands the choice to Localization and GameInitializer, then closes the
 * list.
 */
using static Orvane.SupportedLanguages;

namespace Orvane;

/// <summary>The list of languages, each under its own name. A choice changes nothing until it is applied.</summary>
public sealed class LanguageDropdownController : Component
{
    public required Node languageDropdown;

    /// <summary>The scrolling content, whose <see cref="Column"/> spaces the rows and takes their height.</summary>
    public required Widget languageListContainer;

    /// <summary>A widget with a <see cref="LanguageItem"/> and a <see cref="PressControl"/>.</summary>
    public required Template languageItemPrefab;

    public required BaseButton applyButton;
    public required ScrollView scrollRect;
    public required FontFace defaultFont;
    public required FontFace japaneseFont;
    public required FontFace chineseTraditionalFont;
    public required FontFace koreanFont;

    /// <summary>
    /// Needs an entry for every enum value, or building the rows throws. The names must also
    /// differ, because the active row is found by its text.
    /// </summary>
    private readonly Dictionary<SupportedLanguages, string> localizedLanguageNames = new()
    {
        [English] = "English",
        [Japanese] = "日本語",
        [French] = "Français",
        [German] = "Deutsch",
        [ChineseTraditional] = "繁體中文",
        [Korean] = "한국어",
        [Spanish] = "Español",
        [Swedish] = "Svenska",
        [Danish] = "Dansk",
    };

    private readonly Dictionary<SupportedLanguages, string> localeMappings = new()
    {
        [English] = "en-US",
        [Japanese] = "ja-JP",
        [French] = "fr-FR",
        [German] = "de-DE",
        [ChineseTraditional] = "zh-TW",
        [Korean] = "ko-KR",
        [Spanish] = "es-US",
        [Swedish] = "sv-SE",
        [Danish] = "da-DK",
    };

    private Dictionary<SupportedLanguages, FontFace> fontMapping = [];
    private SupportedLanguages selectedLanguage;
    private LanguageItem? currentSelectedItem;

    public event Action<SupportedLanguages>? OnLanguageSelected;

    /// <summary>
    /// Languages left out here fall back to defaultFont when their row is made.
    /// </summary>
    public void InitializeFontMapping() => fontMapping = new()
    {
        [Japanese] = japaneseFont,
        [ChineseTraditional] = chineseTraditionalFont,
        [Korean] = koreanFont,
    };

    public void InitializeLanguageDropdown()
    {
        languageListContainer.DestroyChildren();
        foreach (var language in Enum.GetValues<SupportedLanguages>())
        {
            var item = languageItemPrefab.Spawn<LanguageItem>(languageListContainer);
            item.SetText(localizedLanguageNames[language], fontMapping.GetValueOrDefault(language, defaultFont));
            // Both captured variables are new in each pass, so each handler selects its own row.
            item.Node.Get<PressControl>().Clicked += () => SelectLanguage(language, item);
        }

        languageListContainer.Get<Column>().Arrange();
        CloseDropdown();
    }

    /// <summary>Selects the language in use, forgetting any choice that was not applied.</summary>
    public void SetCurrentLanguageHighlight()
    {
        // A code that is not in the map gives a default pair, and so the enum's zero value.
        var active = localeMappings.FirstOrDefault(pair => pair.Value == Localization.Current.Selected.Code).Key;
        var rows = languageListContainer.FindAll<LanguageItem>();
        // First throws if no row matches, so the rows must have been built already.
        SelectLanguage(active, rows.First(row => row.text.Text == localizedLanguageNames[active]));
    }

    public void OpenDropdown()
    {
        languageDropdown.IsActive = true;
        SetCurrentLanguageHighlight();
        ScrollToCurrentLanguage();
    }

    /// <summary>Brings the highlighted row as near to the middle of the view as the list allows.</summary>
    public void ScrollToCurrentLanguage()
    {
        if (currentSelectedItem is null)
            return;
        var view = scrollRect.ViewportHeight;
        // With a view of 400 and content of 1200, a row at Y -500 gives (500 - 200) / 800 = 0.375,
        // so position 0.625. A row at -100 gives -0.125, clamped to 0, so position 1, the top.
        var share = (MathF.Abs(currentSelectedItem.Node.LocalPosition.Y) - view / 2) / (languageListContainer.Size.Y - view);
        scrollRect.VerticalPosition = 1 - Math.Clamp(share, 0, 1);
    }

    public void CloseDropdown() => languageDropdown.IsActive = false;

    public void SelectLanguage(SupportedLanguages language, LanguageItem languageItem)
    {
        // Resetting comes first, so choosing the same row again leaves it highlighted.
        currentSelectedItem?.ResetHighlight();
        (selectedLanguage, currentSelectedItem) = (language, languageItem);
        languageItem.Highlight();
    }

    public void ChangeLanguage()
    {
        var code = localeMappings[selectedLanguage];
        Localization.Current.Select(code);
        GameInitializer.Instance.SetLanguage(code);
        OnLanguageSelected?.Invoke(selectedLanguage);
        Analytics.LogEvent("Settings", $"ChangeLanguage_{selectedLanguage}");
        CloseDropdown();
    }

    protected override void OnCreate() => InitializeFontMapping();

    protected override void OnStart()
    {
        InitializeLanguageDropdown();
        SetCurrentLanguageHighlight();
        applyButton.onClickCallback = ChangeLanguage;
    }
}
