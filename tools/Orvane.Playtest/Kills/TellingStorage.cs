namespace Orvane.Playtest;

/// <summary>A data folder that says on a line of its own when the save file is about to change, and when it has.</summary>
internal sealed class TellingStorage(IStorage folder, string saveName, TextWriter lines) : IStorage
{
    public const string Writing = "writing ";
    public const string Written = "written";

    public bool Exists(string name) => folder.Exists(name);

    public byte[] Read(string name) => folder.Read(name);

    public void Write(string name, ReadOnlySpan<byte> bytes, bool flush)
    {
        // The draft's contents are told first, so that a kill at any moment after leaves them known.
        if (name == saveName + ".tmp")
            lines.WriteLine(Writing + Convert.ToBase64String(bytes));
        folder.Write(name, bytes, flush);
    }

    public void Rename(string from, string to, string? keepReplacedAs)
    {
        folder.Rename(from, to, keepReplacedAs);
        if (to == saveName)
            lines.WriteLine(Written);
    }
}
