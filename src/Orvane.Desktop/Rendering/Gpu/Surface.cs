namespace Orvane.Desktop;

/// <summary>Somewhere to draw: a framebuffer and its size in pixels. Framebuffer 0 is the window.</summary>
public readonly record struct Surface(uint Framebuffer, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    /// <summary>Sends what is drawn from now on here.</summary>
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    internal void Clear(GL gl, Color color)
    {
        Bind(gl);
        gl.DepthMask(true);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}
