/*
 * Walks a guard round a circle centred on its parent node, and has it chase and knock away a
 * player it sees. The duty field is the state that OnUpdate switches on: patrol, chase, return to
 * the circle, rest, then patrol again. Sight starts a chase only from patrol; Attack, ReturnTo and
 * the rest timer make the later changes. Sight is switched off from the strike until the rest is
 * over.
 */
namespace Orvane;

/// <summary>The beast that circles the rare animal and throws out whoever it sees.</summary>
public sealed class GuardianAnimal : Component, ISightHandler
{
    private const float AttackReach = 1;
    private const float ChaseTurnRate = 5;
    private const float RestDuration = 1;

    /// <summary>Radians of its circle that it gains in a second.</summary>
    public required float rotationSpeed;
    public required float radius;
    public required float moveSpeed;
    public required float runSpeed;
    public required SightSensor fov;
    public required SightCone fovRenderer;

    private Duty duty = Duty.Patrolling;
    private float angle;

    /// <summary>Raised when a knock-back's flight has ended.</summary>
    public event Action? OnPlayerBlownAway;

    private enum Duty
    {
        Patrolling,
        Chasing,
        Returning,
        Resting,
    }

    private Vector3 centerPoint => Node.Parent!.Position;

    private Animator _animator => Node.Get<Animator>();

    public void SetFOVVisibility(bool isVisible) => fov.Enabled = fovRenderer.Enabled = isVisible;

    public void OnSightDetectionEnter(Collider seen, SightSensor sensor)
    {
        // One that cannot move is no fair game: it would be struck again in mid-flight, or from behind the book.
        if (duty != Duty.Patrolling || !seen.IsPlayer() || !PlayerController.Instance.CanReceiveInput)
            return;
        duty = Duty.Chasing;
        _animator.SetBool("Run", true);
    }

    public void OnSightDetectionExit(Collider lost, SightSensor sensor) { }

    protected override void OnUpdate()
    {
        switch (duty)
        {
            case Duty.Patrolling:
                angle += rotationSpeed * Time.Delta;
                // Sine drives X and cosine drives Z, so angle 0 lies towards +Z and a quarter turn
                // towards +X.
                WalkTo(centerPoint + radius * new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)));
                // Whoever is still in sight is tried again on each frame, because a player who
                // could not move on entering sight was passed over then and may be fair game now.
                for (var i = 0; i < fov.InSight.Count; i++)
                    OnSightDetectionEnter(fov.InSight[i], fov);
                break;
            case Duty.Chasing:
                Chase(Player.Instance.Position.Flat());
                break;
            case Duty.Returning:
                // Aims for the circle's point on the guard's own side: with the centre at 0, a
                // radius of 5 and the guard at X = 8, the target is X = 5.
                ReturnTo(centerPoint - (centerPoint - Position).Direction() * radius);
                break;
        }
    }

    private void WalkTo(Vector3 point)
    {
        Node.LookAt(point);
        Node.Position = Position.MoveTowards(point, moveSpeed * Time.Delta);
    }

    private void Chase(Vector3 goal)
    {
        // At the goal itself there is no direction to look along, so the turn is skipped.
        if (goal != Position)
            Node.Rotation = Quaternion.Slerp(Node.Rotation, Rotations.Look(goal - Position), Time.Delta * ChaseTurnRate);
        Node.Position = Position.MoveTowards(goal, runSpeed * Time.Delta);
        if (Vector3.Distance(Position, goal) < AttackReach)
            Attack();
    }

    private void Attack()
    {
        // Leaving the chase here keeps the next frame from striking again while the player is in
        // flight.
        duty = Duty.Returning;
        SetFOVVisibility(false);
        _animator.SetBool("Run", false);
        _animator.SetTrigger("Attack");
        After(Wait.For(Player.Instance.MoveInParabola()), () => OnPlayerBlownAway?.Invoke());
    }

    private void ReturnTo(Vector3 returnPoint)
    {
        WalkTo(returnPoint);
        if (Vector3.Distance(Position, returnPoint) > 0.1f)
            return;
        // OnUpdate has no case for resting, so the guard stands still and this timer is started
        // only once per return.
        duty = Duty.Resting;
        After(Wait.Seconds(RestDuration), () =>
        {
            duty = Duty.Patrolling;
            SetFOVVisibility(true);
            // Resumes from where the guard now stands; the angle from before the chase would send
            // it off across the circle. X comes first to match the patrol's sine and cosine.
            angle = MathF.Atan2(Position.X - centerPoint.X, Position.Z - centerPoint.Z);
        });
    }
}
