/*
 * Clips for people who stay in one place: browsing, watching, working, cleaning, waving and
 * showing off. Each is a function of a phase t from 0 to 1 that writes into a Pose. Most start
 * from Stand and then lay their own turns and reaches over it, so Stand has to come first. Ramp
 * differences switch a gesture on and off, and Cheer supplies the hops. Looping clips use whole
 * multiples of t in Cycle, so that the end meets the start.
 */
using static Orvane.Content.PersonRig;

namespace Orvane.Content;

// What people do on the spot.
public static partial class PeopleClips
{
    private const float SeatHeight = 0.45f;

    /// <summary>
    /// Hand targets are written for one side, with x pointing outwards, and serve both sides
    /// through Reach.
    /// </summary>
    private static readonly Vector3 HandAtSide = new(0.41f, 0.48f, 0.05f);
    private static readonly Vector3 HandOnHip = new(0.33f, 0.54f, 0.1f);
    private static readonly Vector3 HandInTheAir = new(0.6f, 1.26f, 0.14f);

    /// <summary>Leans in, looks from side to side, and jumps for joy.</summary>
    public static AnimationClip Browse { get; } = new(2, Loops: false, Apply: (pose, t) =>
    {
        // Rises to 1 by 0.15, holds until 0.52 and is back at 0 by 0.64. At 0.58 the second ramp
        // is half done, so lean is 0.5.
        var lean = Ramp(t, 0, 0.15f) - Ramp(t, 0.52f, 0.64f);
        Stand(pose, t);
        pose.Turn(Chest, 24 * lean);
        pose.Turn(Head, -14 * lean, 30 * Cycle(Between(t, 0.12f, 0.56f)), 8 * Cycle(Between(t, 0.12f, 0.56f)));
        // The resting hand starts behind the back while leaning and returns to the side as lean
        // fades, overlapping the start of the cheer.
        Cheer(pose, Between(t, 0.58f, 1), Vector3.Lerp(HandAtSide, new Vector3(0.38f, 0.55f, -0.24f), lean));
    });

    /// <summary>Gazes up, points, and cheers.</summary>
    public static AnimationClip Watch { get; } = new(3, (pose, t) =>
    {
        var point = Ramp(t, 0.05f, 0.16f) - Ramp(t, 0.48f, 0.6f);
        Stand(pose, t);
        pose.Turn(Chest, -4 * point, 14 * point);
        pose.Turn(Head, -5, 16 * Cycle(t) - 14 * point);
        Cheer(pose, Between(t, 0.64f, 0.96f), HandAtSide);
        // The pointing ends at 0.6 and the cheer begins at 0.64, so this arm never has to do both.
        // The test leaves it to Cheer whenever point is 0.
        if (point > 0)
            pose.Reach(-1, Vector3.Lerp(HandAtSide, new Vector3(0.42f, 1.1f, 0.5f + 0.05f * Cycle(t * 8)), point));
    });

    /// <summary>Sits on the register's chair, typing and swinging its feet.</summary>
    public static AnimationClip Work { get; } = new(2.4f, (pose, t) =>
    {
        var glance = Ramp(t, 0.6f, 0.7f) - Ramp(t, 0.9f, 1);
        Stand(pose, t);
        // The offset counts from the standing hip, so subtracting Hip.Y puts the hips at 0.56,
        // which is 0.11 above the seat. Assigning it replaces any offset Stand left there.
        pose.Offsets[Hips] = new Vector3(0, SeatHeight + 0.11f - Hip.Y, 0.1f);
        pose.Turn(Chest, 6);
        pose.Turn(Head, 6 - 16 * glance + 2 * Cycle(t * 6), 8 * Cycle(t), 7 * glance);
        foreach (var side in Sides)
        {
            // The sign of side makes the hands tap in turn: at t = 1/36 one is at height 0.96 and
            // the other at 0.84.
            pose.Reach(side, new Vector3(0.2f + 0.04f * Cycle(t * 3), 0.9f + 0.06f * side * Cycle(t * 9), 0.5f));
            pose.Step(side, 74 + 10 * side * Cycle(t * 2), 6);
        }
    });

