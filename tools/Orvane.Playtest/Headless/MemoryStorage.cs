namespace Orvane.Playtest;

/// <summary>A data folder in memory.</summary>
public sealed class MemoryStorage : IStorage
{
    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>Makes every write fail half-way, as on a full disk.</summary>
    public bool IsFull { get; set; }

    /// <summary>Raised with a file's name once a rename has given it new contents.</summary>
    public event Action<string>? Replaced;

    public bool Exists(string name) => Files.ContainsKey(name);

    public byte[] Read(string name) => Files.GetValueOrDefault(name) ?? throw new FileNotFoundException(null, name);

    public void Write(string name, ReadOnlySpan<byte> bytes, bool flush)
    {
        Files[name] = (IsFull ? bytes[..(bytes.Length / 2)] : bytes).ToArray();
        if (IsFull)
            throw new IOException("The disk is full.");
    }

    public void Rename(string from, string to, string? keepReplacedAs)
    {
        if (keepReplacedAs is not null)
            Files[keepReplacedAs] = Read(to);
        Files[to] = Read(from);
        Files.Remove(from);
        Replaced?.Invoke(to);
    }
}
