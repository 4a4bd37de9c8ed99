using static Orvane.Content.AnimalJoint;

namespace Orvane.Content;

/// <summary>The motions of an animal, fitted to its size and to the length of its legs.</summary>
internal sealed class AnimalClips(Anatomy anatomy)
{
    /// <summary>Units a second at which the feet keep pace with the ground.</summary>
    private const float WalkSpeed = 1.5f;
    private const float RunSpeed = 7;

    private const float WalkSwing = 34;
    private const float RunSwing = 50;

    private readonly bool isOnFours = anatomy.Plan.IsOnFours;
    private readonly float legLength = anatomy.Hip.Y * anatomy.Plan.Size;

    public AnimationClip Walk() => new(StrideLength(WalkSwing) / WalkSpeed, (pose, t) =>
    {
        Stride(pose, t, WalkSwing);
        pose.Turn(Trunk, yaw: 3 * Wave(t), roll: 3.5f * Wave(t + 0.25f));
        Crane(pose, 4 * Wave(2 * t), -5 * Wave(t));
        pose.Turn(Head, -4 * Wave(2 * t - 0.1f));
        Lash(pose, t, 9);
    });

    /// <summary>A charge, head down and jaws open.</summary>
    public AnimationClip Run() => new(StrideLength(RunSwing) / RunSpeed, (pose, t) =>
    {
        Stride(pose, t, RunSwing);
        pose.Turn(Trunk, 13 + 3 * Wave(2 * t), 4 * Wave(t), 4 * Wave(t + 0.25f));
        Crane(pose, 12, -5 * Wave(t));
        pose.Turn(Head, -26);
        pose.Turn(Jaw, 14 + 8 * Wave(2 * t));
        Lash(pose, t, 7, -2);
    });

    /// <summary>A startled hop: a crouch, a stretch into the air and a squash on landing.</summary>
    public AnimationClip Jump() => new(0.8f, (pose, t) =>
    {
        var (flight, squash) = (Arch(t, 0.14f, 0.84f), Arch(t, 0, 0.18f) + Arch(t, 0.8f, 1));
        Squash(pose, 0.2f * squash - 0.12f * flight);
        pose.Offsets[Root].Y = flight * 0.65f;
        pose.Turn(Trunk, -16 * flight);
        Crane(pose, -10 * flight);
        pose.Turn(Jaw, 26 * flight);
        Splay(pose, Leg, 24 * flight, 20 * flight);
        Splay(pose, Arm, -50 * flight, 28 * flight);
        Lash(pose, 2 * t, 6 * flight, 11 * flight);
    }, Loops: false);

    /// <summary>It gathers itself, rears up, roars from side to side and drops back with a thump.</summary>
    public AnimationClip Showcase() => new(4, (pose, t) =>
    {
        var (bow, rear, roar) = (Hold(t, 0, 0.22f, 0.11f), Hold(t, 0.14f, 0.9f, 0.15f), Hold(t, 0.28f, 0.78f, 0.07f));
        var pitch = isOnFours ? 38 : 24;
        Squash(pose, 0.09f * (bow + Arch(t, 0.86f, 1)) - 0.05f * rear);
        pose.Turn(Trunk, (isOnFours ? 0 : 10) * bow - pitch * rear);
        Crane(pose, 16 * bow + 8 * rear, 22 * roar * Wave(3 * t));
        pose.Turn(Head, -16 * roar, roll: 7 * roar * Wave(9 * t));
        pose.Turn(Jaw, 32 * roar);
        for (var side = -1; side <= 1; side += 2)
            pose.Turn(Paired(Arm, side), rear * (-24 + 24 * side * Wave(5 * t)), roll: 12 * side * rear);
        Lash(pose, 4 * t, 12 * rear, pitch * 0.36f * rear);
    }, Loops: false);

    /// <summary>It cowers and trembles, glancing about.</summary>
    public AnimationClip Fear() => new(1, (pose, t) =>
    {
        var shiver = Wave(12 * t);
        Squash(pose, 0.15f);
        pose.Turn(Root, yaw: 2.5f * shiver);
        pose.Turn(Trunk, isOnFours ? 0 : 14, roll: 2 * shiver);
        Crane(pose, isOnFours ? 14 : 22, 20 * Wave(t));
        pose.Turn(Head, isOnFours ? -4 : -16, roll: 3 * shiver);
        pose.Turn(Jaw, 4 + 4 * shiver);
        Splay(pose, Arm, isOnFours ? -14 : -60, isOnFours ? 8 : -15);
        for (var link = 0; link < TailLinks; link++)
            pose.Turn(Tail + link, -7, 22 + 2 * shiver);
    });