    /// <summary>Swabs the ground in front from side to side.</summary>
    public static AnimationClip Clean { get; } = new(0.8f, (pose, t) =>
    {
        var sweep = Cycle(t);
        pose.Bounce(-0.02f, 0.03f * Cycle(t * 2));
        pose.Turn(Hips, yaw: 12 * sweep);
        pose.Turn(Chest, 10, 22 * sweep);
        pose.Turn(Head, -4, -10 * sweep, 6 * sweep);
        pose.Reach(1, new Vector3(0.04f, 0.68f, 0.46f));
        // The mop trails the body by a tenth of the cycle, peaking at 0.35 where the sweep peaks
        // at 0.25.
        pose.PointTool(pitch: 112, yaw: 16 * Cycle(t - 0.1f));
        pose.Reach(-1, new Vector3(0, 0.75f, 0.29f));
        foreach (var side in Sides)
            pose.Step(side, -10 * side, 10);
    });

    public static AnimationClip Wave { get; } = new(1.1f, (pose, t) =>
    {
        // Phase 0 holds the stance without breath or blink, which would otherwise repeat every 1.1
        // seconds.
        Stand(pose, 0);
        pose.Bounce(0.05f * MathF.Abs(Cycle(t)), 0.03f * Cycle(t * 2));
        pose.Turn(Chest, roll: 6 + 3 * Cycle(t * 2));
        pose.Turn(Head, 0, 0, 8 + 4 * Cycle(t * 2 - 0.15f));
        // The hand swings between (0.52, 1.38) and (0.78, 1.22), lower as it moves outwards, so
        // the wave follows an arc.
        pose.Reach(1, HandInTheAir + new Vector3(0.13f, -0.08f, 0) * Cycle(t * 2) + new Vector3(0.05f, 0.04f, 0));
    });

    /// <summary>For the wardrobe: stands proudly, looks about, waves and hops.</summary>
    public static AnimationClip Showoff { get; } = new(4.8f, (pose, t) =>
    {
        var wave = Ramp(t, 0.08f, 0.16f) - Ramp(t, 0.36f, 0.44f);
        Stand(pose, t);
        pose.Turn(Chest, 0, 6 * Cycle(t), 3 * Cycle(t * 4) - 4 * wave);
        pose.Turn(Head, 13, 14 * Cycle(Between(t, 0.44f, 0.76f)), -3 * Cycle(t * 4 - 0.1f) - 7 * wave);

        // Any higher and the character would hop out of its backpack.
        Cheer(pose, Between(t, 0.78f, 0.96f), HandAtSide, height: 0.08f);
        // Replaces the arm that Cheer has just placed. By 0.78 both blends are back to HandAtSide,
        // where Cheer's hand also rests, so handing the arm over causes no jump.
        if (t < 0.78f)
        {
            var resting = Vector3.Lerp(HandAtSide, HandOnHip, Ramp(t, 0.4f, 0.48f) - Ramp(t, 0.7f, 0.78f));
            pose.Reach(-1, Vector3.Lerp(resting, HandInTheAir + new Vector3(0.1f, -0.07f, 0) * Cycle(t * 12), wave));
        }
    });

    /// <summary>Two hops with the hands thrown up from where they rest.</summary>
    private static void Cheer(Pose pose, float t, Vector3 restingHand, float height = 0.24f)
    {
        // The second hop reaches 0.7 of the first: with the default height, 0.24 at t = 0.3 and
        // then 0.168 at t = 0.675. At t = 0 and t = 1 hop and joy are 0, which leaves the hands at
        // rest and the legs as Stand sets them.
        var hop = Hump(t, 0.1f, 0.5f) + 0.7f * Hump(t, 0.5f, 0.85f);
        var joy = Ramp(t, 0, 0.2f) - Ramp(t, 0.75f, 1);
        pose.Offsets[Hips] = new Vector3(0, height * hop, 0);
        foreach (var side in Sides)
        {
            // The added width is 0 at both ends and largest at joy 0.5, where it is 0.2, so the
            // hands swing outwards on the way up and down.
            pose.Reach(side, Vector3.Lerp(restingHand, HandInTheAir, joy) + new Vector3(0.8f * joy * (1 - joy), 0, 0));
            pose.Step(side, -18 * hop, 3 + 16 * hop);
        }
    }
}
