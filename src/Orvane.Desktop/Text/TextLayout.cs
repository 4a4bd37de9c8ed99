/*
 * Arrange has Markup turn the text into letters, breaks them into lines measured in ems, and tries
 * smaller ems until wrapped text nearly fits. Place then writes each letter's origin and size into
 * the list, and an area for each linked letter. The lists are refilled when a different request
 * comes, so a span taken from Letters must not be kept across calls.
 */
using System.Runtime.InteropServices;

namespace Orvane.Desktop;

/// <summary>
/// Breaks one label's text into lines, shrinks it until it fits, and places its letters. It works only when asked anew.
/// </summary>
public sealed class TextLayout(Typefaces typefaces)
{
    // In ems. Capitals stand in the middle of their line.
    private const float LineHeight = 1.2f;
    private const float CapitalHeight = 0.7f;

    private const float ShrinkStep = 0.96f;

    private readonly Markup markup = new(typefaces);
    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private readonly List<(Rect Area, string Address)> links = [];
    private TextRequest arranged;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public IReadOnlyList<(Rect Area, string Address)> Links => links;

    public void Arrange(in TextRequest request)
    {
        if (request == arranged)
            return;
        arranged = request;
        letters.Clear();
        links.Clear();
        markup.Read(request, letters);

        // A side with no length sets no limit.
        var size = request.Rect.Size;
        var room = new Vector2(size.X > 0 ? size.X : float.MaxValue, size.Y > 0 ? size.Y : float.MaxValue);
        // A smaller em leaves room for more ems in a line, so wrapped text is broken anew at each
        // step, until the em that the breaks allow is less than a step below the one tried.
        // Unwrapped text needs one pass: 10 ems in a room 300 wide are placed at 30 at most.
        for (var em = request.FontSize; ; em *= ShrinkStep)
        {
            var extent = BreakLines(request.Wraps ? room.X / em : float.MaxValue);
            var fitting = MathF.Min(room.X / extent.X, room.Y / extent.Y);
            if (request.Wraps && fitting < em * ShrinkStep)
                continue;
            Place(MathF.Min(em, fitting), extent.Y);
            return;
        }
    }

    // Returns the size of the whole text in ems.
    private Vector2 BreakLines(float widest)
    {
        lines.Clear();
        var extent = Vector2.Zero;
        for (var start = 0; start < letters.Count; start = lines[^1].End)
        {
            lines.Add(LineFrom(start, widest));
            extent = new Vector2(MathF.Max(extent.X, lines[^1].Width), extent.Y + lines[^1].Scale * LineHeight);
        }

        return extent;
    }

    /// <summary>
    /// Takes at least one letter, or BreakLines would never end. With advances of 1 and a widest of
    /// 4, "ab cd" overflows at 'd' and gives back "ab " with a width of 2. A word without a break
    /// runs over, and Arrange shrinks it.
    /// </summary>
    private Line LineFrom(int start, float widest)
    {
        var line = new Line(start, start, 0, 0);
        Line? atLastBreak = null;
        for (var pen = 0f; line.End < letters.Count;)
        {
            var letter = letters[line.End];
            if (line.End > start && LineBreaks.AreAllowedBetween(letters[line.End - 1].Character, letter.Character))
                atLastBreak = line;
            pen += letter.Advance;
            // Spaces at a line's end add no width; a later letter brings them in through the pen.
            var width = letter.Character is ' ' or '\n' ? line.Width : pen;
            if (width > widest && atLastBreak is { } broken)
                return broken;
            line = new Line(start, line.End + 1, width, MathF.Max(line.Scale, letter.Scale));
            if (letter.Character == '\n')
                break;
        }

        return line;
    }

    private void Place(float em, float height)
    {
        var (rect, alignment) = (arranged.Rect, arranged.Alignment);
        // Y grows upwards: an alignment of 1 puts the text at the top, 0 at the bottom.
        var top = rect.Max.Y - (rect.Size.Y - height * em) * (1 - alignment.Y);
        foreach (var line in lines)
        {
            var bottom = top - line.Scale * LineHeight * em;
            var baseline = (top + bottom - line.Scale * CapitalHeight * em) / 2;
            var pen = rect.Min.X + (rect.Size.X - line.Width * em) * alignment.X;
            foreach (ref var letter in CollectionsMarshal.AsSpan(letters)[line.Start..line.End])
            {
                (letter.Origin, letter.Em) = (new Vector2(pen, baseline), em * letter.Scale);
                // Advance already includes the letter's scale, so letter.Em here would apply it
                // twice.
                pen += letter.Advance * em;
                if (letter.Link is { } address)
                    links.Add((new Rect(new Vector2(letter.Origin.X, bottom), new Vector2(pen, top)), address));
            }

            top = bottom;
        }
    }

    private readonly record struct Line(int Start, int End, float Width, float Scale);
}
