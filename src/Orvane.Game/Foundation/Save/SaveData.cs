namespace Orvane;

/// <summary>
/// The saved game: a map of texts, read from its file on first use. Nothing reaches the file before <see cref="Save"/> or the end
/// of the run.
/// </summary>
public static partial class SaveData
{
    private static SaveDataBase Savedatabase => Run.State<SaveDataBase>();

    public static string GetString(string key, string _default = "") => Find(key) ?? _default;

    public static void SetString(string key, string value) => Savedatabase.saveDictionary[Checked(key)] = value;

    public static bool ContainsKey(string _key) => Savedatabase.saveDictionary.ContainsKey(_key);

    public static void Remove(string key) => Savedatabase.saveDictionary.Remove(Checked(key));

    public static List<string> Keys() => [.. Savedatabase.saveDictionary.Keys];

    public static void Clear() => Savedatabase.saveDictionary.Clear();

    public static void Save() => Savedatabase.Save();

    /// <summary>Holds every save back until the result is disposed of, so that several changes reach the file together.</summary>
    public static SaveBatch Batch()
    {
        Savedatabase.OpenBatch();
        return default;
    }

    private static string? Find(string key) => Savedatabase.saveDictionary.GetValueOrDefault(Checked(key));

    private static string Checked(string key) => string.IsNullOrEmpty(key) ? throw new ArgumentException("invalid key!!") : key;

    /// <summary>The extent of one <see cref="Batch"/>. Batches nest, and only the outermost writes.</summary>
    public readonly struct SaveBatch : IDisposable
    {
        public void Dispose() => Savedatabase.CloseBatch();
    }
}
