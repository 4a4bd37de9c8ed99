namespace Orvane.Content;

/// <summary>The string table. Each other file of this class holds the entries of one part of the game.</summary>
public static partial class GameTexts
{
    public const string TableName = "GameTexts";

    public static IReadOnlyList<TextEntry> Entries { get; } =
    [
        .. Collection(),
        .. Daily(),
        .. Field(),
        .. Loading(),
        .. Offers(),
        .. Park(),
        .. PlayScreens(),
        .. Settings(),
        .. Shops(),
        .. Timers(),
    ];

    /// <summary>English first: it stands in wherever a system's language is not among these.</summary>
    public static IReadOnlyList<Locale> Locales { get; } =
    [
        Column("en-US", FontFace.Latin, entry => entry.En),
        Column("ja-JP", FontFace.Japanese, entry => entry.Ja),
        Column("fr-FR", FontFace.Latin, entry => entry.Fr),
        Column("de-DE", FontFace.Latin, entry => entry.De),
        Column("zh-TW", FontFace.ChineseTraditional, entry => entry.Zh),
        Column("ko-KR", FontFace.Korean, entry => entry.Ko),
        Column("es-US", FontFace.Latin, entry => entry.Es),
        Column("sv-SE", FontFace.Latin, entry => entry.Sv),
        Column("da-DK", FontFace.Latin, entry => entry.Da),
    ];

    private static Locale Column(string code, FontFace font, Func<TextEntry, string> text) =>
        new(code, font, Entries.ToDictionary(entry => entry.Key, text));
}
