namespace Orvane.Content;

/// <summary>Storage in a folder on the disk.</summary>
public sealed class FolderStorage(string folder) : IStorage
{
    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, ReadOnlySpan<byte> bytes, bool flush)
    {
        using var file = File.OpenHandle(PathOf(name), FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, bytes, 0);
        if (flush)
            RandomAccess.FlushToDisk(file);
    }

    public void Rename(string from, string to, string? keepReplacedAs)
    {
        if (keepReplacedAs is null)
            File.Move(PathOf(from), PathOf(to), overwrite: true);
        else
            File.Replace(PathOf(from), PathOf(to), PathOf(keepReplacedAs));
    }

    private string PathOf(string name) => Path.Combine(folder, name);
}
