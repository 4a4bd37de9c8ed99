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
    /// <summary>The square of the sine of the angle, short of edge on, at which a triangle counts as turned away.</summary>
    private const float EdgeOn = 1e-6f;

    private readonly Crew crew;
    private readonly Action<int> fillPiece;
    private readonly Pose pose = new();
    private readonly Pose scratch = new();
    private Vertex[] vertices = [];
    private int[] indices = [];
    private Matrix4x4[] joints = [];
    private Piece[] pieces = [];
    private Vector3 eye;
    private Vector3 sunDirection;
    private int shadowsFrom;

    public MeshStream(GL gl, Crew crew)
    {
        (this.crew, fillPiece, Array) = (crew, FillPiece, VertexArray.ForMeshes(gl));
    }

    public VertexArray Array { get; }

    /// <summary>
    /// Fills the stream for a picture seen from <paramref name="eye"/>, in a light that shines along <paramref name="sunDirection"/>.
    /// The triangles that turn their backs on the eye are left out of the surfaces, which every pass but the outline culls anyway,
    /// and those that turn their backs on the sun out of the shadows, so that the GPU need not place their corners.
    /// </summary>
    public void Fill(Span<MeshItem> items, Vector3 eye, Vector3 sunDirection)
    {
        (this.eye, this.sunDirection) = (eye, sunDirection);
        var (count, vertexCount, surfaceCount, shadowCount, jointCount) = (0, 0, 0, 0, 0);
        for (var i = 0; i < items.Length; i++)
        {
            ref var item = ref items[i];
            if (!item.IsStreamed)
                continue;
            item.FirstVertex = vertexCount;
            var firstJoint = Solve(item, jointCount);
            jointCount += firstJoint < 0 ? 0 : item.Mesh.Skeleton!.Joints.Count;
            var piece = new Piece(item, i, firstJoint, surfaceCount, shadowCount);
            Grow(ref pieces, count + 1);
            pieces[count++] = piece;
            vertexCount += item.Geometry.Vertices.Length;
            (surfaceCount, shadowCount) = (surfaceCount + piece.Surface.Length, shadowCount + piece.Shadow.Length);
        }

        Grow(ref vertices, vertexCount);
        Grow(ref indices, surfaceCount + shadowCount);
        shadowsFrom = surfaceCount;
        crew.Share(count, fillPiece);

        // What culling left out closes up, surfaces first and then shadows, in the order of the items, so that neighbours in the
        // list draw as one.
        var written = 0;
        foreach (ref readonly var piece in pieces.AsSpan(0, count))
            items[piece.Item].Surface = Close(ref written, piece.FirstIndex, piece.SurfaceKept);
        foreach (ref readonly var piece in pieces.AsSpan(0, count))
            items[piece.Item].Shadow = Close(ref written, shadowsFrom + piece.FirstShadow, piece.ShadowKept);

        Array.Upload<Vertex>(vertices.AsSpan(0, vertexCount), indices.AsSpan(0, written), BufferUsageARB.StreamDraw);
    }

    private (int First, int Count) Close(ref int written, int from, int count)
    {
        indices.AsSpan(from, count).CopyTo(indices.AsSpan(written));
        written += count;
        return (written - count, count);
    }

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
        piece.SurfaceKept = piece.KeepsBacks ? surface.Length : KeepFacing(surface, eye, isFar: false);
        var shadow = indices.AsSpan(shadowsFrom + piece.FirstShadow, piece.Shadow.Length);
        AddIndices(shadow, piece.Shadow, piece.FirstVertex, piece.IsMirrored);
        piece.ShadowKept = KeepFacing(shadow, sunDirection, isFar: true);
    }

    /// <summary>Moves the triangles that face the eye, or the sun, to the front of the list.</summary>
    /// <param name="viewer">Where the eye is; or, for the sun, the way its light goes.</param>
    /// <returns>How many corners they have.</returns>
    private int KeepFacing(Span<int> triangles, Vector3 viewer, bool isFar)
    {
        var kept = 0;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var corner = vertices[a].Position;
            // The renderer takes the faces whose corners go clockwise on the screen to be seen, which makes this point back toward
            // the viewer for them.
            var turn = Vector3.Cross(vertices[b].Position - corner, vertices[c].Position - corner);
            var sight = isFar ? viewer : corner - viewer;
            var away = Vector3.Dot(turn, sight);
            // The GPU works it out from other sums, and may yet draw a sliver that stands almost edge on: only what is clearly turned
            // away goes.
            if (away > 0 && away * away > EdgeOn * turn.LengthSquared() * sight.LengthSquared())
                continue;
            (triangles[kept], triangles[kept + 1], triangles[kept + 2]) = (a, b, c);
            kept += 3;
        }

        return kept;
    }

    /// <summary>What one thread needs to stream one item.</summary>
    private struct Piece(in MeshItem item, int index, int firstJoint, int firstIndex, int firstShadow)
    {
        /// <summary>Where the item is in the frame's list.</summary>
        public readonly int Item = index;
        public readonly Geometry Geometry = item.Geometry;
        public readonly int[] Surface = item.IsSeen ? item.Geometry.Indices : [];
        public readonly int[] Shadow = !item.CastsShadow ? [] : item.IsSkinned ? Silhouette.IndicesOf(item.Geometry) : item.Geometry.Indices;
        public readonly Matrix4x4 World = item.World;
        public readonly int FirstJoint = firstJoint;
        public readonly int FirstVertex = item.FirstVertex;
        public readonly int FirstIndex = firstIndex;
        public readonly int FirstShadow = firstShadow;
        public readonly Vector3 NormalScale = item.NormalScale;
        public readonly Color Tint = item.Material.Tint;
        public readonly bool IsMirrored = item.IsMirrored;

        /// <summary>An outline is drawn from the backs of the triangles.</summary>
        public readonly bool KeepsBacks = item.Outline is not null;

        /// <summary>How many corners of its surface were kept.</summary>
        public int SurfaceKept;

        /// <summary>And of its shadow.</summary>
        public int ShadowKept;
    }
}
