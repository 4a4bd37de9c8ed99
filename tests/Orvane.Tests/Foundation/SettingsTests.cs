/*
 * Drives the settings panel and its language list as a player would, then checks icons, fonts,
 * texts, logged events and what a restart restores. Open presses the settings button and hands
 * back the controller. Controllers belong to one run of the game, so after a restart the tests
 * look them up again instead of reusing the old reference.
 */
namespace Orvane.Tests;

public class SettingsTests
{
    [Fact]
    public void SwitchesSurviveARestartAndRestoringThemIsNoChange()
    {
        using var game = TestGame.Start();
        var settings = Open(game);
        game.Use(settings.musicToggle);
        game.Use(settings.vibrationToggle);
        game.Use(settings.privacyPolicyButton);
        Assert.Equal(["privacy.html"], game.Device.OpenedAddresses);
        game.Close(settings);
        Assert.False(UIManager.IsAnyUIActive || settings.settingsCanvas.Enabled);

        game.Restart();
        settings = game.Find<SettingsController>();
        Assert.Equal(
            [Icons.MusicOff, Icons.SoundOn, Icons.VibrationOff],
            [settings.musicIcon.Sprite, settings.sfxIcon.Sprite, settings.vibrationIcon.Sprite]);
        // The device's event list outlives the restart, so a toggle event logged while the saved
        // switches are restored would show up here as a fourth entry.
        Assert.Equal(["OpenUI", "MusicToggle_Off", "VibrationToggle_Off"], game.Device.Events.Select(sent => sent.ItemId));
    }

    [Fact]
    public void ALanguageChangesEverythingOnceItIsAppliedAndTheListOpensAtIt()
    {
        using var game = TestGame.Start();
        var settings = Open(game);
        var list = settings.languageDropdownController;
        FontFace? font = null;
        // Listens as any localized label would, so that the font handed out when the language is
        // applied can be checked.
        game.Scene.Add(new LocalizedFontEvent(locale => locale.Font, face => font = face));
        game.Use(settings.languageButton);
        var rows = list.Node.FindAll<LanguageItem>();
        Assert.Equal(195 * rows.Count, list.languageListContainer.Size.Y);
        Assert.Equal(GameTexts.Locales.Select(locale => locale.Font), rows.Select(row => row.text.Font));

        game.Use(rows[5]);
        // This drag starts on one row and ends on another. It must scroll the list without
        // counting as a tap, or row 3 would replace the choice of row 5.
        game.Drag(Interface.ScreenPointOf(rows[3].Widget), Interface.ScreenPointOf(rows[2].Widget));
        game.RunFor(1);
        Assert.True(list.scrollRect.VerticalPosition < 1);
        // Choosing a row changes nothing yet; the language switches only when the apply button is
        // pressed.
        Assert.Equal("en-US", Localization.Current.Selected.Code);

        game.Use(list.applyButton);
        Assert.Equal((FontFace.Korean, false), (font, list.languageDropdown.IsActive));
        Assert.Contains(("Settings", "ChangeLanguage_Korean"), game.Device.Events);
        // Entries that read the same in English and Korean are left out, since finding them on a
        // label would prove nothing.
        var english = GameTexts.Entries.Where(entry => entry.En != entry.Ko).Select(entry => entry.En).ToHashSet();
        Assert.DoesNotContain(game.FindAll<Label>(), label => label.Node.IsActiveInScene && english.Contains(label.Text));

        game.Restart();
        settings = Open(game);
        game.Use(settings.languageButton);
        // Applying without choosing a row keeps Korean only if the list opened with the current
        // language already selected.
        game.Use(settings.languageDropdownController.applyButton);
        Assert.Equal("ko-KR", Localization.Current.Selected.Code);
    }

    [Fact]
    public void EachRowOfTheListSelectsItsOwnColumnOfTexts()
    {
        using var game = TestGame.Start();
        var list = Open(game).languageDropdownController;
        // Zip is lazy, so each select, change and read runs in turn when ToList walks the sequence
        // below. Pairing by position is the point: the enum order must match the order of rows and
        // of GameTexts.Locales.
        var selected = Enum.GetValues<SupportedLanguages>().Zip(list.Node.FindAll<LanguageItem>(), (language, row) =>
        {
            list.SelectLanguage(language, row);
            list.ChangeLanguage();
            return Localization.Current.Selected.Code;
        });
        Assert.Equal(GameTexts.Locales.Select(locale => locale.Code), selected.ToList());
    }

    private static SettingsController Open(TestGame game)
    {
        var settings = game.Find<SettingsController>();
        game.Use(settings.settingsButton);
        return settings;
    }
}
