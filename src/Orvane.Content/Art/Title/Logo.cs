/*
 * Paints the logo from back to front: leaves on both sides, the sign, then the two words. DrawWord
 * joins the letters' middle lines from Skeleton into one path and strokes it at several widths and
 * heights, which gives the ink, the thickness and the face. The helpers share a canvas whose x = 0
 * is the middle of the picture. DrawWord and DrawLeaves restore the canvas, so their moves, scales
 * and clips do not reach what is drawn next.
 */
using SkiaSharp;
using static Orvane.Content.Outlines;

namespace Orvane.Content;

/// <summary>
/// The game's name in fat letters on a wooden sign. They are drawn as lines, so they look the same on every system.
/// </summary>
internal static class Logo
{
    public const float Width = 1240;
    public const float Height = 720;

    /// <summary>
    /// Width of a letter's face. The ink beneath sticks out by Line on both sides, so it is 47 + 2
    /// × 13 = 73 wide.
    /// </summary>
    private const float Weight = 47;
    private const float Line = 13;

    public static readonly Sprite Sprite = Painter.Sprite("Logo", Width, Height, canvas =>
    {
        canvas.Translate(Width / 2, 0);
        DrawLeaves(canvas, side: -1);
        DrawLeaves(canvas, side: 1);
        DrawSign(canvas);
        DrawWord(canvas, "ORVANE", y: 205, scale: 1.08f, arch: 4.2f, Palette.Gold.Lighter(0.45f), Palette.Orange);
        DrawWord(canvas, "PARK", y: 512, scale: 0.88f, arch: 0, Color.White, Palette.Cream);
    });

    /// <summary>A letter's middle line, around the origin.</summary>
    private static string Skeleton(char letter) => letter switch
    {
        'O' => Oval(0, 0, 52, 76),
        'R' => "M-44 76V-76H2C66 -76 66 14 2 14H-44M10 16L48 76",
        'V' => "M-52 -76L0 76L52 -76",
        'A' => "M-52 76V10Q-52 -76 0 -76T52 10V76M-52 26H52",
        'N' => "M-46 76V-76L46 76V-76",
        'E' => "M40 -76H-38V76H40M-38 0H26",
        'P' => "M-42 76V-76H4C70 -76 70 20 4 20H-42",
        'K' => "M-44 -76V76M44 -76L-36 14M0 -14L48 76",
        _ => throw new ArgumentOutOfRangeException(nameof(letter)),
    };

    /// <summary>Sets a word on an arch that turns each letter by so many degrees from the last.</summary>
    private static void DrawWord(SKCanvas canvas, string word, float y, float scale, float arch, Color top, Color bottom)
    {
        const float advance = 168;
        const float depth = 20;
        // One path for the word lets a layer be painted under all the letters before the next goes
        // on top. An O's ink reaches 52 + 36.5 = 88.5 from its middle, past the halfway mark of
        // 84, so neighbouring ink can overlap.
        using var line = new SKPathBuilder();
        for (var i = 0; i < word.Length; i++)
        {
            // Counted from the word's middle, so six letters run from -2.5 to 2.5. With an arch of
            // 4.2 the outer ones turn by 10.5 degrees and sink by 6.25 × 4.2 × 1.5, about 39.
            var place = i - (word.Length - 1) / 2f;
            using var letter = SKPath.ParseSvgPathData(Skeleton(word[i]));
            // Turning comes first, around the letter's own middle. After the move it would swing
            // the letter around the word's.
            letter.Transform(SKMatrix.CreateRotationDegrees(place * arch)
                .PostConcat(SKMatrix.CreateTranslation(place * advance, place * place * arch * 1.5f)));
            line.AddPath(letter);
        }

        using var skeleton = line.Detach();
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(0, y + depth);
        canvas.Scale(scale);
        canvas.Stroke(skeleton, Weight + 2 * Line, Palette.Ink);
        canvas.Translate(0, -depth);
        canvas.Stroke(skeleton, Weight + 2 * Line, Palette.Ink);
        canvas.Translate(0, depth - 2);
        canvas.Stroke(skeleton, Weight, bottom.Shaded(0.55f));
        canvas.Translate(0, 2 - depth);

        // Turns the stroked line into a shape, which can take two colours and serve as a clip.
        using var pen = Brush.Pen(Weight);
        using var face = pen.GetFillPath(skeleton, 4);
        canvas.Fill(face, top.Lighter(0.6f), top);
        // The clip stays put while the next fill moves down by 8, which leaves a lighter rim along
        // the upper edges.
        canvas.ClipPath(face, antialias: true);
        canvas.Translate(0, 8);
        canvas.Fill(face, top, bottom);
    }

    private static void DrawSign(SKCanvas canvas)
    {
        var board = Box(-410, 376, 820, 280, 64);
        canvas.Fill(Box(-410 - Line, 376 - Line, 820 + 2 * Line, 306 + 2 * Line, 64 + Line), Palette.Ink);
        // Is 306 high against the board's 280, so 26 shows below as the sign's thickness.
        canvas.Fill(Box(-410, 376, 820, 306, 64), Palette.Wood.Shaded(0.6f));
        canvas.Fill(board, Palette.Wood.Lighter(0.2f), Palette.Wood.Shaded(0.1f));
        canvas.Within(board, () => canvas.Stroke("M-410 470H410M-410 564H410", 7, Palette.Wood.Shaded(0.45f)));
        canvas.Fill(Circle(-358, 426, 14) + Circle(358, 426, 14) + Circle(-358, 608, 14) + Circle(358, 608, 14), Palette.Cocoa);
    }

    private static void DrawLeaves(SKCanvas canvas, float side)
    {
        const string leaf = "M0 0C70 -85 210 -80 300 0C210 70 70 75 0 0Z";
        // The unshaded leaf comes last and so lies on top.
        foreach (var (degrees, shade) in (ReadOnlySpan<(float, float)>)[(-34, 0.4f), (26, 0.25f), (-4, 0)])
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // Mirroring comes before the move and the turn, so a side of -1 reflects both.
            canvas.Scale(side, 1);
            canvas.Translate(296, 520);
            canvas.RotateDegrees(degrees);
            canvas.Stroke(leaf, 2 * Line, Palette.Ink);
            canvas.Fill(leaf, Palette.Green.Shaded(shade).Lighter(0.2f), Palette.Green.Shaded(shade + 0.2f));
            canvas.Stroke("M0 0Q130 -10 250 0", 8, Palette.Green.Shaded(shade + 0.5f));
        }
    }
}
