/*
 * Gives a seeded SoakRun eight minutes, once with no stage finished and once with six.
 */
namespace Orvane.Tests;

public sealed class SoakTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 6)]
    public void CarelessPlayBreaksNothing(int seed, int finishedStages)
    {
        using var run = new SoakRun(seed, finishedStages);

        run.Soak(TimeSpan.FromMinutes(8));
    }
}
