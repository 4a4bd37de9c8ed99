namespace Orvane.Desktop;

/// <summary>
/// The standard output or error, which the game only ever tells things to: whatever cannot be written there, as on a full disk,
/// a device that is always full or an output that is closed, is dropped, so that nothing that the game prints can end it.
/// </summary>
internal sealed class Terminal(Stream stream) : Stream
{
    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    /// <summary>Call once, before anything is printed.</summary>
    public static void Open()
    {
        Console.SetOut(WriterOn(Console.OpenStandardOutput()));
        Console.SetError(WriterOn(Console.OpenStandardError()));
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        try
        {
            stream.Write(buffer);
        }
        catch (Exception error) when (IsLost(error))
        {
        }
    }

    public override void Flush()
    {
        try
        {
            stream.Flush();
        }
        catch (Exception error) when (IsLost(error))
        {
        }
    }

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            stream.Dispose();
        base.Dispose(disposing);
    }

    // As when the output is closed, or was never open.
    private static bool IsLost(Exception error) => error is IOException or UnauthorizedAccessException;

    // The console's own encoding writes no byte order mark.
    private static StreamWriter WriterOn(Stream stream) => new(new Terminal(stream), Console.OutputEncoding) { AutoFlush = true };
}
