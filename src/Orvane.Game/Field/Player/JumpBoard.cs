namespace Orvane;

/// <summary>A springboard that throws the character across the field, further with each jump grade.</summary>
public sealed class JumpBoard : Component
{
    private const float BaseDistance = 14;
    private const float DistancePerGrade = 4;
    private const float SecondsPerGrade = 0.2f;

    /// <summary>Turned so that its X axis points the way of the throw.</summary>
    public required Node parent;
    public required Node landing;
    public required float baseDuration;
    public required float minAngle;
    public required float maxAngle;
    public required Animator animator;
    public required AudioClip _jumpSoundRef;

    protected override void OnContactEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;
        var runner = other.Node.Get<PlayerController>();
        var grade = runner.CurrentJumpPowerGrade;
        parent.Yaw = Math.Clamp(other.Node.Yaw - 90, minAngle, maxAngle);
        landing.LocalPosition = new Vector3(BaseDistance + DistancePerGrade * grade, 0, 0);

        Feedback.PlayAndVibrate(_jumpSoundRef);
        runner.Jump(landing.Position, baseDuration + SecondsPerGrade * grade);
        animator.SetTrigger("Bounce");
    }
}
