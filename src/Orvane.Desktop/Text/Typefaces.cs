using Orvane.Content;
using SkiaSharp;

namespace Orvane.Desktop;

/// <summary>Finds each character's glyph among the system's fonts: a rounded face first, then the one for the language.</summary>
public sealed class Typefaces
{
    // In ems. The rounded faces are slender even in bold, while dense scripts would clog if they were thickened as much.
    private const float RoundedThickening = 0.02f;
    private const float FallbackThickening = 0.004f;

    private static readonly string[] RoundedFamilies = ["Quicksand", "Arial Rounded MT Bold", "Nunito", "Segoe UI"];

    private readonly Dictionary<(FontFace, int), Glyph> glyphs = [];
    private readonly Dictionary<string, SKFont> fonts = [];

    private readonly SKTypeface rounded = RoundedFamilies
        .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
        .FirstOrDefault(face => face is not null) ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold);

    public Typefaces()
    {
        // Without any face the game would play with no word on the screen.
        if (!FontOf(rounded).ContainsGlyph('A'))
            throw new StartupException(
                $"{BuildSettings.Title} needs fonts to show its text, and none were found. " +
                "On Debian, the packages fonts-quicksand and fonts-noto-cjk bring them.");
    }

    public Glyph Find(FontFace face, int character) =>
        glyphs.TryGetValue((face, character), out var glyph) ? glyph : glyphs[(face, character)] = Load(face, character);

    private Glyph Load(FontFace face, int character)
    {
        if (FontOf(rounded).ContainsGlyph(character))
            return face == FontFace.Latin
                ? new Glyph(FontOf(rounded), character, RoundedThickening)
                : Find(FontFace.Latin, character);
        var fallback = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [face.LanguageTag], character);
        return new Glyph(FontOf(fallback ?? rounded), character, FallbackThickening);
    }

    private SKFont FontOf(SKTypeface typeface) =>
        fonts.TryGetValue(typeface.FamilyName, out var font)
            ? font
            : fonts[typeface.FamilyName] = new(typeface, DistanceField.Em) { Hinting = SKFontHinting.None, LinearMetrics = true };
}
