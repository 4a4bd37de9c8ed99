/*
 * Holds the interface's colours as shared read-only fields, so that drawing code names a colour
 * instead of repeating its number. Sticker strokes the outline of its raised parts with Ink, so
 * changing that one field changes the lines of the icons drawn there. Where a field's summary
 * gives it a meaning, such as spending gems, choose it by that meaning and not by its hue.
 */
namespace Orvane.Content;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    /// <summary>Outlines of icons and letters.</summary>
    public static readonly Color Ink = Color.Hex(0x2B2447);

    /// <summary>Plain text on a panel or a card.</summary>
    public static readonly Color Cocoa = Color.Hex(0x6E4526);

    /// <summary>
    /// The digits are red, green and blue in pairs: 0xFFF4DA is 255, 244, 218.
    /// </summary>
    public static readonly Color Cream = Color.Hex(0xFFF4DA);
    public static readonly Color Sand = Color.Hex(0xEFD5A2);
    public static readonly Color Wood = Color.Hex(0xC9833F);
    public static readonly Color Snow = Color.Hex(0xF7FAFF);
    public static readonly Color Steel = Color.Hex(0xB4C4DC);
    public static readonly Color Slate = Color.Hex(0x55608A);
    public static readonly Color Night = Color.Hex(0x15122E);

    /// <summary>Spends cash, or confirms.</summary>
    public static readonly Color Green = Color.Hex(0x5CCB32);

    /// <summary>Spends gems.</summary>
    public static readonly Color Purple = Color.Hex(0xAE5CF5);

    /// <summary>Shows an advert.</summary>
    public static readonly Color Blue = Color.Hex(0x2FA6F7);

    /// <summary>Unavailable.</summary>
    public static readonly Color Grey = Color.Hex(0xA5A9B8);

    public static readonly Color Orange = Color.Hex(0xFF9626);
    public static readonly Color Red = Color.Hex(0xF4484A);
    public static readonly Color Gold = Color.Hex(0xFFCB2B);
    public static readonly Color Teal = Color.Hex(0x1FC2B0);
    public static readonly Color Pink = Color.Hex(0xFF77B0);
    public static readonly Color Sky = Color.Hex(0xA5E4FF);
}
