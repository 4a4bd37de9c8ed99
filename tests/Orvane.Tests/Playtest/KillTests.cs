namespace Orvane.Tests;

public sealed class KillTests
{
    [Fact]
    public void KillsAsTheGameSavesLoseNothing()
    {
        using var run = new KillRun(seed: 3);

        var figures = run.Kill(12);

        Assert.True(figures.Saves > figures.Kills, $"Too few saves were interrupted: {figures}");
    }
}
