namespace Orvane.Engine;

/// <summary>A floating stick that appears wherever a finger comes down on its node. The steering keys move it too.</summary>
public sealed class Joystick : Component, IPressHandler, IDragHandler
{
    private const int ProbesPerAxis = 5;

    private bool isTouched;
    private bool isKeyed;

    /// <summary>The ring, shown under the finger.</summary>
    public required Widget Base { get; init; }

    public required Widget Knob { get; init; }

    /// <summary>How far the finger travels for a full deflection, in screen units.</summary>
    public float Reach { get; init; } = 150;

    public float DeadZone { get; init; } = 0.1f;

    /// <summary>The deflection, at most 1 long, with Y up.</summary>
    public Vector2 Axes
    {
        get
        {
            if (isTouched)
                return Knob.LocalPosition.XY() / Reach;

            // Like a finger, the keys take hold only where nothing covers the stick, and keep hold until they are let go.
            var keys = Input.Current.KeyDirection;
            isKeyed = keys is not null && (isKeyed || FindOpenSpot() is not null);
            return isKeyed ? keys!.Value : Vector2.Zero;
        }
    }

    /// <summary>A point of the screen where a finger would reach the stick, or none while it is covered.</summary>
    public Vector2? FindOpenSpot()
    {
        for (var i = 0; i < ProbesPerAxis * ProbesPerAxis; i++)
        {
            var share = new Vector2(i % ProbesPerAxis + 0.5f, i / ProbesPerAxis + 0.5f) / ProbesPerAxis;
            var point = (share - Anchors.Center) * Run.Current.Display.Size;
            if (Run.Current.Interface.PressableAt(point) == this)
                return point;
        }

        return null;
    }

    public void OnPointerDown()
    {
        Base.IsActive = isTouched = true;
        Base.Position = new Vector3(Input.Current.Pointer, 0);
        Knob.LocalPosition = Vector3.Zero;
    }

    public void OnDrag(Vector2 delta) =>
        Knob.LocalPosition = Vector3.Zero.MoveTowards(new Vector3(Input.Current.Pointer, 0) - Base.Position, Reach);

    public void OnPointerUp() => Base.IsActive = isTouched = false;

    protected override void OnCreate() => Base.IsActive = false;

    protected internal override void OnUpdate() => isKeyed &= Input.Current.KeyDirection is not null;
}
