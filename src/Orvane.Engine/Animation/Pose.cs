/*
 * Keeps a turn, an offset and a scale per joint index in arrays that are overwritten in place:
 * reset to rest, posed by a clip, perhaps blended, then read by Skeleton.Solve.
 */
namespace Orvane.Engine;

/// <summary>How far each joint of a skeleton is from rest.</summary>
public sealed class Pose
{
    /// <summary>
    /// New arrays are all zeroes, and a zero scale would collapse a joint's vertices to a point.
    /// </summary>
    public Pose() => Reset();

    public Quaternion[] Turns { get; } = new Quaternion[Skeleton.MaxJoints];

    public Vector3[] Offsets { get; } = new Vector3[Skeleton.MaxJoints];

    public Vector3[] Scales { get; } = new Vector3[Skeleton.MaxJoints];

    /// <summary>Sets a joint's turn, in degrees.</summary>
    public void Turn(int joint, float pitch = 0, float yaw = 0, float roll = 0) =>
        Turns[joint] = Rotations.Euler(pitch, yaw, roll);

    public void Reset()
    {
        Array.Fill(Turns, Quaternion.Identity);
        Array.Clear(Offsets);
        Array.Fill(Scales, Vector3.One);
    }

    /// <summary>
    /// Moves this pose by a share: 0 keeps it, 1 gives the other. A cross-fade 0.03 s into its 0.15
    /// s passes 0.8, so the old clip still dominates.
    /// </summary>
    public void BlendTowards(Pose other, float amount)
    {
        for (var i = 0; i < Skeleton.MaxJoints; i++)
        {
            // Quaternion.Lerp takes the shorter way round and normalises, so the result stays a
            // pure rotation.
            Turns[i] = Quaternion.Lerp(Turns[i], other.Turns[i], amount);
            Offsets[i] = Vector3.Lerp(Offsets[i], other.Offsets[i], amount);
            Scales[i] = Vector3.Lerp(Scales[i], other.Scales[i], amount);
        }
    }
}
