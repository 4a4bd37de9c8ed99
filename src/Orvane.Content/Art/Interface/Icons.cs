/*
 * Draws the cash, gems and awards, and holds helpers that the rest of the class builds on. Helpers
 * nest: Note is part of Bundle, and Bundle is the base of the cash icons, so an edit to Note
 * spreads to pictures that never name it. Like the other parts of the class, it combines drawings
 * through these methods and not through finished sprites.
 */
using static Orvane.Content.Outlines;
using static Orvane.Content.Palette;

namespace Orvane.Content;

/// <summary>Every icon of the interface. This file holds the valuables.</summary>
public static partial class Icons
{
    public static readonly Sprite Cash = Sticker.Sprite("Cash", s => s.Place(Bundle, 50, 52, 1, -14));

    /// <summary>
    /// The "x2" on the label is made of strokes, so it needs no font.
    /// </summary>
    public static readonly Sprite DoubleCash = Sticker.Sprite("DoubleCash", s => s
        .Place(Bundle, 48, 42, 0.95f, -14)
        .Part(Box(44, 62, 54, 35, 14), Orange)
        .Line("M54 74L65 86M65 74L54 86M74 74C75 66 88 67 87 75C86 80 76 82 74 87H88", 5.5f, Color.White));

    /// <summary>
    /// The upper bundle is placed last so that it rests on the two below.
    /// </summary>
    public static readonly Sprite CashPile = Sticker.Sprite("CashPile", s => s
        .Place(Bundle, 32, 74, 0.62f, 4).Place(Bundle, 68, 74, 0.62f, -6).Place(Bundle, 50, 40, 0.7f, -12)
        .Part(Glint(88, 20, 11), Gold));

    /// <summary>
    /// Both gold parts end at the neck, 38 to 62 at height 28, and the red band covers that seam.
    /// </summary>
    public static readonly Sprite CashSack = Sticker.Sprite("CashSack", s => s
        .Part("M38 28L28 8Q40 12 50 5Q60 12 72 8L62 28Z", Gold, 1)
        .Part("M38 28C14 44 4 68 12 84C18 99 82 99 88 84C96 68 86 44 62 28Z", Gold)
        .Rod("M36 29H64", 8, Red).Shine("M30 46Q21 56 19 68")
        .Place(Note, 52, 67, 0.56f, -10));

    public static readonly Sprite Gem = Sticker.Sprite("Gem", s => Jewel(s));

    public static readonly Sprite GemPile = Sticker.Sprite("GemPile", s => s
        .Place(Jewel, 27, 42, 0.52f, -22).Place(Jewel, 73, 42, 0.52f, 22).Place(Jewel, 50, 64, 0.72f)
        .Part(Glint(50, 13, 11), Gold));

    public static readonly Sprite Bag = Sticker.Sprite("Bag", s => Backpack(s));
    public static readonly Sprite Star = Sticker.Sprite("Star", s => GoldStar(s));

    /// <summary>The badge that carries the player's level, with room for the number in its middle.</summary>
    public static readonly Sprite Licence = Sticker.Sprite("Licence", s => s
        .Part("M28 66L17 94L32 90L40 99L50 72ZM72 66L83 94L68 90L60 99L50 72Z", Red)
        .Part(Outlines.Star(50, 46, 42, 36, 12), Gold, 2)
        .Part(Circle(50, 46, 29), Blue).Shine("M29 37Q33 26 44 23", 3));

    /// <summary>
    /// Handles and stem go before the cup, which hides their upper ends; the plinth, starting at
    /// 77, then covers the foot of the stem at 80.
    /// </summary>
    public static readonly Sprite Trophy = Sticker.Sprite("Trophy", s => s
        .Rod("M26 18H9Q7 44 32 48M74 18H91Q93 44 68 48", 7, Gold)
        .Part(Box(43, 58, 14, 22, 2), Gold)
        .Part("M23 7H77C78 44 68 64 50 64C32 64 22 44 23 7Z", Gold, 1)
        .Part(Box(26, 77, 48, 18, 5), Wood)
        .Patch(Outlines.Star(51, 32, 15, 7), Orange.Shaded(0.2f)).Shine("M31 15Q31 32 35 42"));

    /// <summary>
    /// The circles sit at 48.5, the middle of the inner frame, which runs from 32 to 65, and not at
    /// the middle of the note.
    /// </summary>
    private static Sticker Note(Sticker s) => s
        .Part(Box(5, 25, 90, 50, 7), Green)
        .Line(Box(13, 32, 74, 33, 4), 2.5f, Green.Lighter(0.65f))
        .Patch(Circle(50, 48.5f, 16) + Circle(23, 48.5f, 3.5f) + Circle(77, 48.5f, 3.5f), Green.Lighter(0.75f))
        .Line("M56 42C52 38 44 39 44 44C44 50 56 47 56 53C56 58 48 59 44 55M50 36.5V60.5", 3.4f, Green.Shaded(0.8f));

    /// <summary>
    /// The note covers most of the darker block; what shows below it is the side of the stack,
    /// marked by the line at 73.
    /// </summary>
    private static Sticker Bundle(Sticker s) => s
        .Part(Box(5, 38, 90, 42, 7), Green.Shaded(0.35f))
        .Line("M10 73H90", 2, Green.Lighter(0.5f))
        .Place(Note, 50, 44, 1);

    /// <summary>
    /// The facets share corners with the outline and with 33, 40 and 67, 40, so move such a point
    /// in each path that uses it. The lower left facet has no patch and shows the plain Purple.
    /// </summary>
    private static Sticker Jewel(Sticker s) => s
        .Part("M27 14H73L95 40L50 91L5 40Z", Purple, 1.5f)
        .Patch("M27 14L33 40H5ZM73 14L67 40H95Z", Purple.Lighter(0.35f))
        .Patch("M50 14L67 40H33Z", Purple.Lighter(0.68f))
        .Patch("M33 40H67L50 91Z", Purple.Lighter(0.25f))
        .Patch("M67 40H95L50 91Z", Purple.Shaded(0.5f))
        .Patch(Glint(29, 29, 13), Color.White);

    /// <summary>
    /// Built from back to front: the side pockets reach 8 under the body, and the buckle comes
    /// last, across the flap's lower edge at 53.
    /// </summary>
    private static Sticker Backpack(Sticker s) => s
        .Rod("M38 18Q38 6 50 6Q62 6 62 18", 6, Wood.Shaded(0.4f))
        .Part(Box(5, 52, 20, 34, 8) + Box(75, 52, 20, 34, 8), Wood)
        .Part(Box(17, 16, 66, 79, 19), Orange)
        .Part(Box(29, 64, 42, 23, 7), Gold)
        .Part("M17 36Q17 16 37 16H63Q83 16 83 36V40Q83 53 68 53H32Q17 53 17 40Z", Wood)
        .Part(Box(43, 44, 14, 16, 4), Cream).Shine("M25 33Q27 24 38 23");

    /// <summary>
    /// Star, PipOn, Calendar and Skins draw this same star, the last two at a reduced size.
    /// </summary>
    private static Sticker GoldStar(Sticker s) => s
        .Part(Outlines.Star(50, 54, 43, 22), Gold, 5).Shine("M20 42L38 39L47 22");
}
