namespace Orvane;

/// <summary>
/// Keeps a canvas that stands over someone's head off the character. While the two would meet in the camera's view, the canvas
/// moves out of the way, across the view, through whichever side of the character is nearest.
/// </summary>
public sealed class ClearOfCharacter : Component
{
    /// <summary>The top of the character's hat over its feet, with a little room to spare.</summary>
    public const float CharacterHeight = 1.9f;

    /// <summary>Half the character's width, arms and backpack included.</summary>
    public const float CharacterHalfWidth = 0.45f;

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
        var (feet, top) = (Player.Instance.Position, Player.Instance.Position + CharacterHeight * Vector3.UnitY);
        Node.Position += Clearance(camera, Node.Position, reach, feet, top, CharacterHalfWidth);
    }

    /// <summary>
    /// How far a square that faces the camera must move so that, seen from the camera, it covers nothing of an upright figure.
    /// The square is given by its middle and half its side, the figure by the middles of its foot and its top and its half width,
    /// all in the world. The move keeps the square at its depth.
    /// </summary>
    public static Vector3 Clearance(Camera camera, Vector3 centre, float halfSide, Vector3 foot, Vector3 top, float halfWidth)
    {
        var toView = Quaternion.Conjugate(camera.Node.Rotation);
        var (seen, low, high) = (InView(centre), InView(foot), InView(top));
        if (seen.Z < Camera.Near || low.Z < Camera.Near || high.Z < Camera.Near)
            return Vector3.Zero;

        // The figure as it looks at the square's depth, grown by the square, so that the square's middle must leave it.
        var (bottom, crown) = (low.XY() * (seen.Z / low.Z), high.XY() * (seen.Z / high.Z));
        var margin = new Vector2(halfWidth * seen.Z / MathF.Min(low.Z, high.Z) + halfSide, halfSide);
        var (least, most, at) = (Vector2.Min(bottom, crown) - margin, Vector2.Max(bottom, crown) + margin, seen.XY());
        if (at.X <= least.X || at.X >= most.X || at.Y <= least.Y || at.Y >= most.Y)
            return Vector3.Zero;

        ReadOnlySpan<Vector2> ways =
            [new(least.X - at.X, 0), new(most.X - at.X, 0), new(0, least.Y - at.Y), new(0, most.Y - at.Y)];
        var move = ways[0];
        foreach (var way in ways)
            move = way.LengthSquared() < move.LengthSquared() ? way : move;
        return Vector3.Transform(new Vector3(move, 0), camera.Node.Rotation);

        Vector3 InView(Vector3 point) => Vector3.Transform(point - camera.Position, toView);
    }
}
