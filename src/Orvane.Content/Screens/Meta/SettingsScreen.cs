/*
 * Builds the settings button, the popup it belongs to and the language list, and wires them to
 * their controllers. The button has a canvas of its own, so it can show while the popup's canvas
 * is hidden. Switch makes the three toggles, and LanguageList adds a second panel over the first,
 * with its own controller on the same screen node. Close callbacks are set last, since they call
 * methods of the finished controllers.
 */
namespace Orvane.Content;

/// <summary>The settings button, its popup, and the language list over that.</summary>
internal static class SettingsScreen
{
    private const float RowWidth = 900;
    private const float RowHeight = 150;
    private const float RowSpacing = 45;

    /// <summary>
    /// The function runs for each copy, so every row gets its own image, label and press control.
    /// The image is solid to give the row a surface that catches touches.
    /// </summary>
    private static readonly Template LanguageRow = Ui.Template("Language", RowWidth, RowHeight, row =>
    {
        row.Add(new PressControl());
        row.Add(new LanguageItem
        {
            background = row.Add(new Image(Frames.Card)).Solid(),
            text = row.Label("", 68, RowWidth - 80).Plain().At(0, Ui.FaceLift),
            defaultBackgroundColor = Color.White,
            highlightedBackgroundColor = Palette.Gold,
        });
    });

    public static void Build(Node parent)
    {
        var opener = parent.Screen("SettingsButton", SortingOrders.Counters).Node
            .IconButton(Frames.CreamButton, Icons.Settings, 140).At(Anchors.TopRight, -124, -150);
        var screen = parent.Backdrop("Settings");
        var panel = screen.Panel("Settings-Header", 1080, 980);
        // Cards 290 wide at a pitch of 320 leave gaps of 30 between them.
        var (music, musicIcon) = Switch(panel.Body, -320, "Settings-Music");
        var (sound, soundIcon) = Switch(panel.Body, 0, "Settings-Sound");
        var (vibration, vibrationIcon) = Switch(panel.Body, 320, "Settings-Vibration");

        var language = panel.Body.Button(Frames.OrangeButton, 700, 170).At(0, -150);
        language.Node.Icon(Icons.Globe, 116).At(Anchors.Left, 96, Ui.FaceLift);
        language.Node.Text("Settings-Language", 74, 460).At(44, Ui.FaceLift);
        // A label that acts as a button: Solid lets it catch touches and the PressControl added
        // below takes the press. Tinted must follow Plain, which sets its own colour. One line at
        // 54 would be only 75.6 high, so the box is enlarged to 120 to be easier to hit.
        var privacy = panel.Body.Text("Settings-Privacy", 54, 800).Plain().Tinted(Palette.Blue.Darker(0.25f)).Solid().At(0, -335);
        privacy.Widget.Resize(800, 120);

        // The initializer runs before the component is added, so LanguageList has already put its
        // popup above the settings panel and its own controller on the screen.
        var settings = screen.Add(new SettingsController
        {
            _clickSoundRef = Sounds.Click,
            _clickBackSoundRef = Sounds.Back,
            settingsButton = opener,
            settingsCanvas = screen.Get<Canvas>(),
            settingsPanel = panel.Body,
            musicToggle = music,
            sfxToggle = sound,
            vibrationToggle = vibration,
            musicIcon = musicIcon,
            sfxIcon = soundIcon,
            vibrationIcon = vibrationIcon,
            musicIconEnabled = Icons.MusicOn,
            musicIconDisabled = Icons.MusicOff,
            sfxIconEnabled = Icons.SoundOn,
            sfxIconDisabled = Icons.SoundOff,
            vibrationIconEnabled = Icons.VibrationOn,
            vibrationIconDisabled = Icons.VibrationOff,
            languageButton = language,
            languageDropdownController = LanguageList(screen),
            privacyPolicyButton = privacy.Node.Add(new PressControl()),
            privacyPolicyUrl = Run.Service<AppInfo>().PrivacyAddress,
        });
        panel.Close.onClickCallback = settings.HideSettings;
    }

    /// <summary>
    /// The icon starts without a sprite; the controller is given the on and off pictures for it.
    /// </summary>
    private static (Toggle Toggle, Image Icon) Switch(Node body, float x, string key)
    {
        var card = body.Image(Frames.Card, 290, 340).Tinted(Palette.Teal.Lighter(0.3f)).Solid().At(x, 165).Node;
        card.Text(key, 50, 250).At(0, -96);
        return (card.Add(new Toggle()), card.Icon(null, 200).At(0, 46));
    }

    private static LanguageDropdownController LanguageList(Node screen)
    {
        var popup = screen.Cover("Languages");
        popup.Dimmer(0.5f);
        var panel = popup.Panel("Settings-Language", 1180, 1760);
        var list = panel.Body.ScrollList(0, 0, 1020, 1290, RowSpacing, RowSpacing / 2, RowSpacing / 2);
        // The list's node is the inner window, so its parent, the visible frame, is what gets
        // moved. Hanging it by its top edge makes a later Resize change only where the bottom
        // ends.
        list.Node.Parent!.HangFromTop(150);
        screen.Add(new Reorienter(isLandscape =>
        {
            panel.Resize(1180, isLandscape ? 1350 : 1760);
            // The frame spans 150 to 1440 of 1760 upright and 150 to 1050 of 1350 in landscape.
            // That leaves at least 300 below it for the apply button, whose top is 245 above the
            // panel's lower edge.
            list.Resize(1020, isLandscape ? 900 : 1290);
        }));

        var controller = screen.Add(new LanguageDropdownController
        {
            languageDropdown = popup,
            languageListContainer = list.Content,
            languageItemPrefab = LanguageRow,
            applyButton = panel.Body.TextButton(Frames.GreenButton, "Settings-Apply", 560, 160).At(Anchors.Bottom, 0, 165),
            scrollRect = list,
            defaultFont = FontFace.Latin,
            japaneseFont = FontFace.Japanese,
            chineseTraditionalFont = FontFace.ChineseTraditional,
            koreanFont = FontFace.Korean,
        });
        panel.Close.onClickCallback = controller.CloseDropdown;
        return controller;
    }
}
