using System.Diagnostics;
using Orvane.Content;

namespace Orvane.Playtest;

/// <summary>
/// Starts the game in a process of its own on a real data folder, kills it at a random moment of a save, and checks that the
/// file left is the last save that was finished or the one that was being written, and that the game loads it without a word.
/// Every other kill stops the game at a chosen point inside the save first, part way through the draft or just after the swap,
/// so that each run reaches those points however busy the machine is; the rest race the save with a real delay.
/// </summary>
public sealed class KillRun : IDisposable
{
    private const int StagesFinishedAtFirst = 2;
    private const int MostChangesBeforeAKill = 4;
    private const int LongestDelayInMicroseconds = 500;

    private static readonly string SaveName = BuildSettings.App.SaveFileName;

    private readonly Random random;
    private readonly int seed;
    private readonly string folder = Directory.CreateTempSubdirectory("orvane-kills-").FullName;
    private byte[] saved;

    public KillRun(int seed)
    {
        (this.seed, random) = (seed, new Random(seed));
        using (var game = OnFolder(new HeadlessOptions { Seed = seed, Save = ParkSaves.Finished(StagesFinishedAtFirst) }))
            game.Quit();
        saved = File.ReadAllBytes(SavePath);
    }

    private string SavePath => Path.Combine(folder, SaveName);

    /// <summary>The other side: plays from the folder's save and tells of every save, until it is killed.</summary>
    public static void PlayUntilKilled(string folder, int seed)
    {
        var storage = new TellingStorage(new FolderStorage(folder), SaveName, Console.Out, Console.In);
        using var game = new HeadlessGame(
            new HeadlessOptions { Seed = seed, Services = platform => platform with { Storage = storage } });
        var playthrough = new Playthrough(game);
        while (true)
            playthrough.PlayOneSecond();
    }

    /// <exception cref="PlaytestFailure">A save was lost or damaged, or the game stopped before it was killed.</exception>
    public KillFigures Kill(int times)
    {
        var clock = Stopwatch.StartNew();
        var (duringAWrite, leftTheNewSave, leftADraft, saves) = (0, 0, 0, 0);
        for (var kill = 1; kill <= times; kill++)
        {
            var (draft, writes) = KillOnce(kill);
            saves += writes;
            var file = File.ReadAllBytes(SavePath);
            if (!file.AsSpan().SequenceEqual(saved) && (draft is null || !file.AsSpan().SequenceEqual(draft)))
                throw new PlaytestFailure($"Kill {kill} of seed {seed} left a save that is neither the last one nor the next.");

            // A save that changes nothing is no test of what is left.
            var isChange = draft is not null && !draft.AsSpan().SequenceEqual(saved);
            duringAWrite += isChange ? 1 : 0;
            leftTheNewSave += isChange && file.AsSpan().SequenceEqual(draft) ? 1 : 0;
            leftADraft += File.Exists(SavePath + ".tmp") ? 1 : 0;
            Load(kill);
        }

        return new KillFigures(times, duringAWrite, leftTheNewSave, leftADraft, saves, clock.Elapsed);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private HeadlessGame OnFolder(HeadlessOptions options) =>
        new(options with { Services = platform => platform with { Storage = new FolderStorage(folder) } });

    /// <summary>
    /// Kills the game during one of its first saves that change something, and returns what it was writing then, if it had not
    /// finished.
    /// </summary>
    private (byte[]? Draft, int Writes) KillOnce(int kill)
    {
        var tool = typeof(KillRun).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", [tool, "kills", "--victim", folder, "--seed", $"{seed + kill}"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var game = Process.Start(start)!;
        game.StandardInput.AutoFlush = true;
        var stderr = game.StandardError.ReadToEndAsync();
        var (fatal, isHeld) = (random.Next(1, MostChangesBeforeAKill + 1), kill % 2 == 1);
        var (draft, writes, changes, isKilled) = ((byte[]?)null, 0, 0, false);
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (line == TellingStorage.Held)
            {
                game.Kill();
                continue;
            }

            if (line == TellingStorage.Written)
                (saved, draft, writes) = (draft!, null, writes + 1);
            if (!line.StartsWith(TellingStorage.Writing, StringComparison.Ordinal))
                continue;

            // Most saves write again what is there already, and only one that changes something can lose it.
            draft = Convert.FromBase64String(line[TellingStorage.Writing.Length..]);
            if (isKilled || draft.AsSpan().SequenceEqual(saved) || ++changes < fatal)
            {
                Order(game, TellingStorage.Go);
                continue;
            }

            isKilled = true;
            if (isHeld)
            {
                var cut = random.Next(draft.Length + 2);
                Order(game, cut > draft.Length ? TellingStorage.HoldAfterTheSwap : $"{TellingStorage.HoldInTheDraft}{cut}");
                continue;
            }

            Order(game, TellingStorage.Go);
            var delay = random.Next(LongestDelayInMicroseconds);
            for (var wait = Stopwatch.StartNew(); wait.Elapsed.TotalMicroseconds < delay;)
                Thread.SpinWait(10);
            game.Kill();
        }

        game.WaitForExit();
        if (!isKilled)
            throw new PlaytestFailure($"Before kill {kill} of seed {seed}, the game ended of itself:\n{stderr.Result}");
        return (draft, writes);
    }

    private static void Order(Process game, string order)
    {
        try
        {
            game.StandardInput.WriteLine(order);
        }
        catch (IOException)
        {
            // Killed already, and its last words are still being read.
        }
    }

    private void Load(int kill)
    {
        using (var game = OnFolder(new HeadlessOptions { Seed = seed, Scene = _ => { } }))
        {
            if (game.Log.Warnings.Concat(game.Log.Errors).FirstOrDefault() is { } complaint)
                throw new PlaytestFailure($"After kill {kill} of seed {seed}, the save did not load cleanly: {complaint}");

            // Loading writes the copy in the background, and only a quit waits for it.
            game.Quit();
        }

        // Loading may save again, and whatever it leaves is what the next kill must not lose.
        saved = File.ReadAllBytes(SavePath);
    }
}
