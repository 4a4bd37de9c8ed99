namespace Orvane.Engine;

/// <summary>The eye that the world is drawn from, looking along its node's facing.</summary>
public sealed class Camera : Component
{
    public const float Near = 1;
    public const float Far = 150;

    public static Camera Main => Run.Current.Display.Camera ?? throw new InvalidOperationException("The scene has no camera.");

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public Lighting Lighting { get; set; } = new();

    /// <summary>Asks the renderer to keep the picture's depth for effects that read it.</summary>
    public bool KeepsDepth { get; set; }

    private float FocalLength => Run.Current.Display.Size.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    /// <summary>Where a world point appears, in screen units from the screen's centre, at depth 0.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point - Position, Quaternion.Conjugate(Node.Rotation));
        return new Vector3(seen.XY() * (FocalLength / MathF.Max(seen.Z, Near)), 0);
    }

    /// <summary>The direction in which the camera sees a point of the screen.</summary>
    public Vector3 RayThrough(Vector2 screenPoint) =>
        Vector3.Transform(new Vector3(screenPoint, FocalLength), Node.Rotation).Direction();

    protected override void OnEnable() => Run.Current.Display.Camera = this;

    protected override void OnDisable()
    {
        if (Run.Current.Display.Camera == this)
            Run.Current.Display.Camera = null;
    }
}
