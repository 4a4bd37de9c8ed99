namespace Orvane.Engine;

/// <summary>The everyday tweens. Each is owned by the node that it changes.</summary>
public static class Tweening
{
    public static Tween MoveTo(this Node node, Vector3 position, float duration) =>
        Tween.Of(node, () => node.Position, position, duration, value => node.Position = value);

    public static Tween MoveLocalTo(this Node node, Vector3 position, float duration) =>
        Tween.Of(node, () => node.LocalPosition, position, duration, value => node.LocalPosition = value);

    public static Tween MoveLocalYTo(this Node node, float y, float duration) =>
        Tween.Of(node, () => node.LocalPosition.Y, y, duration,
            value => node.LocalPosition = node.LocalPosition with { Y = value });

    /// <summary>Moves to a world position in one hop of a given height.</summary>
    public static Tween JumpTo(this Node node, Vector3 position, float height, float duration) =>
        new ValueTween<Vector3>(node, () => node.Position, position, duration, value => node.Position = value,
            (from, to, t) => Vector3.Lerp(from, to, t).Raised(4 * height * t * (1 - t)));

    public static PathTween FollowPath(this Node node, IEnumerable<Vector3> points, float duration) =>
        new(node, points, duration, false);

    public static PathTween FollowLocalPath(this Node node, IEnumerable<Vector3> points, float duration) =>
        new(node, points, duration, true);

    /// <summary>Flies on a curve through one world point to another.</summary>
    public static Tween ArcTo(this Node node, Vector3 via, Vector3 to, float duration) =>
        node.FollowPath([via, to], duration).Curved();

    /// <summary>Flies on a curve through one point of the parent's space to another.</summary>
    public static Tween ArcLocalTo(this Node node, Vector3 via, Vector3 to, float duration) =>
        node.FollowLocalPath([via, to], duration).Curved();

    public static Tween ScaleTo(this Node node, Vector3 scale, float duration) =>
        Tween.Of(node, () => node.LocalScale, scale, duration, value => node.LocalScale = value);

    public static Tween ScaleTo(this Node node, float scale, float duration) => node.ScaleTo(new Vector3(scale), duration);

    /// <summary>Shrinks the node to nothing at once, then grows it to full size with an overshoot.</summary>
    public static Tween PopIn(this Node node, float duration)
    {
        node.SetScale(0);
        return node.ScaleTo(1, duration).Eased(Ease.OutBack);
    }

    public static Tween RotateTo(this Node node, Quaternion rotation, float duration) =>
        new ValueTween<Quaternion>(
            node, () => node.Rotation, rotation, duration, value => node.Rotation = value, Quaternion.Slerp);

    public static Tween RotateLocalTo(this Node node, Quaternion rotation, float duration) =>
        new ValueTween<Quaternion>(
            node, () => node.LocalRotation, rotation, duration, value => node.LocalRotation = value, Quaternion.Slerp);

    /// <summary>Turns evenly and without end about an axis of the parent's space.</summary>
    public static Tween Spin(this Node node, Vector3 axis, float secondsPerTurn)
    {
        var start = node.LocalRotation;
        return Tween.Value(node, 0, 360, secondsPerTurn, angle => node.LocalRotation = Rotations.About(axis, angle) * start)
            .Linear()
            .Looping();
    }

    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        group.Track(Tween.Of(group.Node, () => group.Alpha, alpha, duration, value => group.Alpha = value));

    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tween.Of(graphic.Node, () => graphic.Alpha, alpha, duration, value => graphic.Alpha = value);
}
