using System.Collections.Concurrent;

namespace Orvane.Content;

/// <summary>
/// Sculpts a mesh out of rounded solids. Shapes are given in the builder's current space, which <see cref="At"/> and
/// <see cref="Mirrored"/> change, and follow the current <see cref="Bone"/>.
/// </summary>
public sealed partial class MeshBuilder
{
    /// <summary>The share of their sides that round parts keep in a mesh's coarse version.</summary>
    private const float CoarseDetail = 0.6f;

    /// <summary>Round parts with this many sides or fewer keep them all.</summary>
    private const int FewestSides = 5;

    // A stage is hundreds of meshes, and growing new lists for each would leave several times their size in garbage. The stage's
    // own modelling needs a few; the many that the loading's threads leave behind would be kept for nothing.
    private const int MostSpareLists = 4;

    private static readonly ConcurrentStack<(List<Vertex>, List<int>)> SpareLists = new();

    private readonly List<Vertex> vertices;
    private readonly List<int> indices;
    private readonly float detail;
    private bool isWhole;
    private Matrix4x4 space = Matrix4x4.Identity;
    private Matrix4x4 normalSpace = Matrix4x4.Identity;

    private MeshBuilder(float detail)
    {
        (vertices, indices) = SpareLists.TryPop(out var lists) ? lists : ([], []);
        this.detail = detail;
    }

    /// <summary>The joint that new shapes follow.</summary>
    public int Bone { get; set; }

    /// <summary>
    /// A mesh that is sculpted when it is first drawn. One with a skeleton is one of a crowd, which is mostly seen small, so it
    /// comes with a coarse version too.
    /// </summary>
    public static Mesh Sculpt(Action<MeshBuilder> sculpt, Skeleton? skeleton = null) =>
        new(() => Build(sculpt, detail: 1), skeleton, skeleton is null ? null : () => Build(sculpt, CoarseDetail));

    /// <summary>Moves, turns (pitch, yaw and roll in degrees) and scales the space until the result is disposed of.</summary>
    public Scope At(Vector3 position, Vector3 turn = default, Vector3? scale = null) =>
        Enter(Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn))
            * Matrix4x4.CreateTranslation(position));

    /// <summary>Sculpts something that keeps all its sides in the coarse version too, such as an eye.</summary>
    public void Whole(Action sculpt)
    {
        var wasWhole = isWhole;
        isWhole = true;
        sculpt();
        isWhole = wasWhole;
    }

    /// <summary>Sculpts once as given (side 1) and once mirrored across X = 0 (side -1).</summary>
    public void Mirrored(Action<int> sculptSide)
    {
        sculptSide(1);
        using (Enter(Matrix4x4.CreateScale(-1, 1, 1)))
            sculptSide(-1);
    }

    /// <summary>Adds a copy of another mesh.</summary>
    public void Stamp(Mesh mesh)
    {
        var (first, corners) = (vertices.Count, mesh.Geometry.Indices);
        foreach (var vertex in mesh.Geometry.Vertices)
            vertices.Add(Place(vertex with { Bone = Bone }));
        for (var i = 0; i < corners.Length; i += 3)
            AddTriangle(first + corners[i], first + corners[i + 1], first + corners[i + 2]);
    }

    /// <summary>Adds a corner and returns its index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Paint paint)
    {
        vertices.Add(Place(new Vertex(position, normal, paint.At(position, normal).Pack(), Bone)));
        return vertices.Count - 1;
    }

    /// <summary>Joins three corners, in any order: the triangle faces the way their normals do.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var (p, q, r) = (vertices[a], vertices[b], vertices[c]);
        var face = Vector3.Cross(q.Position - p.Position, r.Position - p.Position);
        if (face.LengthSquared() < 1e-14f)
            return;
        var facesOut = Vector3.Dot(face, p.Normal + q.Normal + r.Normal) >= 0;
        indices.AddRange(a, facesOut ? b : c, facesOut ? c : b);
    }

    /// <summary>Joins the latest rows of corners into a sheet, closed into a tube if it <paramref name="wraps"/>.</summary>
    public void Weave(int rows, int columns, bool wraps)
    {
        var first = vertices.Count - rows * columns;
        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < (wraps ? columns : columns - 1); column++)
            {
                var (here, next) = (first + row * columns + column, first + row * columns + (column + 1) % columns);
                AddTriangle(here, next, next + columns);
                AddTriangle(here, next + columns, here + columns);
            }
        }
    }

    private static Geometry Build(Action<MeshBuilder> sculpt, float detail)
    {
        var builder = new MeshBuilder(detail);
        sculpt(builder);
        return builder.Finish();
    }

    /// <summary>How many sides a round part that asks for so many gets at this builder's detail.</summary>
    private int SidesFor(int asked) =>
        detail == 1 || isWhole || asked <= FewestSides ? asked : Math.Max(FewestSides, (int)MathF.Round(asked * detail));

    private Geometry Finish()
    {
        var geometry = new Geometry([.. vertices], [.. indices]);
        vertices.Clear();
        indices.Clear();
        if (SpareLists.Count < MostSpareLists)
            SpareLists.Push((vertices, indices));
        return geometry;
    }

    private Vertex Place(Vertex vertex) => vertex with
    {
        Position = Vector3.Transform(vertex.Position, space),
        Normal = Vector3.TransformNormal(vertex.Normal, normalSpace).Direction(),
    };

    private Scope Enter(Matrix4x4 inner)
    {
        var scope = new Scope(this, space);
        SetSpace(inner * space);
        return scope;
    }

    private void SetSpace(Matrix4x4 matrix)
    {
        space = matrix;
        Matrix4x4.Invert(matrix, out var inverse);
        normalSpace = Matrix4x4.Transpose(inverse);
    }

    /// <summary>Puts the builder's space back when disposed of.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.SetSpace(outer);
    }
}
