namespace Orvane.Content;

/// <summary>The streams of particles that several effects have in common.</summary>
internal static class Emitters
{
    public static readonly Color[] Golds = Palette(0xFFD83D, 0xFFEE88, 0xFFB92E);
    public static readonly Color[] Party = Palette(0xFF4D6A, 0xFFD83D, 0x3DDC6C, 0x3DB4FF, 0xB76BFF, 0xFF9A2E);

    public static Color[] Palette(params int[] colours) => [.. colours.Select(Color.Hex)];

    /// <summary>Clouds that roll out along the ground from a circle.</summary>
    public static Emitter Dust(float radius, int count, float size) => new()
    {
        Sprite = ParticleSprites.Puff,
        Burst = count,
        Lifetime = (0.7f, 1.05f),
        Size = (size * 0.7f, size),
        Growth = 0.35f,
        Offset = new Vector3(0, size * 0.35f, 0),
        Radius = (radius * 0.85f, radius),
        Speed = (0.5f, 2.5f),
        OutwardSpeed = 5,
        Drag = 3.5f,
        Spin = 60,
        Colors = Palette(0xFFFFFF, 0xFFF6E4),
    };

    /// <summary>One ring that races out over the ground to a width.</summary>
    public static Emitter Shockwave(float width, int colour) => new()
    {
        Sprite = ParticleSprites.Ring,
        Burst = 1,
        Lifetime = (0.5f, 0.5f),
        Size = (width / 4, width / 4),
        Growth = 4,
        Offset = new Vector3(0, 0.12f, 0),
        IsFlat = true,
        Colors = Palette(colour),
    };

    /// <summary>Stars thrown up to fall back.</summary>
    public static Emitter Fountain(int count, float speed, Color[] colours) => new()
    {
        Sprite = ParticleSprites.Star,
        Burst = count,
        Lifetime = (0.8f, 1.2f),
        Size = (0.55f, 0.95f),
        Growth = 0.5f,
        Offset = new Vector3(0, 1, 0),
        Speed = (speed * 0.65f, speed),
        Spread = 40,
        Gravity = 14,
        Drag = 0.8f,
        Spin = 300,
        Colors = colours,
    };

    /// <summary>Upright shapes that float up from within a circle.</summary>
    public static Emitter Rising(Sprite sprite, float radius, float size, Color[] colours) => new()
    {
        Sprite = sprite,
        Lifetime = (0.7f, 1.2f),
        Size = (size * 0.6f, size),
        Growth = 0.5f,
        Offset = new Vector3(0, 0.3f, 0),
        Radius = (radius * 0.6f, radius),
        Speed = (1.5f, 4),
        Colors = colours,
    };

    /// <summary>An endless drift of glints.</summary>
    public static Emitter Glints(float radius, float rate, Color[] colours) =>
        Rising(ParticleSprites.Sparkle, radius, 0.8f, colours) with { Rate = rate, Speed = (0.8f, 1.8f), Growth = 0.3f };

    /// <summary>Endless rings on the ground, each changing from one width to another.</summary>
    public static Emitter Ripples(float from, float to, int colour) =>
        Shockwave(from, colour) with { Burst = 0, Rate = 1.1f, Lifetime = (1.3f, 1.3f), Size = (from, from), Growth = to / from };
}
