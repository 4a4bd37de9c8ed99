using System.Runtime.CompilerServices;
using Orvane.Content;

namespace Orvane.Playtest;

/// <summary>
/// The whole game without a window, on a clock that moves only when told to. It belongs to the thread that made it.
/// </summary>
public partial class HeadlessGame : IDisposable
{
    private readonly HeadlessOptions options;
    private readonly Platform platform;
    private Vector2 windowSize;
    private int launches;

    public HeadlessGame(HeadlessOptions options)
    {
        (this.options, windowSize, Clock.Now) = (options, options.WindowSize, options.Now);
        platform = new Platform
        {
            Storage = Storage,
            Clock = Clock,
            Audio = Audio,
            Analytics = Device,
            Browser = Device,
            Vibrator = Device,
            Review = Device,
            SystemLanguage = options.SystemLanguage,
            IsProduction = options.IsProduction,
        };
        platform = options.Services?.Invoke(platform) ?? platform;
        if (options.Save is { } keys)
            WriteSave(keys);
        Launch();
    }

    /// <summary>The present life of the game, or the last one after a quit or a kill.</summary>
    public Run Run { get; private set; } = null!;

    public bool IsRunning { get; private set; }

    public MemoryStorage Storage { get; } = new();

    public ManualClock Clock { get; } = new();

    public RecordingAudio Audio { get; } = new();

    public RecordingDevice Device { get; } = new();

    public CollectedLog Log { get; } = new();

    /// <summary>The first component of a type anywhere in the game, active or not.</summary>
    public T Find<T>()
        where T : class => Run.Scenes.Root.Find<T>() ?? throw new InvalidOperationException($"The game has no {typeof(T).Name}.");

    public List<T> FindAll<T>()
        where T : class => Run.Scenes.Root.FindAll<T>();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            BeforeFrame();
            Clock.Advance();
            Run.Step();
            AfterFrame();
        }
    }

    /// <summary>Plays for a span of real time, which is game time too except during an advert.</summary>
    public void RunFor(double seconds) => Step((int)Math.Round(seconds * Time.FramesPerSecond));

    /// <summary>Plays until a condition holds, and returns the seconds that took.</summary>
    /// <exception cref="TimeoutException">It did not hold in time.</exception>
    public double RunUntil(
        Func<bool> condition, double limitSeconds = 30, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames >= limitSeconds * Time.FramesPerSecond)
                throw new TimeoutException($"Waited {limitSeconds} s in vain for {text}");
            Step();
        }

        return (double)frames / Time.FramesPerSecond;
    }

    public void Resize(int width, int height)
    {
        Run.Display.PixelSize = windowSize = new Vector2(width, height);
        Step(2);
    }

    /// <summary>Ends the game as closing its window does.</summary>
    public void Quit()
    {
        if (IsRunning)
            Run.Quit();
        Kill();
    }

    /// <summary>Ends the game without a word to it: only what has been saved is left.</summary>
    public void Kill()
    {
        IsRunning = false;
        Run.Dispose();
    }

    /// <summary>Launches the game again on the same storage, after an orderly quit if it is still running.</summary>
    public void Restart()
    {
        Quit();
        Launch();
    }

    /// <summary>Ends the game and changes keys of its saved file, for the next <see cref="Restart"/> to find.</summary>
    public void EditSave(IReadOnlyDictionary<string, string> keys)
    {
        Quit();
        WriteSave(keys);
    }

    public virtual void Dispose() => Kill();

    protected virtual void BeforeFrame() { }

    protected virtual void AfterFrame() { }

    private void WriteSave(IReadOnlyDictionary<string, string> keys)
    {
        using var run = new Run(options.Seed, Log);
        platform.Install(run);
        foreach (var (key, value) in keys)
            SaveData.SetString(key, value);
        // Only a quit waits for the saves that a disk writes in the background.
        run.Quit();
    }

    private void Launch()
    {
        // Each launch has dice of its own, as it would for a player, yet one seed still gives one whole game.
        Run = new Run(unchecked(options.Seed + 7919 * launches++), Log) { Display = { PixelSize = windowSize } };
        IsRunning = true;
        OrvanePark.Launch(platform, options.Scene);
        if (!options.StopsAtLoading)
            RunUntil(() => SceneTransitionManager.Instance.CurrentSceneType == SceneType.InGame);
    }
}
