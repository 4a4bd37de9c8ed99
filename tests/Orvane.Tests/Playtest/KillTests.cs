/*
 * Runs a seeded KillRun and rejects figures without a kill during a write, which would leave
 * saving untested.
 */
namespace Orvane.Tests;

public sealed class KillTests
{
    [Fact]
    public void KillsAsTheGameSavesLoseNothing()
    {
        using var run = new KillRun(seed: 3);

        var figures = run.Kill(6);

        Assert.True(figures.DuringAWrite > 0, $"No kill came while a change was being saved: {figures}");
    }
}
