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

    /// <summary>
    /// Ends the name of a whole draft while a folder in its file's place is moved aside, and only then. Where the file is
    /// missing, such a draft was cut off in that moment and stands for the file. An ordinary draft never does, so a save that
    /// the player deletes stays deleted.
    /// </summary>
    private const string Next = ".next";

    private volatile bool isDraftLeft;

    public bool WritesInTheBackground => true;

    public bool Exists(string name) => PlainFiles.IsTaken(Find(name));

    public byte[] Read(string name)
    {
        var path = Find(name);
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
        Clear(path);
        using var file = File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write);
        RandomAccess.Write(file, bytes, 0);
        if (flush)
            RandomAccess.FlushToDisk(file);
    }

    public void Rename(string from, string to, string? keepReplacedAs)
    {
        var (source, target) = (PathOf(from), PathOf(to));
        // Where the file is missing, what could not be read was the draft that stood for it.
        var isDraftDamaged = keepReplacedAs is not null && !PlainFiles.IsTaken(target);
        var isDraftBeside = isDraftLeft && IsDraft(target + Next);
        if (isDraftBeside && !isDraftDamaged)
        {
            // Settled first, so that a kill from here on never leaves it beside the file: should the player then delete the
            // file to start again, the draft would bring the park back.
            if (PlainFiles.IsTaken(target))
                File.Delete(target + Next);
            else
                File.Move(target + Next, target);
            PlainFiles.FlushFolder(folder);
        }

        if (keepReplacedAs is null || isDraftDamaged)
            File.Move(source, target, overwrite: true);
        else if (Directory.Exists(target) && !PlainFiles.IsLink(target))
        {
            // A folder cannot be replaced in one step, and the file is missing between the two.
            Clear(target + Next);
            File.Move(source, target + Next);
            PlainFiles.FlushFolder(folder);
            Directory.Move(target, PathOf(keepReplacedAs));
            File.Move(target + Next, target);
        }
        else
            File.Replace(source, target, PathOf(keepReplacedAs));
        if (isDraftBeside && isDraftDamaged)
            File.Move(target + Next, PathOf(keepReplacedAs!));
        PlainFiles.FlushFolder(folder);
    }

    /// <summary>Removes whatever stands under the path. A link is never followed.</summary>
    private static void Clear(string path)
    {
        if (Directory.Exists(path) && !PlainFiles.IsLink(path))
            Directory.Delete(path, recursive: true);
        else
            File.Delete(path);
    }

    /// <summary>
    /// Whether a file with something in it is there. A link is none, and a pipe, a socket or a device tells no length.
    /// </summary>
    private static bool IsDraft(string path) => new FileInfo(path) is { Exists: true, LinkTarget: null, Length: > 0 };

    /// <summary>The file's path, or that of the draft that was cut off as it took the file's place.</summary>
    private string Find(string name)
    {
        var path = PathOf(name);
        if (!IsDraft(path + Next))
            return path;

        // Beside the file, it is left from before the folder went, and the file's next save removes it.
        isDraftLeft = true;
        return PlainFiles.IsTaken(path) ? path : path + Next;
    }

    private string PathOf(string name) => Path.Combine(folder, name);
}
