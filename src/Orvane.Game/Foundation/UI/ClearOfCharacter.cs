namespace Orvane;

/// <summary>
/// Keeps a canvas that stands over someone's head off the character's head. While the two would meet in the camera's view, the
/// canvas slides away from the head, across the view, by no more than it must.
/// </summary>
public sealed class ClearOfCharacter : Component
{
    /// <summary>The middle of the character's head and hat, above its feet.</summary>
    public static readonly Vector3 HeadCentre = new(0, 1.3f, 0);

    /// <summary>How far the head and hat reach from their middle, in world units.</summary>
    public const float HeadRadius = 0.5f;

    /// <summary>Half the side of the canvas's picture, in world units.</summary>
    public required float reach;

    private Vector3 rest;
    private Canvas canvas = null!;

    protected override void OnCreate() => (rest, canvas) = (Node.LocalPosition, Node.Get<Canvas>());

    protected override void OnLateUpdate()
    {
        if (!canvas.Enabled || Run.Current.Display.Camera is not { } camera)
            return;
        Node.LocalPosition = rest;
        Node.Position += Clearance(camera, Node.Position, reach, Player.Instance.Position + HeadCentre, HeadRadius);
    }

    /// <summary>
    /// How far a square that faces the camera must move so that, seen from the camera, it does not cover a disc. Each is given by
    /// its middle in the world and its size there: the square by half its side. The move keeps the square at its depth.
    /// </summary>
    public static Vector3 Clearance(Camera camera, Vector3 centre, float halfSide, Vector3 discCentre, float discRadius)
    {
        var toView = Quaternion.Conjugate(camera.Node.Rotation);
        var seen = Vector3.Transform(centre - camera.Position, toView);
        var disc = Vector3.Transform(discCentre - camera.Position, toView);
        if (seen.Z < Camera.Near || disc.Z < Camera.Near)
            return Vector3.Zero;

        // The disc as it looks at the square's depth, from the square's middle.
        var scale = seen.Z / disc.Z;
        var (middle, radius) = (disc.XY() * scale - seen.XY(), discRadius * scale);
        var nearest = Vector2.Clamp(middle, new Vector2(-halfSide), new Vector2(halfSide));
        var outside = middle - nearest;
        var distance = outside.Length();
        Vector2 move;
        if (distance > 1e-4f)
            move = distance < radius ? -outside / distance * (radius - distance) : Vector2.Zero;
        else
        {
            // The disc's middle is inside: out through the nearer side.
            var depth = new Vector2(halfSide) - Vector2.Abs(middle) + new Vector2(radius);
            move = depth.X < depth.Y ? new(-MathF.CopySign(depth.X, middle.X), 0) : new(0, -MathF.CopySign(depth.Y, middle.Y));
        }

        return Vector3.Transform(new Vector3(move, 0), camera.Node.Rotation);
    }
}
