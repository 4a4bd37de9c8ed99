/*
 * Walks a label's text from start to end and appends a letter to the caller's list for each
 * character or space tag. At a '<', Read offers the text up to the next '>' to Obey, which changes
 * the style in force or adds a gap, and refuses what it cannot read. The styles live in fields
 * that Read resets first, so an instance reads one text at a time.
 */
using System.Globalization;
using System.Text;

namespace Orvane.Desktop;

/// <summary>Reads a label's text into letters, obeying its tags. Anything else in angle brackets is shown as it stands.</summary>
internal sealed class Markup(Typefaces typefaces)
{
    private readonly Stack<Color> colors = [];
    private readonly Stack<float> scales = [];
    private string? link;

    /// <summary>
    /// Nested sizes replace each other and do not multiply: 50% inside 200% gives 0.5.
    /// </summary>
    private float Scale => scales.TryPeek(out var scale) ? scale : 1;

    public void Read(in TextRequest request, List<Letter> letters)
    {
        colors.Clear();
        scales.Clear();
        link = null;
        for (var rest = request.Text.AsSpan(); !rest.IsEmpty;)
        {
            if (rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && Obey(rest[1..end], request.FontSize, letters))
            {
                rest = rest[(end + 1)..];
                continue;
            }

            // Broken UTF-16 decodes to the replacement character and still uses up input, so the
            // loop moves on. A control character gets no glyph or advance but stays a letter,
            // because TextLayout ends lines at '\n'.
            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            rest = rest[length..];
            var glyph = Rune.IsControl(rune) ? null : typefaces.Find(request.Font, rune.Value);
            var color = colors.TryPeek(out var own) ? own : (Color?)null;
            letters.Add(new Letter(rune.Value, glyph, Scale, color, link) { Advance = (glyph?.Advance ?? 0) * Scale });
        }
    }

    private static bool Is(ReadOnlySpan<char> name, string tag) => name.Equals(tag, StringComparison.OrdinalIgnoreCase);

    // A length in ems, from "150%", "0.2em" or plain canvas units.
    private static float? Ems(ReadOnlySpan<char> value, float fontSize)
    {
        // At a font size of 40, "150%" gives 1.5 and "20" gives 0.5. An unreadable number gives
        // null, which makes Obey refuse the tag.
        var unit = value.EndsWith('%') ? 100 : value.EndsWith("em", StringComparison.OrdinalIgnoreCase) ? 1 : fontSize;
        return float.TryParse(value.TrimEnd("%emEM"), CultureInfo.InvariantCulture, out var number) ? number / unit : null;
    }

    private bool Obey(ReadOnlySpan<char> tag, float fontSize, List<Letter> letters)
    {
        var split = tag.IndexOf('=');
        var name = split < 0 ? tag : tag[..split];
        var value = split < 0 ? default : tag[(split + 1)..].Trim("\" ");
        if (Is(name, "color") && value is ['#', .. { Length: 6 } digits]
            && int.TryParse(digits, NumberStyles.HexNumber, null, out var rgb))
            colors.Push(Color.Hex(rgb));
        else if (Is(name, "/color"))
            colors.TryPop(out _);
        else if (Is(name, "size") && Ems(value, fontSize) is > 0 and var scale)
            scales.Push(scale);
        else if (Is(name, "/size"))
            scales.TryPop(out _);
        else if (Is(name, "space") && Ems(value, fontSize) is { } gap)
            letters.Add(new Letter(0, null, Scale, null, link) { Advance = gap * Scale });
        else if (Is(name, "link") || Is(name, "/link"))
            link = value.IsEmpty ? null : value.ToString();
        else
            return false;
        return true;
    }
}
