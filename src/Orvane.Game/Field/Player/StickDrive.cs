namespace Orvane;

/// <summary>The handling of the character and the vehicle: a stick sets speed and heading, and a body follows smoothly.</summary>
public sealed class StickDrive
{
    public required Body _rb;
    public required float _minSpeed;
    public required float _touchSensitivity;
    public required float _dampSpeedUp;
    public required float _dampSpeedDown;
    public required float _rotationSmooth;
    public float _movementThrashold = 0.2f;

    private float _turnSmoothVelocity;
    private Vector3 _currVelocity;

    /// <summary>The commanded speed.</summary>
    public float Speed { get; set; }

    /// <summary>The yaw that the stick last asked for.</summary>
    public float Heading { get; private set; }

    public bool IsMoving => Speed > _movementThrashold;

    /// <summary>Reads the stick. Inside its dead zone, speed and heading keep their last values.</summary>
    public void Steer(Joystick joystick, float topSpeed)
    {
        var axes = joystick.Axes;
        if (axes.Length() <= joystick.DeadZone)
            return;
        Speed = Math.Clamp(axes.Length() * _touchSensitivity, _minSpeed, topSpeed);
        Heading = Rotations.Heading(axes.OnGround()) + Camera.Main.Node.Yaw;
        _rb.Node.Yaw = Smoothing.DampAngle(_rb.Node.Yaw, Heading, ref _turnSmoothVelocity, _rotationSmooth, Time.Delta);
    }

    /// <summary>One smoothing step toward the commanded speed along a direction, or toward rest.</summary>
    public void Push(Vector3 direction)
    {
        var (target, smoothTime) = IsMoving ? (direction * Speed, _dampSpeedUp) : (Vector3.Zero, _dampSpeedDown);
        _rb.Velocity = Smoothing.Damp(_rb.Velocity, target, ref _currVelocity, smoothTime, Time.Delta);
    }

    public void Halt() => (Speed, _rb.Velocity, _currVelocity) = (0, Vector3.Zero, Vector3.Zero);
}
