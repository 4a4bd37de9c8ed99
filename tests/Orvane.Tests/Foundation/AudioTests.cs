/*
 * Drives sound effects, background music and vibration through a test game whose audio records
 * what was loaded, played and looped. A test makes its requests, moves the game's clock on and
 * then reads those records or the single music source. Putting a task into game.Audio.Loads before
 * a clip is asked for holds that clip's load open or makes it fail.
 */
namespace Orvane.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly TestGame game = TestGame.InScene();
    private readonly AudioClip clip = new("test", () => []);

    private static BackgroundMusicController Music => BackgroundMusicController.Instance;

    private static AudioSource MusicSource => Music.Node.Get<AudioSource>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASoundPlaysOnceWhileItLoadsAtOnceAfterwardsAndIsRetriedAfterAFailure()
    {
        game.Audio.Loads[clip] = Task.FromException(new IOException());
        Feedback.Play(clip);
        game.Step(2);
        Assert.Empty(game.Audio.Played);

        game.Audio.Loads.Clear();
        Feedback.Play(clip);
        // Both requests fall within one load and give a single sound. The request after the load
        // plays without a step, which brings the list to two.
        Feedback.Play(clip);
        game.Step(2);
        Assert.Single(game.Audio.Played);
        Feedback.Play(clip);
        Assert.Equal([clip, clip], game.Audio.Played);
    }

    [Fact]
    public void TheThreeSwitchesStartOnAndStayOffAcrossAKill()
    {
        Assert.True(SoundEffectsController.Instance.IsSfxEnabled && Music.IsMusicEnabled);
        Feedback.Vibrate();
        SoundEffectsController.Instance.ToggleSoundEffects(false);
        Music.ToggleBGM(false);
        VibrationController.Instance.ToggleVibration(false);
        // A kill loses whatever was not saved, so each switch must have been saved when it was
        // toggled.
        game.KillAndRestart();

        Feedback.PlayAndVibrate(clip);
        game.RunFor(1);
        Assert.Empty(game.Audio.Played);
        // The one vibration counted is the call made before the switch went off.
        Assert.Equal(1, game.Device.Vibrations);
        Assert.Equal((Tunes.Park, 0f), (MusicSource.Clip, MusicSource.Gain));
    }

    [Fact]
    public void ATrackFadesOutAndTheNextInAtOneUnitASecond()
    {
        // At one unit a second, a fade from a volume of 0.5 would last half a second, so the
        // volume is also the expected time. The two seconds beforehand let the first track reach
        // full volume; otherwise its fade-out would end too soon.
        var volume = Music._defaultVolumeAndroid;
        game.RunFor(2);
        Music.PlayBGM(clip);
        Assert.Equal(volume, game.RunUntil(() => MusicSource.Clip == clip), 0.05);
        Assert.Equal(volume, game.RunUntil(() => MusicSource.Volume == volume), 0.05);

        Music.StopBGM();
        Assert.Equal(volume, game.RunUntil(() => MusicSource.Clip is null), 0.05);
        Assert.Equal(volume, MusicSource.Volume);
    }

    [Fact]
    public void EveryTrackIsLoadedAtTheStartSoThatNoneIsMadeInTheMiddleOfPlay()
    {
        game.RunFor(2);
        Assert.Superset(new HashSet<AudioClip> { Tunes.Park, Tunes.Lair, Tunes.Drive }, game.Audio.Loaded.ToHashSet());

        var loads = game.Audio.Loaded.Count;
        Music.PlayBGM(Tunes.Lair);
        Music.PlayBGM(Tunes.Drive);
        game.RunUntil(() => MusicSource.Clip == Tunes.Drive);
        Assert.Equal(loads, game.Audio.Loaded.Count);
    }

    [Fact]
    public void ATrackAskedForWhileTheStartIsStillMakingItPlaysOnceItIsMade()
    {
        var making = new TaskCompletionSource();
        game.Audio.Loads[Tunes.Lair] = making.Task;
        // Restarts so that the start's own load of Lair meets the unfinished task.
        game.Restart();
        game.RunFor(1);
        Music.PlayBGM(Tunes.Lair);
        game.RunFor(1);
        making.SetResult();

        game.RunUntil(() => MusicSource.Clip == Tunes.Lair && MusicSource.Volume == Music._defaultVolumeAndroid);
    }

    [Fact]
    public void TheLastRequestWinsOverARunningFadeAndASlowLoad()
    {
        var slowLoad = new TaskCompletionSource();
        game.Audio.Loads[clip] = slowLoad.Task;
        game.RunFor(2);
        Music.PlayBGM(Tunes.Lair);
        game.RunUntil(() => MusicSource.Clip == Tunes.Lair);
        Music.PlayBGM(clip);
        // Park is requested while clip still loads, so the end of that load must not add clip to
        // the looped list.
        Music.PlayBGM(Tunes.Park);
        slowLoad.SetResult();

        game.RunFor(3);
        Assert.Equal([Tunes.Park, Tunes.Lair, Tunes.Park], game.Audio.Looped);
        Assert.Equal(Music._defaultVolumeAndroid, MusicSource.Volume);
    }
}
