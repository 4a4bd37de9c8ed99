namespace Orvane.Content;

/// <summary>
/// While the window opens and the loading bar fills, a second, unseen game runs up to its first frame of play and is thrown away.
/// The code that it compiled and the meshes that it modelled are shared, so the real game finds them ready.
/// </summary>
public static class Rehearsal
{
    /// <summary>The rehearsal reads the saved game, to open on the same stage, but writes nothing.</summary>
    public static Task Begin(IStorage storage, IWallClock clock) =>
        Task.Factory.StartNew(() => Play(new Backstage(storage), clock), TaskCreationOptions.LongRunning);

    private static void Play(Backstage backstage, IWallClock clock)
    {
        using var run = new Run(seed: 0, backstage);
        OrvanePark.Launch(new Platform
        {
            Storage = backstage,
            Clock = clock,
            Audio = backstage,
            Analytics = backstage,
            Browser = backstage,
            SystemLanguage = "en",
        });
        while (run.Scenes.CurrentIndex == 0 && !backstage.HasFailed)
            run.Step();

        Parallel.ForEach(Mesh.AllDrawnIn(run.Scenes.Current).ToHashSet(), static mesh =>
        {
            _ = mesh.Geometry;
            _ = mesh.Coarse?.Geometry;
        });
    }
}
