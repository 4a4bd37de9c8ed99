using System.Globalization;

namespace Orvane;

// How each kind of value is kept as text.
public static partial class SaveData
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>The default is for a missing key only: stored text that is no number gives 0.</summary>
    public static int GetInt(string key, int _default = 0)
    {
        if (Find(key) is not { } text)
            return _default;
        if (!int.TryParse(text, Invariant, out var value))
            ReportDamage(key, "is no number: using 0");
        return value;
    }

    /// <summary>Reads a number that the rules will trust, bringing it within two inclusive bounds.</summary>
    public static int GetIntInRange(string key, int _default, int min, int max)
    {
        var stored = GetInt(key, _default);
        var value = Math.Clamp(stored, min, max);
        if (value != stored)
            ReportDamage(key, $"is {stored}, outside {min} to {max}: using {value}");
        return value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(Invariant));

    public static bool GetBool(string key, bool _default = false)
    {
        var stored = GetInt(key, _default ? 1 : 0);
        if (stored is not (0 or 1))
            ReportDamage(key, $"is {stored}, which is no flag: using 0");
        return stored == 1;
    }

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static float GetFloat(string key, float _default = 0) =>
        Find(key) is not { } text ? _default : float.TryParse(text, Invariant, out var value) ? value : 0;

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(Invariant));

    /// <summary>A list loses its null elements as it is read, so that the rules never meet one.</summary>
    public static List<T> GetList<T>(string key, List<T> _default) =>
        FindRecord<Serialization<T>>(key) is { } list ? Sift(key, list.ToList(), item => item is not null) : _default;

    /// <summary>Reads a list that the rules will trust: its first valid elements, up to a limit.</summary>
    public static List<T> GetCheckedList<T>(string key, Func<T, bool> isValid, int limit) =>
        Sift(key, GetList<T>(key, []), isValid, limit);

    public static void SetList<T>(string key, List<T> value) => SetClass(key, new Serialization<T> { target = value });

    public static T GetClass<T>(string key, T _default)
        where T : class? => FindRecord<T>(key) ?? _default;

    public static void SetClass<T>(string key, T value)
        where T : class => SetString(key, SaveJson.Write(value));

    /// <summary>Logs a saved value that play cannot have written, and what is done about it.</summary>
    public static void ReportDamage(string key, string finding) => Log.Warning($"The saved \"{key}\" {finding}.");

    private static List<T> Sift<T>(string key, List<T> stored, Func<T, bool> isValid, int limit = int.MaxValue)
    {
        List<T> kept = [.. stored.Where(isValid).Take(limit)];
        if (kept.Count < stored.Count)
            ReportDamage(key, $"has invalid or too many elements: keeping {kept.Count} of {stored.Count}");
        return kept;
    }

    private static T? FindRecord<T>(string key)
        where T : class?
    {
        if (Find(key) is not { } json)
            return null;
        var record = SaveJson.Read<T>(json, out var unreadable);
        if (record is null)
            ReportDamage(key, "cannot be read: using its default");
        else if (unreadable > 0)
            ReportDamage(key, $"has {unreadable} elements that cannot be read: leaving them out");
        return record;
    }
}
