namespace Orvane.Playtest;

/// <summary>
/// A data folder that says on a line of its own when the save file is about to change, and when it has. Before each change it
/// waits for an order: to go on, or to stop at a given point of the save and wait there to be killed.
/// </summary>
internal sealed class TellingStorage(IStorage folder, string saveName, TextWriter lines, TextReader orders) : IStorage
{
    public const string Writing = "writing ";
    public const string Written = "written";
    public const string Held = "held";

    /// <summary>Go on with the save.</summary>
    public const string Go = "go";

    /// <summary>Followed by a number of bytes: write only that much of the draft, then stop.</summary>
    public const string HoldInTheDraft = "hold-draft ";

    /// <summary>Write the draft and put it in place of the save, then stop before saying so.</summary>
    public const string HoldAfterTheSwap = "hold-swap";

    private bool isHoldingAfterTheSwap;

    public bool WritesInTheBackground => folder.WritesInTheBackground;

    public bool Exists(string name) => folder.Exists(name);

    public byte[] Read(string name) => folder.Read(name);

    public void Write(string name, ReadOnlySpan<byte> bytes, bool flush)
    {
        if (name != saveName + ".tmp")
        {
            folder.Write(name, bytes, flush);
            return;
        }

        // The draft's contents are told first, so that a kill at any moment after leaves them known.
        lines.WriteLine(Writing + Convert.ToBase64String(bytes));
        var order = orders.ReadLine() ?? Go;
        if (order.StartsWith(HoldInTheDraft, StringComparison.Ordinal))
        {
            var length = Math.Clamp(int.Parse(order[HoldInTheDraft.Length..]), 0, bytes.Length);
            folder.Write(name, bytes[..length], flush);
            Hold();
        }

        isHoldingAfterTheSwap = order == HoldAfterTheSwap;
        folder.Write(name, bytes, flush);
    }

    public void Rename(string from, string to, string? keepReplacedAs)
    {
        folder.Rename(from, to, keepReplacedAs);
        if (to != saveName)
            return;
        if (isHoldingAfterTheSwap)
            Hold();
        lines.WriteLine(Written);
    }

    private void Hold()
    {
        lines.WriteLine(Held);
        Thread.Sleep(Timeout.Infinite);
    }
}
