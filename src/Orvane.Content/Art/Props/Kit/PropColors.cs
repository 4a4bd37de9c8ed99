namespace Orvane.Content;

/// <summary>The materials that props share, whatever the stage.</summary>
internal static class PropColors
{
    public const int Pine = 0xE3AA62;
    public const int Oak = 0xB9773C;
    public const int Walnut = 0x7A4A2A;
    public const int Twine = 0xF0DCA8;
    public const int Straw = 0xF7D154;
    public const int Burlap = 0xEBCB90;
    public const int Ivory = 0xFFF7E4;
    public const int Gold = 0xFFCB2E;
    public const int Brass = 0xE69A1C;
    public const int Steel = 0xC9D3DE;
    public const int Iron = 0x566074;
    public const int Rubber = 0x30323F;
    public const int Cherry = 0xEE4640;
    public const int Tangerine = 0xFF8E26;
    public const int Lime = 0x7AD23E;
    public const int Jade = 0x2FA457;
    public const int Azure = 0x2F96F0;
    public const int Aqua = 0x8FE2FA;
    public const int Lamplight = 0xFFF4A8;

    /// <summary>Shades from dark at one height to light at another, which seats a shape on the ground.</summary>
    public static Paint Rising(Color color, float foot, float top) =>
        new((at, _) => Color.Lerp(color.Darker(0.22f), color.Lighter(0.12f), Math.Clamp((at.Y - foot) / (top - foot), 0, 1)));

    /// <summary>One of a run of slightly different shades, so that neighbouring planks and stones can be told apart.</summary>
    public static Color Weathered(Color color, int index) => (index % 3) switch
    {
        0 => color,
        1 => color.Darker(0.1f),
        _ => color.Lighter(0.13f),
    };
}
