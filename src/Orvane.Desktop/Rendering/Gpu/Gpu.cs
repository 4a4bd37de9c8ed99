namespace Orvane.Desktop;

/// <summary>An OpenGL context, with a count of the frames and draw calls made in it.</summary>
public sealed class Gpu(GL gl)
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    public GL Gl => gl;

    public string Name { get; } = gl.GetStringS(StringName.Renderer);

    public bool IsSoftware => SoftwareRenderers.Any(Name.Contains);

    public long Frame { get; private set; }

    /// <summary>Draw calls in the latest frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Triangles in the latest frame, over all its passes.</summary>
    public int Triangles { get; private set; }

    internal void BeginFrame() => (Frame, DrawCalls, Triangles) = (Frame + 1, 0, 0);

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

    private void Count(int corners) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + corners / 3);
}
