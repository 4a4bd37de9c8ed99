namespace Orvane.Engine;

/// <summary>
/// The joints of a model. Each turns about a pivot in the model's own space, and comes after its parent in the list.
/// </summary>
public sealed class Skeleton(params IReadOnlyList<Skeleton.Joint> joints)
{
    public const int MaxJoints = 24;

    public IReadOnlyList<Joint> Joints => joints;

    /// <summary>Works out the matrix that carries each joint's vertices into a pose.</summary>
    public void Solve(Pose pose, Span<Matrix4x4> matrices)
    {
        for (var i = 0; i < joints.Count; i++)
        {
            var (parent, pivot) = joints[i];
            var local = Matrix4x4.CreateScale(pose.Scales[i]) * Matrix4x4.CreateFromQuaternion(pose.Turns[i]);
            local.Translation = pivot + pose.Offsets[i] - Vector3.Transform(pivot, local);
            matrices[i] = parent < 0 ? local : local * matrices[parent];
        }
    }

    /// <param name="Parent">The index of the joint above, or -1.</param>
    /// <param name="Pivot">Where the joint is while the model is at rest.</param>
    public readonly record struct Joint(int Parent, Vector3 Pivot);
}
