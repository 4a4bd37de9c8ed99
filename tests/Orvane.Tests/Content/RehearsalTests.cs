/*
 * Begins a rehearsal over a three-byte save and expects storage to hold just that file, byte for
 * byte.
 */
namespace Orvane.Tests;

public class RehearsalTests
{
    [Fact]
    public async Task ARehearsalLeavesEvenADamagedSaveAsItWas()
    {
        var storage = new MemoryStorage { Files = { [BuildSettings.App.SaveFileName] = [1, 2, 3] } };

        await Rehearsal.Begin(storage, new ManualClock { Now = new HeadlessOptions().Now });

        Assert.Equal([1, 2, 3], Assert.Single(storage.Files).Value);
    }
}
