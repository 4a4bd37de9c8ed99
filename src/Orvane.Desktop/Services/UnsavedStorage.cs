namespace Orvane.Desktop;

/// <summary>A data folder that the game may read but not write, as when it cannot make sure of being the only copy.</summary>
internal sealed class UnsavedStorage(IStorage folder) : IStorage
{
    public bool Exists(string name) => folder.Exists(name);

    public byte[] Read(string name) => folder.Read(name);

    public void Write(string name, ReadOnlySpan<byte> bytes, bool flush) { }

    public void Rename(string from, string to, string? keepReplacedAs) { }
}
