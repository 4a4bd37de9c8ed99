/*
 * Checks the popup that follows the purchase of a cage: its texts, its buttons and their timing,
 * the advert's reward, and what the purchase unlocks. BuyCage stops in the frame in which the
 * popup opens, so the tests can look at it before pressing anything. RunUntil returns the seconds
 * that passed, which is how the delays are measured.
 */
using static Orvane.Tests.ParkSteps;

namespace Orvane.Tests;

public class LevelUpTests
{
    private static LevelUpUIController Popup => LevelUpUIController.Instance;

    [Fact]
    public void TheTutorialsPopupOnlyConfirmsAndHandsTheLevelToTheBadge()
    {
        using var game = TestGame.Start();
        var heard = new List<string>();
        // Both handlers write to one list, so it also shows that the level is announced before the
        // cage.
        Popup.OnLevelUp += level => heard.Add($"level {level}");
        game.Find<CageManager>().OnCageActivationCompleted += index => heard.Add($"cage {index}");

        game.BuyCage(0);
        // The level has already risen to 1, while the badge shows 0 until the popup hands the new
        // level over.
        Assert.Equal((1, "0", "10"), (Popup.CurrentLevel, Popup._playerLevelText.Text, Popup._newAnimalPriceText.Text));
        Assert.Equal(3, game.RunUntil(() => game.CanPress(Popup._tutorialOkButton)), 0.05);
        game.RunFor(2);
        Assert.False(game.CanPress(Popup._watchAdButton) || game.CanPress(SkipButton));
        Assert.False(PlayerController.Instance.CanReceiveInput);
        Assert.Empty(heard);

        game.Press(Popup._tutorialOkButton);
        Assert.Equal(2.6, game.RunUntil(() => !UIManager.IsAnyUIActive), 0.05);
        Assert.Equal(["level 1", "cage 0"], heard);
        Assert.Equal("1", Popup._playerLevelText.Text);
        Assert.True(PlayerController.Instance.CanReceiveInput);

        // The glow must stand still once the popup has closed, so its rotation is compared one
        // second apart.
        var glow = Popup._levelUpGlowEffect.LocalRotation;
        game.RunFor(1);
        Assert.Equal(glow, Popup._levelUpGlowEffect.LocalRotation);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void LaterPopupsOfferThreeAnimalsForAnAdvert(bool watches, int animals)
    {
        // Grade 9 makes this purchase lead to level 10, the first with two digits.
        using var game = TestGame.Start(new SavedPark(cages: 3).WithCash(5000).With("LicenseGrade", 9));
        game.BuyCage(3);
        Assert.Equal(("10", 80f), (Popup._newLevelText.Text, Popup._newLevelText.FontSize));

        game.PressWhenReady(watches ? Popup._watchAdButton : SkipButton);
        if (watches)
            game.WatchAdvert();
        Assert.Equal(animals, game.CageNo(3).AnimalNum);
        Assert.Equal(watches, game.Device.Events.Contains(("Cage", "Stage1_Index3_Use_AdWatch_AddAnimal")));
        game.RunFor(2);
        Assert.False(game.CanPress(SkipButton));
        game.RunUntil(() => !UIManager.IsAnyUIActive, 1);
    }

    [Theory]
    [InlineData(1, "HouseCage_Stage1_Area Unlock")]
    [InlineData(2, "VIPCustomer_Stage1")]
    public void WhatACageOpensIsNotLostWithAPopupThatNeverClosed(int cage, string key)
    {
        using var game = TestGame.Start(new SavedPark(cages: cage).WithCash(5000));
        game.BuyCage(cage);
        // The unlock is not saved while the popup is open, so a kill at this point leaves only the
        // purchase to go by.
        Assert.False(SaveData.GetBool(key));

        game.KillAndRestart();
        // Two frames after the restart the unlock must have been made up for, with no popup or
        // tour in the way.
        game.Step(2);
        Assert.Equal(cage + 1, Popup.CurrentLevel);
        Assert.True(SaveData.GetBool(key));
        Assert.True(game.Find<ShowcaseCage>() is { area.IsActive: true, boundaryWall.IsActive: false });
        Assert.True(MainCamera.IsScreenFree());
    }
}
