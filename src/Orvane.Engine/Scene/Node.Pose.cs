namespace Orvane.Engine;

// Where a node is. World values are cached and worked out again only after something above them has moved.
public partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;
    private bool isStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Resolved().position;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    public Quaternion Rotation
    {
        get => Resolved().rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Scale => Resolved().scale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The world heading in degrees, in [0, 360). Setting it stands the node upright.</summary>
    public float Yaw
    {
        get => Rotations.Heading(Forward);
        set => Rotation = Rotations.Yaw(value);
    }

    public Matrix4x4 WorldMatrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    /// <summary>The point of the parent's space that <see cref="LocalPosition"/> is measured from.</summary>
    protected virtual Vector3 Origin => Vector3.Zero;

    public Vector3 ToWorld(Vector3 localPoint) => Position + Vector3.Transform(localPoint * scale, rotation);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Divide(Vector3.Transform(worldPoint - Position, Quaternion.Conjugate(rotation)), scale, Vector3.Zero);

    public void SetScale(float uniform) => LocalScale = new Vector3(uniform);

    /// <summary>Turns to face a point, unless the node stands on it.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = (point - Position).Direction();
        if (direction != Vector3.Zero)
            Rotation = Rotations.Look(direction);
    }

    protected void Invalidate()
    {
        if (isStale)
            return;
        isStale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    // Things pop in from scale 0, and nothing can be measured in a space that has no size.
    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 fallback) => by.X * by.Y * by.Z == 0 ? fallback : value / by;

    private Node Resolved()
    {
        if (isStale)
            Resolve();
        return this;
    }

    private void Resolve()
    {
        isStale = false;
        if (Parent is null)
            (position, rotation, scale) = (localPosition, localRotation, localScale);
        else
            (position, rotation, scale) =
                (Parent.ToWorld(Origin + localPosition), Parent.rotation * localRotation, Parent.scale * localScale);
    }
}
