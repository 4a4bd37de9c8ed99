using static Orvane.Content.PersonRig;

namespace Orvane.Content;

/// <summary>How people move. These are the ways of standing and getting about, which the other clips build on.</summary>
public static partial class PeopleClips
{
    /// <summary>The speeds that <see cref="Walk"/> and <see cref="Run"/> suit at rate 1.</summary>
    public const float WalkSpeed = 4;
    public const float RunSpeed = 10;

    public static AnimationClip Idle { get; } = new(3.6f, (pose, t) =>
    {
        Stand(pose, t);
        pose.Turn(Head, 2 * Cycle(t * 2 - 0.15f), 14 * Math.Clamp(2 * Cycle(t), -1, 1), 3 * Cycle(t));
    });

    public static AnimationClip Walk { get; } = new(0.52f, (pose, t) => Stride(pose, t, reach: 38, hop: 0.06f, lean: 3));

    public static AnimationClip Run { get; } = new(0.42f, (pose, t) => Stride(pose, t, reach: 60, hop: 0.1f, lean: 10));

    /// <summary>A leap from take-off to landing, to be scrubbed by the progress of the flight.</summary>
    public static AnimationClip Jump { get; } = new(1, Loops: false, Apply: (pose, t) =>
    {
        var soar = Hump(t, 0, 1);
        var brace = Ramp(t, 0.6f, 0.95f);
        pose.Bounce(0, 0.14f * Hump(t, 0, 0.35f) - 0.1f * Ramp(t, 0.9f, 1));
        pose.Turn(Chest, 10 * brace - 6 * soar);
        pose.Turn(Head, -12 * soar + 8 * brace);
        pose.Trail(35 * soar);
        foreach (var side in Sides)
        {
            pose.Reach(side, Vector3.Lerp(new Vector3(0.6f, 1.25f, 0.12f), new Vector3(0.66f, 0.78f, 0.1f), brace));
            pose.Step(side, float.Lerp(55 * side * soar - 10, 25, brace), 10, 0.2f * soar);
        }
    });

    public static AnimationClip Fall { get; } = new(0.4f, (pose, t) =>
    {
        pose.Turn(Hips, -14, 0, 5 * Cycle(t));
        pose.Turn(Head, -8, 16 * Cycle(t));
        pose.Trail(25 + 12 * Cycle(t * 2));
        pose.Scales[Eyes] = new Vector3(1, 0.35f, 1);
        foreach (var side in Sides)
        {
            pose.Reach(side, new Vector3(0.62f, 1 + 0.24f * side * Cycle(t), 0.1f + 0.24f * side * Cycle(t + 0.25f)));
            pose.Step(side, 35 + 35 * side * Cycle(t), 18);
        }
    });

    /// <summary>The rider stands turned to the right of the board, so looks and leads to the left.</summary>
    public static AnimationClip Skate { get; } = new(1.4f, (pose, t) =>
    {
        var crouch = 0.5f + 0.5f * Cycle(t * 2);
        pose.Bounce(-0.04f - 0.03f * crouch);
        pose.Turn(Chest, 6, 0, 6 * Cycle(t));
        pose.Turn(Head, -6, -35, -5 * Cycle(t));
        pose.Trail(25 + 6 * Cycle(t * 4));
        foreach (var side in Sides)
        {
            pose.Swing(side, -25 * side, 68 - 12 * side * Cycle(t));
            pose.Step(side, -20 * side, 9, 0.02f + 0.07f * crouch);
        }
    });

    /// <summary>Breathes twice and blinks once.</summary>
    private static void Stand(Pose pose, float t)
    {
        var breath = Cycle(t * 2);
        pose.Bounce(0, 0.022f * breath);
        pose.Trail(2 * breath, 8 * Cycle(t));
        pose.Scales[Eyes] = new Vector3(1, 1 - 0.9f * Hump(t, 0.47f, 0.53f), 1);
        foreach (var side in Sides)
        {
            pose.Swing(side, 8, 24 + 3 * breath);
            pose.Step(side, 0, 3);
        }
    }

    /// <summary>Two steps, with the legs swinging <paramref name="reach"/> degrees each way.</summary>
    private static void Stride(Pose pose, float t, float reach, float hop, float lean)
    {
        var swing = Cycle(t);
        pose.Bounce(hop * swing * swing - 0.01f, 0.04f * Cycle(t * 2 - 0.1f));
        pose.Turn(Chest, lean, 0.16f * reach * swing, 3 * Cycle(t + 0.25f));
        pose.Turn(Head, 3 * Cycle(t * 2 + 0.3f) - lean, -0.12f * reach * swing, -4 * Cycle(t + 0.15f));
        pose.Trail(1.6f * lean + 5 * Cycle(t * 2), 14 * Cycle(t - 0.2f));
        foreach (var side in Sides)
        {
            pose.Swing(side, 8 - reach * side * swing, 28);
            pose.Step(side, reach * side * swing, tuck: 0.25f * MathF.Max(side * Cycle(t + 0.25f), 0));
        }
    }

    /// <summary>A sine wave that repeats at every whole number.</summary>
    private static float Cycle(float t) => MathF.Sin(t * MathF.Tau);

    /// <summary>Eases from 0 to 1 between two moments.</summary>
    private static float Ramp(float t, float from, float to) => 0.5f - 0.5f * MathF.Cos(MathF.PI * Between(t, from, to));

    /// <summary>Rises to 1 and falls back to 0 between two moments.</summary>
    private static float Hump(float t, float from, float to) => MathF.Sin(MathF.PI * Between(t, from, to));

    private static float Between(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);
}
