using static Orvane.Content.PersonRig;

namespace Orvane.Content;

// Poses for the arms alone, to lay over another clip, and the clips that are made that way.
public static partial class PeopleClips
{
    /// <summary>Overlay: both hands round a feed bag in front of the chest.</summary>
    public static AnimationClip ArmsHolding { get; } = BothHands(new Vector3(0.44f, 0.7f, 0.42f));

    /// <summary>Overlay: both arms stretched out wide after an animal.</summary>
    public static AnimationClip ArmsCatching { get; } = BothHands(new Vector3(0.38f, 0.92f, 0.43f));

    /// <summary>Overlay: both hands under a load on the head, which flattens a tall hat.</summary>
    public static AnimationClip ArmsCarrying { get; } = new(1, (pose, _) =>
    {
        pose.Turn(Head);
        pose.Scales[TallHat] = new Vector3(1.1f, 0.3f, 1.1f);
        foreach (var side in Sides)
            pose.Reach(side, new Vector3(0.52f, 1.6f, 0.1f));
    });

    /// <summary>Overlay: the net held high and ready to come down.</summary>
    public static AnimationClip NetRaised { get; } = new(1, (pose, _) =>
    {
        pose.Reach(1, new Vector3(0.56f, 1.12f, 0.28f));
        pose.PointTool(pitch: 46, yaw: -4);
        pose.Reach(-1, new Vector3(0.36f, 0.9f, 0.42f));
    });

    // A load does not move with its bearer, so laden walks are level.
    public static AnimationClip CarryIdle { get; } = Laden(3.6f, Stand, ArmsCarrying);

    public static AnimationClip CarryWalk { get; } = Laden(0.46f, Trudge, ArmsCarrying);

    public static AnimationClip HoldIdle { get; } = Laden(3.6f, Stand, ArmsHolding);

    public static AnimationClip HoldWalk { get; } = Laden(0.46f, Trudge, ArmsHolding);

    private static void Trudge(Pose pose, float t)
    {
        Stride(pose, t, reach: 34, hop: 0.035f, lean: 0);
        pose.Turn(Chest, roll: 2.5f * Cycle(t + 0.25f));
    }

    private static AnimationClip BothHands(Vector3 rightHand) => new(1, (pose, _) =>
    {
        foreach (var side in Sides)
            pose.Reach(side, rightHand);
    });

    private static AnimationClip Laden(float length, Action<Pose, float> body, AnimationClip arms) => new(length, (pose, t) =>
    {
        body(pose, t);
        arms.Apply(pose, t);
    });
}
