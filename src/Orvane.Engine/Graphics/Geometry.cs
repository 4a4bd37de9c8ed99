namespace Orvane.Engine;

/// <summary>Triangles. For corners a, b, c the cross product of b - a and c - a points out of the surface.</summary>
public sealed class Geometry
{
    public Geometry(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        Min = Max = vertices.Length > 0 ? vertices[0].Position : default;
        foreach (var vertex in vertices)
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public Vector3 Min { get; }

    public Vector3 Max { get; }
}
