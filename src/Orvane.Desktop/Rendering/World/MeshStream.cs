namespace Orvane.Desktop;

/// <summary>
/// Poses, places and tints the frame's skinned and small meshes into one buffer. A crowd or a pile then takes one draw call, and
/// is skinned once for all the passes that draw it.
/// </summary>
/// <remarks>
/// The clips are played on the calling thread, since they read the game's clock; the vertices are then moved on every core.
/// </remarks>
internal sealed class MeshStream
{
    private readonly Crew crew;
    private readonly Action<int> fillPiece;
    private readonly Pose pose = new();
    private readonly Pose scratch = new();
    private Vertex[] vertices = [];
    private int[] indices = [];
    private Matrix4x4[] joints = [];
    private Piece[] pieces = [];
    private Vector3 eye;

    public MeshStream(GL gl, Crew crew)
    {
        (this.crew, fillPiece, Array) = (crew, FillPiece, VertexArray.ForMeshes(gl));
    }

    public VertexArray Array { get; }

    /// <summary>
    /// Fills the stream for a picture seen from <paramref name="eye"/>. The triangles that turn their backs on it are left out of
    /// the surfaces that are seen, which every pass but the outline culls anyway, so as not to make the GPU shade their corners.
    /// </summary>
    public void Fill(Span<MeshItem> items, Vector3 eye)
    {
        this.eye = eye;
        var (count, vertexCount, indexCount, jointCount) = (0, 0, 0, 0);
        foreach (ref var item in items)
        {
            if (!item.IsStreamed)
                continue;
            item.FirstVertex = vertexCount;
            var surface = item.IsSeen ? item.Geometry.Indices : [];
            var firstJoint = Solve(item, jointCount);
            jointCount += firstJoint < 0 ? 0 : item.Mesh.Skeleton!.Joints.Count;
            Grow(ref pieces, count + 1);
            pieces[count++] = new Piece(item, surface, firstJoint, indexCount);
            (vertexCount, indexCount) = (vertexCount + item.Geometry.Vertices.Length, indexCount + surface.Length);
        }

        var shadowCount = 0;
        foreach (ref readonly var item in items)
        {
            if (item is { IsStreamed: true, CastsShadow: true })
                shadowCount += ShadowOf(item).Length;
        }

        Grow(ref vertices, vertexCount);
        Grow(ref indices, indexCount + shadowCount);
        crew.Share(count, fillPiece);

        // The surfaces close up over what culling left out, in the order of the items, so that neighbours draw as one.
        var (written, next) = (0, 0);
        foreach (ref var item in items)
        {
            if (!item.IsStreamed)
                continue;
            ref readonly var piece = ref pieces[next++];
            indices.AsSpan(piece.FirstIndex, piece.Kept).CopyTo(indices.AsSpan(written));
            item.Surface = (written, piece.Kept);
            written += piece.Kept;
        }

        foreach (ref var item in items)
        {
            if (item is { IsStreamed: true, CastsShadow: true })
            {
                var shadow = ShadowOf(item);
                AddIndices(indices.AsSpan(written, shadow.Length), shadow, item.FirstVertex, item.IsMirrored);
                item.Shadow = (written, shadow.Length);
                written += shadow.Length;
            }
        }

        Array.Upload<Vertex>(vertices.AsSpan(0, vertexCount), indices.AsSpan(0, written), BufferUsageARB.StreamDraw);
    }

    private static int[] ShadowOf(in MeshItem item) => item.IsSkinned ? Silhouette.IndicesOf(item.Geometry) : item.Geometry.Indices;

    private static void Grow<T>(ref T[] array, int length)
    {
        if (array.Length < length)
            System.Array.Resize(ref array, Math.Max(length, array.Length * 2));
    }

    private static void AddIndices(Span<int> target, int[] source, int firstVertex, bool isMirrored)
    {
        for (var i = 0; i < target.Length; i++)
            target[i] = source[i] + firstVertex;
        if (isMirrored)
            target.Reverse();
    }

    private static uint Tinted(uint color, Color tint) =>
        (new Color(color & 255, color >> 8 & 255, color >> 16 & 255, color >> 24) * tint).Pack();

    /// <summary>Plays the item's clip and keeps its joints, placed in the world, from <paramref name="firstJoint"/> on.</summary>
    /// <returns>Where its joints begin, or -1 if it is not posed.</returns>
    private int Solve(in MeshItem item, int firstJoint)
    {
        if (item.Mesh.Skeleton is not { } skeleton || item.Player is null)
            return -1;
        Grow(ref joints, firstJoint + skeleton.Joints.Count);
        var own = joints.AsSpan(firstJoint, skeleton.Joints.Count);
        item.Player.Evaluate(pose, scratch);
        skeleton.Solve(pose, own);
        foreach (ref var joint in own)
            joint *= item.World;
        return firstJoint;
    }

    private void FillPiece(int index)
    {
        ref var piece = ref pieces[index];
        var source = piece.Geometry.Vertices;
        var target = vertices.AsSpan(piece.FirstVertex, source.Length);
        var isTinted = piece.Tint != Color.White;
        var tintPerByte = piece.Tint * new Color(1 / 255f, 1 / 255f, 1 / 255f, 1 / 255f);
        for (var i = 0; i < source.Length; i++)
        {
            ref readonly var vertex = ref source[i];
            ref readonly var joint = ref piece.FirstJoint < 0 ? ref piece.World : ref joints[piece.FirstJoint + vertex.Bone];
            var position = Vector3.Transform(vertex.Position, joint);
            var normal = Vector3.TransformNormal(vertex.Normal * piece.NormalScale, joint);
            target[i] = new Vertex(position, normal, isTinted ? Tinted(vertex.Color, tintPerByte) : vertex.Color);
        }

        var surface = indices.AsSpan(piece.FirstIndex, piece.Surface.Length);
        AddIndices(surface, piece.Surface, piece.FirstVertex, piece.IsMirrored);
        piece.Kept = piece.KeepsBacks ? surface.Length : KeepFacing(surface);
    }

    /// <summary>Moves the triangles that face the eye to the front of the list.</summary>
    /// <returns>How many corners they have.</returns>
    private int KeepFacing(Span<int> surface)
    {
        var kept = 0;
        for (var i = 0; i < surface.Length; i += 3)
        {
            var (a, b, c) = (surface[i], surface[i + 1], surface[i + 2]);
            var corner = vertices[a].Position;
            // The corners of a face that is seen go round it so that this points back toward the eye.
            var turn = Vector3.Cross(vertices[b].Position - corner, vertices[c].Position - corner);
            if (Vector3.Dot(turn, corner - eye) > 0)
                continue;
            (surface[kept], surface[kept + 1], surface[kept + 2]) = (a, b, c);
            kept += 3;
        }

        return kept;
    }

    /// <summary>What one thread needs to stream one item.</summary>
    private struct Piece(in MeshItem item, int[] surface, int firstJoint, int firstIndex)
    {
        public readonly Geometry Geometry = item.Geometry;
        public readonly int[] Surface = surface;
        public readonly Matrix4x4 World = item.World;
        public readonly int FirstJoint = firstJoint;
        public readonly int FirstVertex = item.FirstVertex;
        public readonly int FirstIndex = firstIndex;
        public readonly Vector3 NormalScale = item.NormalScale;
        public readonly Color Tint = item.Material.Tint;
        public readonly bool IsMirrored = item.IsMirrored;

        /// <summary>An outline is drawn from the backs of the triangles.</summary>
        public readonly bool KeepsBacks = item.Outline is not null;

        /// <summary>How many of its corners were kept.</summary>
        public int Kept;
    }
}
