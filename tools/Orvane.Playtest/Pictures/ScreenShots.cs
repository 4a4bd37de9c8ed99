/*
 * Walks one posed park through its panels and photographs each. OfEveryScreen first takes the
 * loading and first-touch pictures from a separate launch, then passes a Shoot to OpenEveryScreen,
 * whose steps share that one game and so inherit whatever the step before left on screen. A Shoot
 * without an album can go the same way: nothing is saved, but each Take still settles the park and
 * throws on a logged error.
 */
using Orvane.Content;

namespace Orvane.Playtest;

/// <summary>Pictures of every panel and popup, over a park in play and filled with a player's values.</summary>
internal static class ScreenShots
{
    public const int StageNo = 2;

    public static void OfEveryScreen(Album album, string folder, Vector2 windowSize)
    {
        using (var launch = new HeadlessGame(new HeadlessOptions { StopsAtLoading = true, WindowSize = windowSize }))
        {
            launch.RunFor(0.5);
            album.Add($"{folder}/loading", launch);
            launch.RunUntil(() => SceneTransitionManager.Instance.CurrentSceneType == SceneType.InGame);
            launch.RunFor(1);
            album.Add($"{folder}/first-touch", launch);
        }

        using var shoot = new Shoot(album, StageNo, windowSize);
        OpenEveryScreen(shoot, folder);
    }

    /// <summary>Opens every panel and popup in turn, with the calendar last, since that takes a new day and a restart.</summary>
    public static void OpenEveryScreen(Shoot shoot, string folder = "")
    {
        Offers(shoot, folder);
        PadMenus(shoot, folder);
        Celebrations(shoot, folder);
        MainMenuScreens(shoot, folder);
        Calendar(shoot, folder);
    }

    /// <summary>
    /// The task panel is opened once and stays up while the language changes beneath it; the
    /// settling time in Take lets each change show.
    /// </summary>
    public static void InEveryLanguage(Album album)
    {
        using var shoot = new Shoot(album, StageNo, Shoot.Portrait);
        OpenTheTasks(shoot);
        foreach (var locale in Localization.Current.Locales)
        {
            Localization.Current.Select(locale.Code);
            shoot.Take($"languages/{locale.Code}");
        }
    }

    private static void Offers(Shoot shoot, string folder)
    {
        var powerUps = ItemRewardUIController.Instance;
        var effects = shoot.Stage.Root.FindAll<PowerUpItem>().Select(item => item.effect).DistinctBy(effect => effect.type);
        // One effect of each type is enough. The list is fixed before the loop, because the loop
        // runs the game and the search through the stage would otherwise be going on meanwhile.
        foreach (var effect in effects.ToList())
        {
            powerUps.Show(effect);
            shoot.Take($"{folder}/power-up-{effect.type}");
            shoot.Use(powerUps.view.useGemsButton);
        }

        // Carry replaces the bag's contents. This comes after the loop so that the picture follows
        // the use of every power-up.
        shoot.Carry(shoot.Stage.Data.CarriedAnimals.Take(6));
        shoot.Take($"{folder}/timers-and-bag");

        var cage = shoot.Stage.Root.Find<CageUpgradeManager>()!;
        CageUpgradeUIController.Instance.Show(cage, cage.GetCageUpgradeConfig());
        TakeAndDismiss(shoot, $"{folder}/cage-upgrade");

        GuardianSkipUIController.Instance.Show();
        TakeAndDismiss(shoot, $"{folder}/guardian-skip");

        AdManager.Offer(() => { });
        shoot.Take($"{folder}/advert");
        // An advert is waited out rather than dismissed, so that it does not cover the next step.
        shoot.RunUntil(() => !shoot.Find<LocalAdverts>().IsShowing);
    }

    private static void PadMenus(Shoot shoot, string folder)
    {
        // Idle goes on past its one second until the screen is free, which clears leftovers before
        // the menus open.
        shoot.Idle(1);
        PlayerUpgradeMenuHandler.Instance.Show();
        TakeAndDismiss(shoot, $"{folder}/character-upgrades");
        WorkerUpgradeMenuHandler.Instance.Show();
        TakeAndDismiss(shoot, $"{folder}/worker-upgrades");
    }

    private static void Celebrations(Shoot shoot, string folder)
    {
        AnimalCollection.Instance.CaptureAndHighlightAnimal(shoot.Stage.Data.RareAnimal.Name);
        shoot.Take($"{folder}/new-kind", afterSeconds: 2.5);
        shoot.Dismiss();
        // Nothing opens the book here: it has to be up once the new-kind panel is dismissed, and
        // Dismiss throws if no panel can be closed.
        TakeAndDismiss(shoot, $"{folder}/book");

        LevelUpUIController.Instance.ShowLevelUpUI(shoot.Stage.Cages[^1]);
        shoot.Take($"{folder}/level-up", afterSeconds: 4.5);
        shoot.Dismiss();
        shoot.Idle(3);
    }

    private static void MainMenuScreens(Shoot shoot, string folder)
    {
        OpenTheTasks(shoot);
        shoot.Take($"{folder}/tasks");
        // First throws if no task is claimable, so this relies on the progress that OpenTheTasks
        // logs.
        shoot.Use(shoot.FindAll<DailyAndWeeklyTaskUnit>().First(task => task.IsClaimable));
        shoot.Take($"{folder}/task-reward");
        // Both are hidden directly, the inner panel first, to leave the main menu's buttons free
        // for the shop.
        DailyAndWeeklyTask.Instance._claimOptionsPanel.Hide();
        DailyAndWeeklyTask.Instance.Hide();

        var menu = shoot.Find<MainMenu>();
        shoot.Use(menu._shopButton);
        TakeAndDismiss(shoot, $"{folder}/shop");
        shoot.Use(menu._skinButton);
        shoot.Use(shoot.FindAll<SkinButtonContent>()[4]);
        TakeAndDismiss(shoot, $"{folder}/skins");

        var settings = shoot.Find<SettingsController>();
        shoot.Use(settings.settingsButton);
        shoot.Take($"{folder}/settings");
        shoot.Use(settings.languageButton);
        // The list may stay open, since the calendar step that follows restarts the game.
        shoot.Take($"{folder}/language-list");
    }

    private static void Calendar(Shoot shoot, string folder)
    {
        // The edited save and the new day must both be in place before the restart, which is when
        // the game takes them up.
        shoot.EditSave(new Dictionary<string, string> { ["TotalDaysPlayed"] = "2" });
        shoot.Clock.Now = shoot.Clock.Now.AddDays(1);
        shoot.Restart();
        shoot.Take($"{folder}/calendar", afterSeconds: 3);
    }

    /// <summary>
    /// Logs the progress before opening the panel, so that it shows tasks under way and one to
    /// claim.
    /// </summary>
    private static void OpenTheTasks(Shoot shoot)
    {
        DailyAndWeeklyTask.Instance.LogEvent(TaskType.CaptureAnimals, 12);
        DailyAndWeeklyTask.Instance.LogEvent(TaskType.UpgradeCages, 1);
        shoot.Use(shoot.Find<MainMenu>()._taskButton);
    }

    private static void TakeAndDismiss(Shoot shoot, string name)
    {
        shoot.Take(name);
        shoot.Dismiss();
    }
}
