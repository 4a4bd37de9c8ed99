using System.Buffers;

namespace Orvane.Desktop;

/// <summary>
/// Poses, places and tints the frame's skinned and small meshes into one buffer. A crowd or a pile then takes one draw call, and
/// is skinned once for all the passes that draw it.
/// </summary>
internal sealed class MeshStream(GL gl)
{
    private readonly ArrayBufferWriter<Vertex> vertices = new();
    private readonly ArrayBufferWriter<int> indices = new();
    private readonly Matrix4x4[] joints = new Matrix4x4[Skeleton.MaxJoints];
    private readonly Pose pose = new();
    private readonly Pose scratch = new();

    public VertexArray Array { get; } = VertexArray.ForMeshes(gl);

    public void Fill(Span<MeshItem> items)
    {
        vertices.ResetWrittenCount();
        indices.ResetWrittenCount();
        foreach (ref var item in items)
        {
            if (!item.IsStreamed)
                continue;
            item.FirstVertex = vertices.WrittenCount;
            item.Surface = AddIndices(item, item.IsSeen ? item.Geometry.Indices : []);
            AddVertices(item);
        }

        foreach (ref var item in items)
        {
            if (item is { IsStreamed: true, CastsShadow: true })
                item.Shadow = AddIndices(item, item.IsSkinned ? Silhouette.IndicesOf(item.Geometry) : item.Geometry.Indices);
        }

        Array.Upload(vertices.WrittenSpan, indices.WrittenSpan, BufferUsageARB.StreamDraw);
    }

    private static uint Tinted(uint color, Color tint) =>
        (new Color(color & 255, color >> 8 & 255, color >> 16 & 255, color >> 24) * tint).Pack();

    private (int First, int Count) AddIndices(in MeshItem item, int[] source)
    {
        var target = indices.GetSpan(source.Length)[..source.Length];
        var first = item.FirstVertex;
        for (var i = 0; i < target.Length; i++)
            target[i] = source[i] + first;
        if (item.IsMirrored)
            target.Reverse();
        indices.Advance(source.Length);
        return (indices.WrittenCount - source.Length, source.Length);
    }

    private void AddVertices(in MeshItem item)
    {
        var isPosed = SolveJoints(item);
        var source = item.Geometry.Vertices;
        var target = vertices.GetSpan(source.Length);
        var (normalScale, isTinted) = (item.NormalScale, item.Material.Tint != Color.White);
        var tintPerByte = item.Material.Tint * new Color(1 / 255f, 1 / 255f, 1 / 255f, 1 / 255f);
        for (var i = 0; i < source.Length; i++)
        {
            ref readonly var vertex = ref source[i];
            ref readonly var joint = ref isPosed ? ref joints[vertex.Bone] : ref item.World;
            var position = Vector3.Transform(vertex.Position, joint);
            var normal = Vector3.TransformNormal(vertex.Normal * normalScale, joint);
            target[i] = new Vertex(position, normal, isTinted ? Tinted(vertex.Color, tintPerByte) : vertex.Color);
        }

        vertices.Advance(source.Length);
    }

    private bool SolveJoints(in MeshItem item)
    {
        if (item.Mesh.Skeleton is not { } skeleton || item.Player is null)
            return false;
        item.Player.Evaluate(pose, scratch);
        skeleton.Solve(pose, joints);
        foreach (ref var joint in joints.AsSpan(0, skeleton.Joints.Count))
            joint *= item.World;
        return true;
    }
}
