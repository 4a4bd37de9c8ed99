using Orvane.Content;
using SDL;

namespace Orvane.Desktop;

/// <summary>The game in a window, from launch to an orderly quit.</summary>
internal static class DesktopGame
{
    public static void Play(DataFolder folder, ILog log, bool isSaving, QuitSignals signals)
    {
        IStorage storage = isSaving ? new FolderStorage(folder.Path) : new UnsavedStorage(new FolderStorage(folder.Path));
        var clock = new SystemClock();
        Rehearsal.Begin(storage, clock);
        using var window = new GameWindow();
        DisplayFaults.Catch(log);
        using var speaker = new Speaker(log);
        using var run = new Run(Random.Shared.Next(), log) { Display = { PixelSize = window.Surface.Size } };
        var renderer = new Renderer(window.Gpu, Quality.For(window.Gpu));
        var events = new WindowEvents(window, run.Input);
        OrvanePark.Launch(new Platform
        {
            Storage = storage,
            Clock = clock,
            Audio = speaker,
            Analytics = new AnalyticsFile(folder.PathOf("analytics.jsonl"), log),
            Browser = new SystemBrowser(log),
            SystemLanguage = SystemLanguage.Read(),
        });

        try
        {
            // A delay of the given length, rather than Thread.Sleep's wait for a deadline: a process whose clock is shifted
            // from outside would have that deadline set years away, and never draw its second frame.
            var pacer = new FramePacer(TimeProvider.System, span => SDL3.SDL_DelayNS((ulong)span.Ticks * 100));
            var housekeeper = new Housekeeper();
            while (!signals.WereRaised && !events.WasClosed && !DisplayFaults.WereRaised)
            {
                var steps = pacer.AwaitFrame(run.TargetFrameRate);
                events.Pump();
                var surface = window.Surface;
                run.Display.PixelSize = surface.Size;
                for (var i = 0; i < steps; i++)
                {
                    run.Step();
                    if (i < steps - 1 && window.IsInSight && renderer.IsReadyingBehindFade)
                    {
                        renderer.Draw(surface);
                        window.Present();
                        housekeeper.AfterPicture();
                    }
                }

                if (!window.IsInSight)
                    continue;
                renderer.Draw(surface);
                window.Present();
                if (housekeeper.AfterPicture())
                    Console.WriteLine($"{BuildSettings.Title} is ready to play.");
            }
        }
        finally
        {
            // A fault in the drawing is no reason to lose the player's progress.
            run.Quit();
        }
    }
}
