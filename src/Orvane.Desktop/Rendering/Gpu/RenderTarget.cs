/*
 * Keeps one framebuffer whose attachments follow the size and sample count last asked for. Prepare
 * reallocates only when the request differs from the remembered shape, so it can be called before
 * every drawing. Allocate attaches depth, then either a texture that shaders can sample or, when
 * multisampled, a colour renderbuffer that has to be blitted out. The Surface handed back is not
 * bound for the caller.
 */
namespace Orvane.Desktop;

/// <summary>An offscreen picture with a depth buffer, which is made again whenever a different size is asked of it.</summary>
public sealed class RenderTarget(GL gl) : IDisposable
{
    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint colors = gl.GenRenderbuffer();
    private readonly uint depths = gl.GenRenderbuffer();
    private (int Width, int Height, int Samples) shape;

    /// <summary>What was drawn, unless it is multisampled.</summary>
    internal Texture? Texture { get; private set; }

    public Surface Prepare(int width, int height, int samples = 0)
    {
        // The shape starts as all zeros, so the first request for a real size allocates.
        if (shape != (width, height, samples))
        {
            // Stored first, because Allocate and Attach read the size and samples from here.
            shape = (width, height, samples);
            Allocate();
        }

        return new Surface(framebuffer, width, height);
    }

    public void Dispose()
    {
        Texture?.Dispose();
        gl.DeleteRenderbuffer(depths);
        gl.DeleteRenderbuffer(colors);
        gl.DeleteFramebuffer(framebuffer);
    }

    private void Allocate()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Attach(depths, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        // A Texture that a caller kept from before a change of shape is dead after this.
        Texture?.Dispose();
        Texture = shape.Samples > 0 ? null : Texture.Colored(gl, shape.Width, shape.Height);
        if (Texture is null)
            Attach(colors, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        else
            gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture.Handle, 0);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(target, buffer);
        // Zero samples gives ordinary storage, so one call serves both kinds.
        gl.RenderbufferStorageMultisample(target, (uint)shape.Samples, format, (uint)shape.Width, (uint)shape.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, target, buffer);
    }
}
