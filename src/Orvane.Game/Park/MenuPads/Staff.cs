/*
 * Turns the animator's waving flag on when the player enters the contact area and off when they
 * leave, ignoring other colliders.
 */
namespace Orvane;

/// <summary>A clerk who waves while the player is near.</summary>
public sealed class Staff : Component
{
    private Animator animator => field ??= Node.Get<Animator>();

    protected override void OnContactEnter(Collider other) => SetWaving(other, true);

    protected override void OnContactExit(Collider other) => SetWaving(other, false);

    private void SetWaving(Collider other, bool isWaving)
    {
        if (other.IsPlayer())
            animator.SetBool("Waving", isWaving);
    }
}
