/*
 * Translates the character's state into animator parameters, with other classes calling the
 * setters and OnUpdate sending the walking speed. ChangeSkin swaps the animator through
 * SetAnimator, so calls made afterwards reach the new model.
 */
namespace Orvane;

/// <summary>Tells the animator of the character's current model what the character is doing.</summary>
public sealed class PlayerAnimationController : Component
{
    public required Animator _animator;
    public float _motionSensitivity = 0.25f;

    private PlayerController _playerController => field ??= Node.Get<PlayerController>();

    public void SetAnimator(Animator animator)
    {
        // Copied before the old animator is let go, so a character carrying feed bags keeps its
        // pose. Bools are not copied; ChangeSkin sets the skateboarding one again itself.
        animator.OverlayWeight = _animator.OverlayWeight;
        _animator = animator;
    }

    public void SetSightDetection(bool isInSight) => _animator.SetBool("Insight", isInSight);

    public void SetJump(bool isJumping) => _animator.SetBool("Jump", isJumping);

    public void SetJumpMotionTime(float progress) => _animator.SetFloat("JumpMotiontime", progress);

    public void SetSkateboarding(bool isSkateboarding) => _animator.SetBool("IsSkateboarding", isSkateboarding);

    public void SetFalling(bool isFalling) => _animator.SetBool("Falling", isFalling);

    public void SetCarryingWeight(bool isCarrying) => _animator.OverlayWeight = isCarrying ? 1 : 0;

    /// <summary>
    /// With the default sensitivity, a speed of 8 is sent as 2.
    /// </summary>
    protected override void OnUpdate() => _animator.SetFloat("Speed", _motionSensitivity * _playerController.Speed);
}
