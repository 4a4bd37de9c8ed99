/*
 * Reads the stick each frame to set speed and heading through StickDrive, and moves the body on
 * each physics step. The physics step also refreshes the ground check and raises Landed, which
 * makes the player catch up with sight. Jumps bypass the drive: they launch the body once and lock
 * steering until their tween completes. Teleports announce themselves before moving the character,
 * so that a running knock-back can be stopped first.
 */
namespace Orvane;

/// <summary>Turns the joystick into the character's walking, and owns its jumps, its teleports and the input lock.</summary>
public sealed class PlayerController : SingletonComponent<PlayerController>
{
    private const float StandingSpeedFactor = 1.5f;
    private const float SpeedPerGrade = 0.5f;
    private const float _groundCheckerRadius = 0.2f;

    public required StickDrive drive;

    /// <summary>
    /// Held for the jump's whole duration. Without it, a physics step that still finds ground after
    /// the launch would damp the launch velocity away.
    /// </summary>
    private bool _isJumping;

    public event Action? Landed;

    public event Action? Teleported;

    public float MaxSpeed { get; set; } = 6;

    public bool CanReceiveInput { get; private set; } = true;

    /// <summary>
    /// Starts true, so a character that begins on the ground raises no Landed on its first physics
    /// step.
    /// </summary>
    public bool IsGrounded { get; private set; } = true;

    public bool IsInAir => !IsGrounded;

    public float Speed => drive.Speed;

    public int CurrentSpeedGrade { get; private set; }

    public int CurrentJumpPowerGrade { get; private set; }

    /// <summary>Whether the stick moves the character. A teleport gives input back, but a fade still holds it.</summary>
    public bool IsSteerable =>
        CanReceiveInput && !_isJumping && !FadeController.Instance.IsFading && !Player.Instance.InsideVehicle;

    private Joystick _joystick => field ??= Run.Current.Scenes.Current.Find<Joystick>()!;

    private Body _rb => drive._rb;

    public Joystick GetJoystick() => _joystick;

    public void SetPlayerControl(bool canReceiveInput)
    {
        CanReceiveInput = canReceiveInput;
        // Clears speed and velocity at once, since OnUpdate returns early without input and would
        // leave the last commanded speed in force.
        if (!canReceiveInput)
            drive.Halt();
    }

    public void UpgradePlayerSpeedGrade(int grade) => CurrentSpeedGrade = grade;

    public void UpgradePlayerJumpGrade(int grade) => CurrentJumpPowerGrade = grade;

    public void SetUseGravity(bool usesGravity) => _rb.UsesGravity = usesGravity;

    public void SetKinematic(bool isKinematic) => _rb.IsKinematic = isKinematic;

    /// <summary>Launches the character on a free flight that reaches a point after a given time.</summary>
    public void Jump(Vector3 targetPos, float duration)
    {
        // Must come before the launch velocity is set, because Halt zeroes the body's velocity.
        drive.Halt();
        _isJumping = true;
        _rb.Velocity = Body.LaunchVelocity(Position, targetPos, duration);

        var animation = Node.Get<PlayerAnimationController>();
        // The tween lasts as long as the computed flight, so steering returns when the time is up
        // and not on a ground contact.
        Tween.Value(Node, 0, 1, duration, animation.SetJumpMotionTime)
            .Linear()
            .OnStart(() => animation.SetJump(true))
            .OnComplete(() =>
            {
                animation.SetJump(false);
                _isJumping = false;
            });
    }

    public void TeleportToPosition(int stageNo) => Teleport(StageManager.Instance.GetStartPosition(stageNo));

    public void TeleportToTargetPosition(Node target) => Teleport(target.Position);

    /// <summary>
    /// Raises the default of 6 to 9, before any skateboard bonus or power-up.
    /// </summary>
    protected override void OnCreate() => MaxSpeed *= StandingSpeedFactor;

    protected override void OnUpdate()
    {
        if (!IsSteerable)
            return;
        if (Input.IsHeld && IsGrounded)
        {
            // The grade only lifts the upper limit: at MaxSpeed 9 and grade 3 the stick can reach
            // 10.5.
            drive.Steer(_joystick, MaxSpeed + SpeedPerGrade * CurrentSpeedGrade);
        }
        else if (Input.IsHeld || Input.WasReleased)
        {
            // Reached when the stick is released, or held in the air. With the speed at 0, later
            // physics steps slow the body to rest even though they push it forward.
            drive.Speed = 0;
            if (IsGrounded)
                drive.Push(Vector3.Zero);
        }
    }

    protected override void OnPhysicsStep()
    {
        // Read before the ground check overwrites it, so Landed fires once per landing and not on
        // every grounded step.
        var wasInAir = IsInAir;
        IsGrounded = _rb.IsOnGround(_groundCheckerRadius);
        if (IsGrounded && wasInAir)
            Landed?.Invoke();

        // The stick only turns the character. The ground is flat, so the body moves straight along its facing.
        if (IsGrounded && !_isJumping && !Player.Instance.InsideVehicle)
            drive.Push(Node.Forward);
    }

    private void Teleport(Vector3 position)
    {
        // AbandonKnockBack listens to this and stops the flight, which would otherwise overwrite
        // the new position. The camera goes last because it follows the character's new place.
        Teleported?.Invoke();
        Node.Position = position;
        MainCamera.Instance.TeleportToPlayer();
    }
}
