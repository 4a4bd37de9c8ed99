namespace Orvane;

/// <summary>
/// The game's data folder. A failure is an <see cref="IOException"/> or an <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IStorage
{
    /// <summary>
    /// Whether a write that is flushed takes long enough that the game should not wait for it, as on a disk. Then the saves are
    /// written one after another on a thread of their own.
    /// </summary>
    bool WritesInTheBackground => false;

    /// <summary>Whether anything at all stands under the name, be it a file or not.</summary>
    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Writes a whole file. With <paramref name="flush"/> it returns only once the bytes are on the disk.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes, bool flush);

    /// <summary>
    /// Renames a file over another in one step. The one it replaces is lost, unless given a name to be kept as.
    /// </summary>
    void Rename(string from, string to, string? keepReplacedAs);
}
