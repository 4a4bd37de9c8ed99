/*
 * Fills the loading scene with the run's managers, the music and the title screen, and gives the
 * current run its advert service. One production flag from the platform picks the environment of
 * the initializer, the analytics and the attribution alike, so the three agree.
 */
namespace Orvane.Content;

/// <summary>The scene that opens first: the loading screen, and the managers that go on to live for the whole run.</summary>
internal static class LoadScene
{
    public static void Build(Node scene, Platform platform)
    {
        var isProduction = platform.IsProduction;
        var managers = scene.AddChild("Managers");
        managers.Add(new GameInitializer
        {
            _environment = isProduction ? GameInitializer.Enviroment.production : GameInitializer.Enviroment.sandbox,
        });
        managers.Add(new SceneTransitionManager());
        managers.Add(new TimeManager());
        managers.Add(new AdManager { AndroidRewardedAdUnitIds = [.. BuildSettings.RewardedAdUnitIds] });
        managers.Add(new Analytics
        {
            enviroment = isProduction ? Analytics.Enviroment.Production : Analytics.Enviroment.Sandbox,
        });
        managers.Add(new AttributionManager
        {
            enviroment = isProduction ? AttributionManager.Enviroment.Production : AttributionManager.Enviroment.Sandbox,
            androidApiKey = BuildSettings.AttributionKey,
        });
        managers.Add(new VibrationController());
        managers.Add(new SoundEffectsController { _clickSoundRef = Sounds.Click });

        var music = scene.AddChild("Music");
        music.Add(new AudioSource());
        music.Add(new BackgroundMusicController
        {
            _defaultBGMRef = Tunes.Park,
            _rareAnimalAreaBGMRef = Tunes.Lair,
            _rideVehicleBGMRef = Tunes.Drive,
            _defaultVolumeAndroid = Tunes.Volume,
        });

        // The host's own adverts win. The card is built, and given the scene to build in, only
        // when the host offers none, and the service is provided before the title screen is built.
        Run.Current.Provide(platform.Adverts ?? AdvertCard.Build(scene));
        TitleScreen.Build(scene);
    }
}
