namespace Orvane.Desktop;

/// <summary>
/// An offscreen picture whose edges come out smooth: by multisampling, or else by a filter as it is copied out.
/// </summary>
internal sealed class SmoothPicture(Gpu gpu, int samples)
{
    private readonly RenderTarget target = new(gpu.Gl);
    private readonly ShaderProgram? filter = samples > 0 ? null : new(gpu.Gl, "Smooth");
    private readonly VertexArray noVertices = new(gpu.Gl, 0);
    private Surface picture;

    /// <summary>Clears the picture and sends what is drawn from now on to it.</summary>
    public void Begin(int width, int height, Color background)
    {
        picture = target.Prepare(width, height, samples);
        picture.Clear(gpu.Gl, background);
    }

    /// <summary>Copies the picture to a surface of the same size, and leaves that bound.</summary>
    public void CopyTo(Surface surface)
    {
        var (gl, width, height) = (gpu.Gl, picture.Width, picture.Height);
        surface.Bind(gl);
        if (filter is null)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, picture.Framebuffer);
            gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
            return;
        }

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        filter.Use();
        filter.Set("texel", Vector2.One / picture.Size);
        target.Texture!.Bind();
        noVertices.Bind();
        gpu.Draw(3);
    }
}
