/*
 * Turns the joystick into driving while the engine is on. OnUpdate steers, or halts the drive on
 * release, and then clamps the position; OnPhysicsStep pushes along the heading and rolls the
 * tyres. SetJoystick has to be called before the engine runs with input held, since steering
 * relies on the joystick being there.
 */
namespace Orvane;

/// <summary>Drives a vehicle by the joystick, inside the field's driving rectangle.</summary>
public sealed class VehicleController : Component
{
    /// <summary>
    /// Measured in the node's local X and Z, because the clamp works on LocalPosition.
    /// </summary>
    public static readonly Rect DrivingArea = new(new Vector2(8, -48), new Vector2(61, 6));

    public required StickDrive drive;
    public required float _maxSpeed;

    private Joystick? _joystick;

    public bool EngineOn { get; private set; }

    private Vehicle _vehicle => field ??= Node.Find<Vehicle>()!;

    public void SetJoystick(Joystick joystick) => _joystick = joystick;

    public void SetEngineState(bool engineState)
    {
        EngineOn = engineState;
        if (engineState)
        {
            _vehicle.StartEngine();
            return;
        }

        drive.Halt();
        _vehicle.StopEngine();
    }

    protected override void OnUpdate()
    {
        if (!EngineOn)
            return;
        if (Input.IsHeld)
        {
            drive.Steer(_joystick!, _maxSpeed);
        }
        else if (Input.WasReleased)
        {
            drive.Speed = 0;
            drive.Push(Vector3.Zero);
        }

        // After this frame's physics step, so that the vehicle is never drawn over the edge.
        Node.LocalPosition = DrivingArea.Clamp(Node.LocalPosition.XZ()).OnGround();
    }

    protected override void OnPhysicsStep()
    {
        if (!EngineOn)
            return;
        // Turns the forward axis by the heading, so a heading of 0 pushes along +Z.
        drive.Push(Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(drive.Heading)));
        if (drive.IsMoving)
            _vehicle.RotateTires(drive.Speed);
    }
}
