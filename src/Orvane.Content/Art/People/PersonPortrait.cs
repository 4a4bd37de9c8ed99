namespace Orvane.Content;

/// <summary>Paints people for tiles and pads, waving and with their tools held clear of their faces.</summary>
internal static class PersonPortrait
{
    public static Sprite Of(string name, Mesh person) =>
        Portrait.Of(name, new Mesh(() => Posed(person.Geometry)), yaw: 16, pitch: 14);

    private static Geometry Posed(Geometry rest)
    {
        var pose = new Pose();

        // An even bigger head keeps a face legible in a small icon.
        pose.Scales[PersonRig.Head] = new Vector3(1.18f);
        pose.Turn(PersonRig.Head, pitch: 9, roll: 4);
        pose.Reach(-1, new Vector3(0.6f, 0.96f, 0.22f));
        pose.Reach(1, new Vector3(0.56f, 0.6f, 0.22f));
        pose.PointTool(pitch: 6, roll: -14);

        var joints = new Matrix4x4[Skeleton.MaxJoints];
        PersonRig.Skeleton.Solve(pose, joints);
        var vertices = Array.ConvertAll(rest.Vertices, vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, joints[vertex.Bone]),
            Normal = Vector3.TransformNormal(vertex.Normal, joints[vertex.Bone]).Direction(),
        });
        return new Geometry(vertices, rest.Indices);
    }
}
