using Orvane.Content;

namespace Orvane.Playtest;

/// <summary>A real data folder that lasts as long as one benchmark, and counts the files written to it.</summary>
internal sealed class ScratchStorage : IStorage, IDisposable
{
    private readonly FolderStorage folder;

    public ScratchStorage()
    {
        var path = Path.Combine(Home, BuildSettings.App.CompanyName, BuildSettings.App.ProductName);
        folder = new FolderStorage(Directory.CreateDirectory(path).FullName);
    }

    /// <summary>Stands for the system's place for each user's data.</summary>
    public string Home { get; } = Directory.CreateTempSubdirectory("orvane-bench-").FullName;

    private int writes;

    public int Writes => writes;

    /// <summary>Off at first, so that the frames that save are known at once.</summary>
    public bool WritesInTheBackground { get; set; }

    public bool Exists(string name) => folder.Exists(name);

    public byte[] Read(string name) => folder.Read(name);

    public void Write(string name, ReadOnlySpan<byte> bytes, bool flush)
    {
        Interlocked.Increment(ref writes);
        folder.Write(name, bytes, flush);
    }

    public void Rename(string from, string to, string? keepReplacedAs) => folder.Rename(from, to, keepReplacedAs);

    public void Dispose() => Directory.Delete(Home, recursive: true);
}
