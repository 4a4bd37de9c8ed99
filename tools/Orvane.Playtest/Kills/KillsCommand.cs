namespace Orvane.Playtest;

/// <summary>"kills": the game plays on a real data folder while this process kills it at random moments as it saves.</summary>
internal static class KillsCommand
{
    public static void Execute(Arguments arguments)
    {
        var victim = arguments.Text("--victim");
        var seed = arguments.Number("--seed", 1);
        var times = arguments.Number("--times", 100);
        arguments.RejectTheRest();

        if (victim is not null)
        {
            KillRun.PlayUntilKilled(victim, seed);
            return;
        }

        using var run = new KillRun(seed);
        Console.WriteLine(run.Kill(times));
    }
}
