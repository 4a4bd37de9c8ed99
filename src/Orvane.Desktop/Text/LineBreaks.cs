namespace Orvane.Desktop;

/// <summary>
/// Where a line of text may be broken: at spaces and hyphens, and between the characters of Chinese and Japanese.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．・：；！？）」』】〉》〜～…ーぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.:;!?)%";
    private const string NeverLast = "（「『【〈《(";

    public static bool AreAllowedBetween(int before, int after) =>
        after != ' '
        && !NeverFirst.Contains((char)after)
        && !NeverLast.Contains((char)before)
        && (before is ' ' or '-' || IsUnspaced(before) || IsUnspaced(after));

    private static bool IsUnspaced(int character) => character is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);
}
