namespace Orvane.Content;

/// <summary>The animator graphs of the people whose rules set parameters in place of naming clips.</summary>
public static class PeopleGraphs
{
    private const float RangerSpeedScale = 0.25f;
    private const float WorkerSpeedScale = 0.5f;
    private const float SlowestWalk = 0.2f;
    private const float SlowestRun = 5.5f;

    /// <summary>The character, in any skin.</summary>
    public static Action<Animator> Ranger { get; } = animator =>
    {
        var player = animator.Player;
        var isAirborne = animator.GetBool("Falling") || animator.GetBool("Jump");
        if (animator.GetBool("Falling"))
            player.Play(PeopleClips.Fall);
        else if (animator.GetBool("Jump"))
            player.Scrub(PeopleClips.Jump, animator.GetFloat("JumpMotiontime"));
        else if (animator.GetBool("IsSkateboarding"))
            player.Play(PeopleClips.Skate, animator.GetFloat("Speed") > 0 ? 1 : 0.4f);
        else
            Travel(player, animator.GetFloat("Speed") / RangerSpeedScale);

        if (animator.OverlayWeight > 0)
            player.Overlay = PeopleClips.ArmsHolding;
        else
            player.Overlay = animator.GetBool("Insight") && !isAirborne ? PeopleClips.ArmsCatching : null;
    };

    public static Action<Animator> Worker { get; } = animator =>
    {
        Travel(animator.Player, animator.GetFloat("Speed") / WorkerSpeedScale);
        animator.Player.Overlay = animator.GetBool("Insight") ? PeopleClips.NetRaised : null;
    };

    public static Action<Animator> Clerk { get; } =
        animator => animator.Player.Play(animator.GetBool("Waving") ? PeopleClips.Wave : PeopleClips.Idle);

    private static void Travel(ClipPlayer player, float speed)
    {
        if (speed < SlowestWalk)
            player.Play(PeopleClips.Idle);
        else if (speed < SlowestRun)
            player.Play(PeopleClips.Walk, Cadence(speed / PeopleClips.WalkSpeed));
        else
            player.Play(PeopleClips.Run, Cadence(speed / PeopleClips.RunSpeed));
    }

    // Legs that kept strict pace with the ground would be a blur at the top speeds and a mime at the lowest.
    private static float Cadence(float pace) => Math.Clamp(MathF.Sqrt(pace), 0.6f, 1.35f);
}
