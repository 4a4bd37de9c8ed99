/*
 * Places a hunter with its sensor on a child node, and checks that a sighting is reported once on
 * entry and once on loss. The probe on the parent hears what the child's sensor finds. The prey is
 * added after Settle, so a test's first step is the one that sees it.
 */
namespace Orvane.Tests;

public class SightTests : EngineTest
{
    private readonly SightSensor sensor;
    private readonly RoundCollider prey;

    public SightTests()
    {
        var hunter = NewNode("Hunter");
        hunter.Add(new Probe(Journal));
        sensor = hunter.AddChild("Eye").Add(new SightSensor { Radius = 5, Angle = 90, Sees = Layer.Quarry });
        Settle();
        prey = NewNode("prey", new Vector3(2, 0, 3)).Add(new RoundCollider { Layer = Layer.Quarry, Radius = 0.5f });
    }

    /// <summary>
    /// The prey starts about 34 degrees off and 3.6 away, within the 45 degrees to each side. A
    /// distance of 5.6 is past reach plus radius, 5.5; (3, 2) is 56 degrees off; and the hunter's
    /// turn of -30 makes it 64.
    /// </summary>
    public static TheoryData<string, Action<SightSensor, Collider>> WaysToLoseSight => new()
    {
        { "runs out of reach", (_, prey) => prey.Node.Position = new Vector3(0, 0, 5.6f) },
        { "runs aside", (_, prey) => prey.Node.Position = new Vector3(3, 0, 2) },
        { "collider goes off", (_, prey) => prey.Enabled = false },
        { "is hidden", (_, prey) => prey.Node.IsActive = false },
        { "is destroyed", (_, prey) => prey.Node.Destroy() },
        { "hunter turns", (sensor, _) => sensor.Node.Parent!.Yaw = -30 },
        { "sensor goes off", (sensor, _) => sensor.Enabled = false },
        { "sensor is hidden", (sensor, _) => sensor.Node.IsActive = false },
    };

    [Theory]
    [MemberData(nameof(WaysToLoseSight), DisableDiscoveryEnumeration = true)]
    public void EveryEnterIsFollowedByOneExit(string way, Action<SightSensor, Collider> loseSight)
    {
        StepAndExpect("sees prey");
        StepAndExpect();

        loseSight(sensor, prey);
        // Three frames, so that a second exit would show up.
        Game.Step(3);
        AssertJournal("loses prey");
        Assert.True(sensor.InSight.Count == 0, way);
    }

    [Fact]
    public void WhatComesIntoViewTogetherEntersInTheOrderOfItsColliders()
    {
        StepAndExpect("sees prey");
        // The two at 300 are out of reach; the others enter in the order they were added.
        foreach (var x in (float[])[1, -1, -300, 300])
            NewNode($"at {x}", new Vector3(x, 0, 2)).Add(new RoundCollider { Layer = Layer.Quarry, Radius = 0.5f });

        StepAndExpect("sees at 1", "sees at -1");
        Assert.Equal(["prey", "at 1", "at -1"], sensor.InSight.Select(seen => seen.Node.Name));
    }
}
