/*
 * Wraps a two-dimensional texture of colours or depths. Both factories go through the private
 * constructor, which allocates storage, uploads any pixels and sets filtering and clamping, and
 * Repeating then alters a finished texture in place. Set and Wrap act on whichever texture is
 * bound, so Bind has to come before them, and the texture stays bound afterwards.
 */
namespace Orvane.Desktop;

/// <summary>A picture on the GPU, smoothly filtered and clamped at its edges.</summary>
internal sealed class Texture : IDisposable
{
    private readonly GL gl;

    private Texture(GL gl, int width, int height, InternalFormat storage, PixelFormat format, ReadOnlySpan<byte> pixels)
    {
        (this.gl, Handle) = (gl, gl.GenTexture());
        Bind();
        gl.TexImage2D(TextureTarget.Texture2D, 0, storage, (uint)width, (uint)height, 0, format, PixelType.UnsignedByte, pixels);
        // OpenGL's default here expects mipmaps, and with level 0 alone the texture would be
        // incomplete.
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Wrap(GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    /// <summary>Premultiplied RGBA, left undefined if no pixels are given.</summary>
    public static Texture Colored(GL gl, int width, int height, ReadOnlySpan<byte> pixels = default) =>
        new(gl, width, height, InternalFormat.Rgba8, PixelFormat.Rgba, pixels);

    /// <summary>Depths, which a shader compares with its own.</summary>
    public static Texture Depths(GL gl, int size)
    {
        var texture = new Texture(gl, size, size, InternalFormat.DepthComponent32f, PixelFormat.DepthComponent, default);
        // Reaches the new texture because its constructor left it bound. A shadow sampler then
        // gets the outcome of the comparison, not the depth.
        texture.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        return texture;
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, Handle);

    /// <summary>Makes the picture repeat, with smaller copies for the distance.</summary>
    public Texture Repeating()
    {
        Bind();
        Wrap(GLEnum.Repeat);
        // Copies are made from the pixels present now, so a later Write changes only the full-size
        // level.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
        return this;
    }

    public void Write(int x, int y, int width, int height, ReadOnlySpan<uint> pixels)
    {
        Bind();
        // Each uint is a pixel with red in its first byte in memory: on a little-endian machine
        // 0xFF0000FF is opaque red.
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void Wrap(GLEnum mode)
    {
        Set(TextureParameterName.TextureWrapS, mode);
        Set(TextureParameterName.TextureWrapT, mode);
    }

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
