/*
 * Walks agents over a ground of 20 by 20 with a wall across the straight way from Start to Beyond.
 * The graph and the agents carry the same Crowd name, and tests run the game until HasArrived,
 * then compare the place reached.
 */
namespace Orvane.Tests;

public class WalkingTests : EngineTest
{
    private const string Crowd = "Customers";
    private static readonly Vector3 Start = new(-6, 0, 0);
    private static readonly Vector3 Beyond = new(6, 0, 0.5f);

    private readonly BoxCollider wall;

    public WalkingTests()
    {
        wall = AddWall(Vector3.Zero, new Vector2(1, 4));
        NewNode().Add(new WalkGraph { HalfSize = new Vector2(10), Scenery = Game.Scene, Crowd = Crowd, Clearance = 0.4f });
    }

    [Fact]
    public void AgentsGoRoundSolidsButThroughEachOtherAndEndExactlyAtTheirDestination()
    {
        var (outward, homeward) = (AddAgent(Start, Beyond), AddAgent(Beyond, Start));
        var seconds = Game.RunUntil(() =>
        {
            // The graph is given a clearance of 0.4; 0.39 leaves a little slack.
            Assert.False(wall.Footprint.Grow(0.39f).Contains(outward.Position.XZ()));
            return outward.HasArrived && homeward.HasArrived;
        });
        Game.RunFor(0.1);

        // Round the wall's corners at that clearance the way is about 15.2 long, or 3.04 s at
        // speed 5, which leaves no time to wait for each other.
        Assert.InRange(seconds, 2.9, 3.2);
        Assert.Equal((Beyond, Start), (outward.Position, homeward.Position));
        outward.Destination = Beyond;
        Assert.False(outward.HasArrived);
    }

    /// <summary>
    /// (0.8, 1) is in the wall, nearest to its far face at x = 1, so the agent has to go round. x =
    /// 30 is past the ground's edge at 10.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 1, 1.45f, 1)]
    [InlineData(30, 2, 10, 2)]
    public void ADestinationInAWallOrOffTheGroundEndsAtTheNearestPoint(float x, float z, float endX, float endZ) =>
        AssertEndsAt(new Vector3(endX, 0, endZ), AddAgent(Start, new Vector3(x, 0, z)));

    [Fact]
    public void ADestinationThatIsWalledOffEndsAtTheNearestPointOnThisSide()
    {
        // This wall reaches past both edges of the ground, and its near face is at x = 3.5.
        AddWall(new Vector3(4, 0, 0), new Vector2(0.5f, 20));
        AssertEndsAt(new Vector3(3.05f, 0, 0.5f), AddAgent(Start, Beyond));
    }

    [Fact]
    public void AnAgentThatMayNotMoveCarriesOnFromWhereOthersLeftIt()
    {
        var agent = AddAgent(Start, Beyond);
        Game.RunFor(0.5);
        agent.CanMove = false;
        var leftAt = agent.Node.Position = Beyond + Vector3.UnitX;
        Game.RunFor(0.5);
        Assert.Equal(leftAt, agent.Position);

        agent.CanMove = true;
        // One unit back at speed 5 takes 0.2 s.
        Assert.InRange(Game.RunUntil(() => agent.HasArrived), 0.1, 0.25);
    }

    private void AssertEndsAt(Vector3 end, WalkingAgent agent)
    {
        Game.RunUntil(() => agent.HasArrived);
        // Runs on a little, so that an agent which drifts after arriving is caught.
        Game.RunFor(0.1);
        AssertNear(end, agent.Position, 0.01f);
    }

    private BoxCollider AddWall(Vector3 position, Vector2 halfSize) =>
        NewNode("Wall", position).Add(new BoxCollider { Layer = Layer.Solid, HalfSize = halfSize });

    private WalkingAgent AddAgent(Vector3 from, Vector3 to) =>
        NewNode("Agent", from).Add(new WalkingAgent { Crowd = Crowd, MaxSpeed = 5, Destination = to });
}
