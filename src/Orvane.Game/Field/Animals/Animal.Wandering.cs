/*
 * Drives the walk in each update: a step along the heading, a limited turn toward targetRotation,
 * a check of the edges and the showcase countdown. The edges are checked after the turn, so a
 * target they set takes effect in the next update. Setting CanMove to false stops all of this,
 * timers included.
 */
namespace Orvane;

// The walk inside a rectangle around the parent's origin. Parents are never turned, so local and world headings agree.
public sealed partial class Animal
{
    private const float WanderTurningTime = 2;
    private const float showcaseAnimationSpanMin = 5;
    private const float showcaseAnimationSpanMax = 10;

    private float speed;
    private float turningRemainingTime;
    private float showcaseAnimationTimer;
    private float targetRotation;
    private float _horizontalLimit;
    private float _verticalLimit;
    private Vector3 facing = Vector3.UnitZ;

    private float maxMagnitudeDelta => IsEscaping ? 180 : 60;

    private float Heading
    {
        get;
        set
        {
            field = value;
            // Hundreds of animals turn in every frame, so the rotation and the direction share one sine and cosine.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(value) / 2);
            Node.LocalRotation = new Quaternion(0, sin, 0, cos);
            // Double-angle formulas on the half angle: heading 0 faces +Z, and 90 gives sin = cos
            // = 0.707, so it faces +X.
            facing = new Vector3(2 * sin * cos, 0, cos * cos - sin * sin);
        }
    }

    public void SetMovementBounds(float horizontalLimit, float verticalLimit) =>
        (_horizontalLimit, _verticalLimit) = (horizontalLimit, verticalLimit);

    protected override void OnUpdate()
    {
        var deltaTime = Time.Delta;
        var limit = new Vector3(_horizontalLimit, 0, _verticalLimit);
        // The clamp precedes the step, so an animal may stand one step past a limit until the next
        // update. The limit's Y of 0 also keeps it at local height 0.
        Node.LocalPosition = Vector3.Clamp(Node.LocalPosition, -limit, limit) + facing * (speed * deltaTime);
        Aim(deltaTime);
        TurnBackAtEdges(Node.LocalPosition.X, Node.LocalPosition.Z);
        CountDownToShowcase(deltaTime);
    }

    private void Aim(float deltaTime)
    {
        turningRemainingTime -= deltaTime;
        // With the player's yaw at 0, a fleeing animal's new target lies between 100 and 260,
        // within 80 degrees of the reverse direction.
        if (turningRemainingTime <= 0)
        {
            (targetRotation, turningRemainingTime) = IsEscaping
                ? (Player.Instance.Node.Yaw + Dice.Whole(100, 260), _animalData._turningTime)
                : (Dice.Between(0, 360), WanderTurningTime);
        }

        var turned = Rotations.TurnTowards(Heading, targetRotation, maxMagnitudeDelta * deltaTime);
        if (turned != Heading)
            Heading = turned;
    }

    // An animal heading out over an edge aims anywhere in the neighbouring quarter that leads back in. At a corner the sides win.
    private void TurnBackAtEdges(float x, float z)
    {
        // Heading 45 at the +X edge gives -90, so the target falls between -90 and 0, which leads
        // back toward -X.
        float? quarter = Heading switch
        {
            <= 90 when x >= _horizontalLimit => -90,
            <= 180 when x >= _horizontalLimit => 180,
            >= 180 and <= 270 when x <= -_horizontalLimit => 90,
            > 270 when x <= -_horizontalLimit => 0,
            <= 90 when z >= _verticalLimit => 90,
            >= 270 when z >= _verticalLimit => -180,
            >= 90 and <= 180 when z <= -_verticalLimit => 0,
            > 180 and <= 270 when z <= -_verticalLimit => -90,
            _ => null,
        };
        if (quarter is { } start)
            targetRotation = Dice.Between(start, start + 90);
    }

    private void CountDownToShowcase(float deltaTime)
    {
        // Fleeing redraws the timer in each update, so a show needs at least 5 seconds of walking
        // after the escape ends.
        if (IsEscaping)
            DrawShowcaseTimer();
        else if (ForDisplay && !IsCaptured && (showcaseAnimationTimer -= deltaTime) <= 0)
            ShowOff();
    }

    private void ShowOff()
    {
        DrawShowcaseTimer();
        // With CanMove false OnUpdate no longer runs, so the clip's callback has to switch
        // movement back on.
        CanMove = Collider.Enabled = false;
        clipPlayer.Play(showcaseClip, 2, () =>
        {
            CanMove = Collider.Enabled = true;
            clipPlayer.Play(walkClip);
        });
    }

    private void DrawShowcaseTimer() => showcaseAnimationTimer = Dice.Between(showcaseAnimationSpanMin, showcaseAnimationSpanMax);
}
