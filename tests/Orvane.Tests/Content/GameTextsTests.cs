/*
 * Fails with the locale code and key of each translation that is blank or whose brace placeholders
 * differ from those of the English text.
 */
using System.Text.RegularExpressions;

namespace Orvane.Tests;

public partial class GameTextsTests
{
    [Fact]
    public void EveryTranslationIsThereAndHasThePlaceholdersOfTheEnglish() =>
        Assert.Empty(
            from locale in GameTexts.Locales
            from entry in GameTexts.Entries
            let text = locale.Texts[entry.Key]
            where string.IsNullOrWhiteSpace(text) || !Placeholders(text).SequenceEqual(Placeholders(entry.En))
            select $"{locale.Code} {entry.Key}");

    /// <summary>
    /// Sorted, so a translation may reorder its placeholders but not drop or repeat one.
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) =>
        Placeholder().Matches(text).Select(match => match.Value).Order();

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Placeholder();
}
