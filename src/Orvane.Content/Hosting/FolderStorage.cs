namespace Orvane.Content;

/// <summary>
/// Storage in a folder on the disk. Nothing is ever written through a link, and nothing but a plain file of a save's size is
/// ever read.
/// </summary>
public sealed class FolderStorage(string folder) : IStorage
{
    /// <summary>
    /// The most that a file of the game can hold: hundreds of times a finished park's save, and little enough to read at once.
    /// </summary>
    public const int LargestFile = 4 << 20;

    public bool WritesInTheBackground => true;

    public bool Exists(string name) => PlainFiles.IsTaken(PathOf(name));

    public byte[] Read(string name)
    {
        var path = PathOf(name);
        if (Directory.Exists(path))
            throw new IOException($"{path} is a folder.");
        using var file = new FileStream(PlainFiles.OpenToRead(path), FileAccess.Read, bufferSize: 0);
        if (!file.CanSeek)
            throw new IOException($"{path} is a pipe or a socket, not a file.");
        var bytes = new byte[Math.Min(file.Length, LargestFile) + 1];
        var length = 0;
        // A device tells no length, so the reading stops at the bound whatever it is told.
        while (length < bytes.Length && file.Read(bytes.AsSpan(length)) is > 0 and var read)
        {
            length += read;
            if (length == bytes.Length && length <= LargestFile)
                Array.Resize(ref bytes, Math.Min(bytes.Length * 2, LargestFile + 1));
        }

        return length > LargestFile ? throw new IOException($"{path} is larger than any saved game.") : bytes[..length];
    }

    /// <summary>Writes a file made afresh, after removing whatever stood in its place: a link is never followed.</summary>
    public void Write(string name, ReadOnlySpan<byte> bytes, bool flush)
    {
        var path = PathOf(name);
        if (Directory.Exists(path) && !PlainFiles.IsLink(path))
            Directory.Delete(path, recursive: true);
        else
            File.Delete(path);
        using var file = File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write);
        RandomAccess.Write(file, bytes, 0);
        if (flush)
            RandomAccess.FlushToDisk(file);
    }

    public void Rename(string from, string to, string? keepReplacedAs)
    {
        var (source, target) = (PathOf(from), PathOf(to));
        if (keepReplacedAs is null)
            File.Move(source, target, overwrite: true);
        else if (Directory.Exists(target) && !PlainFiles.IsLink(target))
        {
            Directory.Move(target, PathOf(keepReplacedAs));
            File.Move(source, target);
        }
        else
            File.Replace(source, target, PathOf(keepReplacedAs));
        PlainFiles.FlushFolder(folder);
    }

    private string PathOf(string name) => Path.Combine(folder, name);
}