    /// <summary>It draws back, lunges with a snap of the jaws and tosses its head.</summary>
    public AnimationClip Attack() => new(0.9f, (pose, t) =>
    {
        var (draw, lunge, toss) = (Hold(t, 0, 0.3f, 0.15f), Hold(t, 0.16f, 0.7f, 0.16f), Hold(t, 0.45f, 1, 0.25f));
        pose.Offsets[Root].Z = legLength * (0.6f * lunge - 0.15f * draw);
        pose.Turn(Trunk, 18 * lunge - 14 * draw - 12 * toss);
        Crane(pose, 18 * lunge - 10 * draw, 22 * toss);
        pose.Turn(Head, -24 * lunge - 16 * toss);
        pose.Turn(Jaw, 46 * Hold(t, 0, 0.42f, 0.1f) - anatomy.Plan.Jaw * Hold(t, 0.32f, 0.9f, 0.1f));
        Step(pose, 1, -26 * lunge, 0);
        Step(pose, -1, 26 * lunge, 0);
        Splay(pose, Arm, -40 * lunge, 20 * lunge);
        Lash(pose, t, 12 * toss, 5 * draw);
    }, Loops: false);

    private static float Wave(float laps) => MathF.Sin(MathF.Tau * laps);

    /// <summary>Rises from 0 to 1 and falls back between two moments, as a thrown thing does.</summary>
    private static float Arch(float t, float from, float to) =>
        MathF.Max(4 * (t - from) * (to - t) / ((to - from) * (to - from)), 0);

    /// <summary>Eases from 0 to 1, stays there and eases back between two moments.</summary>
    private static float Hold(float t, float from, float to, float ease)
    {
        var amount = Math.Clamp(MathF.Min(t - from, to - t) / ease, 0, 1);
        return amount * amount * (3 - 2 * amount);
    }

    private static void Squash(Pose pose, float amount) =>
        pose.Scales[Root] = new Vector3(1 + amount / 2, 1 - amount, 1 + amount / 4);

    private static void Crane(Pose pose, float pitch, float yaw = 0)
    {
        pose.Turn(Neck, pitch / 2, yaw / 2);
        pose.Turn(UpperNeck, pitch / 2, yaw / 2);
    }

    private static void Splay(Pose pose, int pair, float pitch, float outward)
    {
        pose.Turn(Paired(pair, 1), pitch, roll: outward);
        pose.Turn(Paired(pair, -1), pitch, roll: -outward);
    }

    /// <summary>Sends a wave down the tail. The angles are those of each link.</summary>
    private static void Lash(Pose pose, float laps, float sway, float lift = 0)
    {
        for (var link = 0; link < TailLinks; link++)
            pose.Turn(Tail + link, lift, sway * Wave(laps - 0.12f * link));
    }

    private float StrideLength(float swing) => 4 * legLength * MathF.Sin(float.DegreesToRadians(swing));

    private void Stride(Pose pose, float t, float swing)
    {
        // The body sinks as the legs part, which keeps the planted foot on the ground.
        pose.Offsets[Root].Y = legLength * 0.6f * (MathF.Cos(float.DegreesToRadians(swing * Wave(t))) - 1);
        for (var side = -1; side <= 1; side += 2)
        {
            var (angle, backward) = (swing * side * Wave(t), side * Wave(t + 0.25f));
            Step(pose, side, angle, MathF.Max(-backward, 0));
            pose.Turn(Paired(Arm, side), isOnFours ? -angle : -angle * 0.4f);
            if (isOnFours)
                pose.Offsets[Paired(Arm, side)].Y = legLength * 0.16f * MathF.Max(backward, 0);
        }
    }

    private void Step(Pose pose, int side, float angle, float lift)
    {
        pose.Turn(Paired(Leg, side), angle);
        pose.Turn(Paired(Foot, side), 24 * lift - angle);
        pose.Offsets[Paired(Leg, side)].Y = legLength * 0.16f * lift;
    }
}
