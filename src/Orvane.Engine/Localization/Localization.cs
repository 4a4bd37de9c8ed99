namespace Orvane.Engine;

/// <summary>The game's string table in every language. The first locale stands in wherever another lacks a text.</summary>
public sealed class Localization
{
    private Locale selected = new("en-US", FontFace.Latin, new Dictionary<string, string>());

    public event Action? LocaleChanged;

    public static Localization Current => Run.Current.Localization;

    public string TableName { get; private set; } = "";

    public IReadOnlyList<Locale> Locales { get; private set; } = [];

    public Locale Selected => selected;

    /// <summary>The text of a key in the selected language.</summary>
    public static string Text(string key) => Current.Lookup(key);

    /// <summary>
    /// Installs the table and selects the locale that best matches the system's language, such as "de" or "de-AT".
    /// </summary>
    public void Install(string tableName, IReadOnlyList<Locale> locales, string systemLanguage)
    {
        (TableName, Locales) = (tableName, locales);
        var language = systemLanguage.Split('-', '_')[0] + "-";
        selected = locales.FirstOrDefault(locale => locale.Code.StartsWith(language, StringComparison.OrdinalIgnoreCase))
            ?? locales[0];
    }

    /// <summary>Selects a locale by its code. An unknown code changes nothing.</summary>
    public void Select(string code)
    {
        if (Locales.FirstOrDefault(locale => locale.Code == code) is not { } match || ReferenceEquals(match, selected))
            return;
        selected = match;
        Guard.RaiseEach(LocaleChanged);
    }

    private string Lookup(string key)
    {
        if (selected.Texts.TryGetValue(key, out var text) || (Locales.Count > 0 && Locales[0].Texts.TryGetValue(key, out text)))
            return text;
        Log.Error($"{TableName} has no text \"{key}\".");
        return key;
    }
}
