/*
 * Lays out text in a box with TextLayout and checks the resulting letters: where lines break, how
 * far long text shrinks, what tags change. Arrange is the common path, starting at an em of 100
 * with the text centred in a box whose corner is at zero.
 */
using Orvane.Desktop;

namespace Orvane.Tests;

public class TextLayoutTests
{
    private readonly Typefaces typefaces = new();

    /// <summary>
    /// At an em of 100, a width of 650 holds six full-width characters, so eight split into six and
    /// two. A full stop may not open a line, so it takes the character before it along. An unknown
    /// tag stays as plain text.
    /// </summary>
    [Theory]
    [InlineData("Triceratops Triceratops", "Triceratops|Triceratops")]
    [InlineData("a\nb", "a|b")]
    [InlineData("恐竜恐竜恐竜恐竜", "恐竜恐竜恐竜|恐竜")]
    [InlineData("恐竜恐竜恐竜。恐", "恐竜恐竜恐|竜。恐")]
    [InlineData("1 < 2 <b>", "1 < 2 <b>")]
    public void LinesBreakWhereTheScriptAllows(string text, string expected)
    {
        // Letters of one line share a baseline, so grouping by Y gives the lines back in reading
        // order.
        var lines = Arrange(text, new Vector2(650, 1000), wraps: true).Letters.ToArray().GroupBy(letter => letter.Origin.Y);
        var texts = lines.Select(line => string.Concat(line.Select(letter => (char)letter.Character)).Trim());
        Assert.Equal(expected, string.Join('|', texts));
    }

    [Theory]
    [InlineData("Geschwindigkeitsverbesserung", false)]
    [InlineData("Geschwindigkeitsverbesserung", true)]
    [InlineData("Catch dinosaurs and bring them back to the park", true)]
    public void LongTextShrinksUntilItJustFits(string text, bool wraps)
    {
        var letters = Arrange(text, new Vector2(400, 150), wraps).Letters.ToArray()
            .Where(letter => letter.Character != ' ').ToList();
        Assert.InRange(letters.Min(letter => letter.Origin.X), -0.1f, 50);
        // Advance is measured in ems, hence the product. The lower bound catches text that shrank
        // more than it had to.
        Assert.InRange(letters.Max(letter => letter.Origin.X + letter.Advance * letter.Em), 350, 400.1f);
        Assert.All(letters, letter => Assert.InRange(letter.Origin.Y, 0, 150 - letter.Em * 0.7f));
    }

    [Fact]
    public void TagsStyleTheLettersBetweenThem()
    {
        const string text = "a<COLOR=#FF0000>b<Size=150%>c</size></color><space=0.5em><link=\"https://example.org\">d</link>e";
        var layout = Arrange(text, new Vector2(2000), wraps: false);
        // Letters without a glyph are dropped, which leaves a to e at indices 0 to 4.
        var letters = layout.Letters.ToArray().Where(letter => letter.Glyph is not null).ToArray();
        Assert.Equal([null, Color.Hex(0xFF0000), Color.Hex(0xFF0000), null, null], letters.Select(letter => letter.Color));
        Assert.Equal([100, 100, 150, 100, 100], letters.Select(letter => letter.Em));
        Assert.Equal(letters[2].Advance * 100 + 50, letters[3].Origin.X - letters[2].Origin.X, 0.01f);
        var (area, address) = Assert.Single(layout.Links);
        // The link's area runs from the start of d to the start of e.
        Assert.Equal(("https://example.org", letters[3].Origin.X, letters[4].Origin.X), (address, area.Min.X, area.Max.X));
    }

    /// <summary>
    /// The query selects the characters that have no glyph, so a failure lists them with their
    /// locale. Line breaks are exempt, and runes keep surrogate pairs whole.
    /// </summary>
    [LinuxFact]
    public void EveryCharacterOfEveryLanguageHasAGlyph() =>
        Assert.Empty(
            from locale in GameTexts.Locales
            from character in locale.Texts.Values.SelectMany(text => text.EnumerateRunes()).Distinct()
            where character.Value != '\n' && typefaces.Find(locale.Font, character.Value).IsMissing
            select $"{locale.Code} {character}");

    private TextLayout Arrange(string text, Vector2 size, bool wraps)
    {
        var layout = new TextLayout(typefaces);
        layout.Arrange(new TextRequest(text, FontFace.Japanese, 100, new Rect(default, size), Anchors.Center, wraps));
        return layout;
    }
}
