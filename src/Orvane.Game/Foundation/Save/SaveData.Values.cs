using System.Globalization;

namespace Orvane;

// How each kind of value is kept as text.
public static partial class SaveData
{
    private const string DateFormat = "yyyy-MM-ddTHH:mm:ss.FFFFFFF";

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>The default is for a missing key only: stored text that is no number gives 0.</summary>
    public static int GetInt(string key, int _default = 0) =>
        Find(key) is not { } text ? _default : int.TryParse(text, Invariant, out var value) ? value : 0;

    /// <summary>Reads a number that the rules will trust, bringing it within two inclusive bounds.</summary>
    public static int GetIntInRange(string key, int _default, int min, int max)
    {
        var stored = GetInt(key, _default);
        var value = Math.Clamp(stored, min, max);
        if (value != stored)
            Log.Warning($"The saved \"{key}\" is {stored}, outside {min} to {max}: using {value}.");
        return value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(Invariant));

    public static bool GetBool(string key, bool _default = false) => GetInt(key, _default ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static float GetFloat(string key, float _default = 0) =>
        Find(key) is not { } text ? _default : float.TryParse(text, Invariant, out var value) ? value : 0;

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(Invariant));

    /// <summary>None for a missing key, and for text that is no date.</summary>
    public static DateTime? GetDate(string key) => DateTime.TryParse(Find(key), Invariant, out var date) ? date : null;

    public static void SetDate(string key, DateTime value) => SetString(key, value.ToString(DateFormat, Invariant));

    public static List<T> GetList<T>(string key, List<T> _default) => FindRecord<Serialization<T>>(key)?.target ?? _default;

    public static void SetList<T>(string key, List<T> value) => SetClass(key, new Serialization<T> { target = value });

    public static T GetClass<T>(string key, T _default)
        where T : class? => FindRecord<T>(key) ?? _default;

    public static void SetClass<T>(string key, T value)
        where T : class => SetString(key, SaveJson.Write(value));

    private static T? FindRecord<T>(string key)
        where T : class?
    {
        if (Find(key) is not { } json)
            return null;
        var record = SaveJson.Read<T>(json);
        if (record is null)
            Log.Warning($"The saved \"{key}\" cannot be read: using its default.");
        return record;
    }
}
