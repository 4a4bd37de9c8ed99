/*
 * Ties a vertex buffer and an index buffer to one vertex array object. The constructor records the
 * attribute layout and both buffers in it, so Bind alone readies them for a draw. Upload replaces
 * the contents, and leaves the array bound for the draw call that its caller makes.
 */
namespace Orvane.Desktop;

/// <summary>Vertices of one layout on the GPU, with their indices.</summary>
internal sealed class VertexArray : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    /// <summary>Lays attributes out in order. Each is a count of floats, or of bytes that stand for 0 to 1.</summary>
    public VertexArray(GL gl, int stride, params ReadOnlySpan<(int Count, GLEnum Type)> attributes)
    {
        (this.gl, handle, vertexBuffer, indexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        var (location, offset) = (0u, (nint)0);
        foreach (var (count, type) in attributes)
        {
            gl.EnableVertexAttribArray(location);
            // Types other than float are normalised, so a byte of 255 reaches the shader as 1.
            gl.VertexAttribPointer(location++, count, type, type != GLEnum.Float, (uint)stride, offset);
            // FlatBatch's attributes start at 0, 12, 20 and 24 and end at 32, so the fields of
            // FlatVertex must keep that order, unpadded.
            offset += count * (type == GLEnum.Float ? sizeof(float) : 1);
        }
    }

    public static unsafe VertexArray ForMeshes(GL gl) =>
        new(gl, sizeof(Vertex), (3, GLEnum.Float), (3, GLEnum.Float), (4, GLEnum.UnsignedByte));

    public void Bind() => gl.BindVertexArray(handle);

    public void Upload<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
        where T : unmanaged
    {
        Bind();
        // Binding the array brings back its index buffer but not this binding, which BufferData
        // needs.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        // With no indices given, the index buffer keeps what it held.
        if (!indices.IsEmpty)
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(handle);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
