using System.Buffers;

namespace Orvane.Desktop;

/// <summary>Gathers unlit, blended shapes and draws as many at once as share a texture.</summary>
internal sealed unsafe class FlatBatch(Gpu gpu)
{
    // In the scene, shapes are drawn this much nearer than they are, so that those on the ground never flicker through it.
    private const float Lift = 0.12f;

    private readonly ShaderProgram shader = new(gpu.Gl, "Flat", $"FIELD_RANGE {2 * DistanceField.Reach}.0");
    private readonly ArrayBufferWriter<FlatVertex> vertices = new();
    private readonly ArrayBufferWriter<int> indices = new();
    private Texture? texture;

    private readonly VertexArray array =
        new(gpu.Gl, sizeof(FlatVertex), (3, GLEnum.Float), (2, GLEnum.Float), (4, GLEnum.UnsignedByte), (2, GLEnum.Float));

    /// <summary>Begins shapes that solid things hide.</summary>
    public void BeginInScene(in Viewpoint view)
    {
        BeginOnTop(view.Matrix);
        gpu.Gl.Enable(EnableCap.DepthTest);
        shader.Set("eye", view.Eye);
        shader.Set("lift", Lift);
    }

    /// <summary>Begins shapes that cover all that was drawn before.</summary>
    public void BeginOnTop(in Matrix4x4 toClipSpace)
    {
        gpu.Gl.Disable(EnableCap.DepthTest);
        gpu.Gl.Disable(EnableCap.CullFace);
        gpu.Gl.Enable(EnableCap.Blend);
        gpu.Gl.DepthMask(false);
        shader.Use();
        shader.Set("viewProjection", toClipSpace);
        shader.Set("lift", 0f);
    }

    public void Use(Texture next)
    {
        if (next != texture)
            Flush();
        texture = next;
    }

    /// <summary>Adds a convex shape.</summary>
    public void Add(ReadOnlySpan<FlatVertex> corners)
    {
        var first = vertices.WrittenCount;
        vertices.Write(corners);
        for (var i = 2; i < corners.Length; i++)
            indices.Write([first, first + i - 1, first + i]);
    }

    public void Flush()
    {
        if (indices.WrittenCount > 0)
        {
            texture!.Bind();
            array.Upload(vertices.WrittenSpan, indices.WrittenSpan, BufferUsageARB.StreamDraw);
            gpu.DrawIndexed(0, indices.WrittenCount);
        }

        vertices.ResetWrittenCount();
        indices.ResetWrittenCount();
    }
}
