using System.Security.Cryptography;
using System.Text.Json;

namespace Orvane;

/// <summary>
/// One file of the saved game. It is never seen half written, and what could not be read is never written over.
/// </summary>
internal sealed class SaveFile(string name)
{
    private readonly IStorage storage = Run.Service<IStorage>();
    private readonly string draftName = name + ".tmp";
    private bool isFailing;

    /// <summary>The file is there but could not be read. The next write keeps it aside.</summary>
    public bool IsDamaged { get; private set; }

    /// <summary>The file's map, or none if it is missing or damaged.</summary>
    public Dictionary<string, string>? Read()
    {
        try
        {
            return storage.Exists(name) ? SaveFormat.Decode(storage.Read(name)) : null;
        }
        catch (Exception error)
            when (IsStorageFailure(error) || error is FormatException or CryptographicException or JsonException)
        {
            Log.Warning($"{name} cannot be read and will be kept aside: {error.Message}");
            IsDamaged = true;
            return null;
        }
    }

    public void Write(ReadOnlySpan<byte> bytes, bool flush)
    {
        try
        {
            storage.Write(draftName, bytes, flush);
            storage.Rename(draftName, name, IsDamaged && storage.Exists(name) ? UnusedName() : null);
            IsDamaged = isFailing = false;
        }
        catch (Exception error) when (IsStorageFailure(error))
        {
            // A full disk fails every save, and one line in the log says so well enough.
            if (!isFailing)
                Log.Warning($"{name} cannot be written: {error.Message}");
            isFailing = true;
        }
    }

    private static bool IsStorageFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    private string UnusedName() =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{name}.damaged{number}").First(aside => !storage.Exists(aside));
}
