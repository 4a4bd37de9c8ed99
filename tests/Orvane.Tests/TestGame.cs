namespace Orvane.Tests;

/// <summary>The headless game under test: any logged error fails the test, and analytics events are recorded.</summary>
public sealed partial class TestGame : HeadlessGame
{
    private bool expectsErrors;

    private TestGame(HeadlessOptions options)
        : base(options)
    {
    }

    /// <summary>What tests start from: production, so that analytics speaks.</summary>
    public static HeadlessOptions Defaults { get; } = new() { IsProduction = true };

    /// <summary>The node of the loaded scene.</summary>
    public Node Scene => Run.Scenes.Current;

    /// <summary>The park after its first frame, from a new game or from given keys.</summary>
    public static TestGame Start(IReadOnlyDictionary<string, string>? save = null) => Start(Defaults with { Save = save });

    public static TestGame Start(HeadlessOptions options) => new(options);

    /// <summary>A small scene, or an empty one, in place of the park.</summary>
    public static TestGame InScene(Action<Node>? build = null, IReadOnlyDictionary<string, string>? save = null) =>
        Start(Defaults with { Scene = build ?? (_ => { }), Save = save });

    /// <summary>Runs something that is meant to log errors, and returns them.</summary>
    public List<string> ErrorsOf(Action action)
    {
        FailOnErrors();
        expectsErrors = true;
        action();
        expectsErrors = false;
        List<string> errors = [.. Log.Errors];
        Log.Errors.Clear();
        return errors;
    }

    /// <summary>Sits through the advert that is on the screen.</summary>
    public void WatchAdvert()
    {
        var adverts = Find<LocalAdverts>();
        Assert.True(adverts.IsShowing, "No advert is showing.");
        RunUntil(() => !adverts.IsShowing);
    }

    public void KillAndRestart()
    {
        Kill();
        Restart();
    }

    public int TimesHeard(AudioClip sound) => Audio.Played.Count(played => played == sound);

    public override void Dispose()
    {
        base.Dispose();
        FailOnErrors();
    }

    protected override void AfterFrame() => FailOnErrors();

    private void FailOnErrors()
    {
        if (!expectsErrors && Log.Errors.Count > 0)
            Assert.Fail($"The game logged an error: {Log.Errors[0]}");
    }
}
