namespace Orvane.Desktop;

/// <summary>An OpenGL context, with a count of the frames and draw calls made in it.</summary>
public sealed class Gpu
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    // A software renderer fills in only what it was handed before a flush, while this thread goes on setting up the triangles
    // that come after, which is most of its work: flushing every so many lets its other threads fill as this one goes on.
    private const int TrianglesPerFlush = 12_000;

    private readonly GL gl;
    private int trianglesSinceFlush;

    public Gpu(GL gl)
    {
        this.gl = gl;
        Name = gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(Name.Contains);
    }

    public GL Gl => gl;

    public string Name { get; }

    public bool IsSoftware { get; }

    public long Frame { get; private set; }

    /// <summary>Draw calls in the latest frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Triangles in the latest frame, over all its passes.</summary>
    public int Triangles { get; private set; }

    internal void BeginFrame() => (Frame, DrawCalls, Triangles, trianglesSinceFlush) = (Frame + 1, 0, 0, 0);

    /// <summary>Sends what has been drawn so far on its way, without waiting for it.</summary>
    internal void Flush()
    {
        gl.Flush();
        trianglesSinceFlush = 0;
    }

    internal void Draw(int vertexCount)
    {
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertexCount);
        Count(vertexCount);
    }

    internal unsafe void DrawIndexed(int firstIndex, int indexCount)
    {
        gl.DrawElements(GLEnum.Triangles, (uint)indexCount, GLEnum.UnsignedInt, (void*)(firstIndex * sizeof(int)));
        Count(indexCount);
    }

    internal void Switch(EnableCap feature, bool isOn)
    {
        if (isOn)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    private void Count(int corners)
    {
        var triangles = corners / 3;
        (DrawCalls, Triangles, trianglesSinceFlush) = (DrawCalls + 1, Triangles + triangles, trianglesSinceFlush + triangles);
        if (IsSoftware && trianglesSinceFlush >= TrianglesPerFlush)
            Flush();
    }
}
