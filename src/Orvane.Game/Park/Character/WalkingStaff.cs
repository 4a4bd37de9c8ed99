namespace Orvane.Character;

/// <summary>A member of staff who waits at a post, walks to one job at a time, and gets faster with each level.</summary>
public abstract class WalkingStaff : Component, IUpgradableEntity
{
    private const float SpeedPerLevel = 0.5f;
    private const float PostYaw = 180;

    private float templateSpeed;
    private Routine? arrivalCheck;

    protected Vector3 WaitPosition { get; private set; }

    private WalkingAgent agent => field ??= Node.Get<WalkingAgent>();

    public void ApplyUpgrade(int level) => agent.MaxSpeed = templateSpeed + SpeedPerLevel * (level - 1);

    public void TakePost(Node post)
    {
        Node.Reparent(post);
        (Node.LocalPosition, Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        WaitPosition = Position;
    }

    protected override void OnCreate() => templateSpeed = agent.MaxSpeed;

    /// <summary>Sets off, giving up any walk that is under way.</summary>
    protected void WalkTo(Vector3 destination, Action onArrival)
    {
        (agent.Destination, agent.CanMove) = (destination, true);
        arrivalCheck?.Stop();
        arrivalCheck = agent.WhenArrived(onArrival);
    }

    protected void Halt() => agent.CanMove = false;

    protected void StandAtPost()
    {
        Halt();
        Node.Yaw = PostYaw;
    }
}
