namespace Orvane.Content;

/// <summary>The two tones between which a ground's colour drifts, and in which its patches lie.</summary>
internal readonly record struct Soil(Color Dark, Color Light)
{
    public Soil(int dark, int light)
        : this(Color.Hex(dark), Color.Hex(light))
    {
    }

    public Color At(Vector2 place) => Color.Lerp(Dark, Light, 0.25f + 0.5f * Mottle.Smooth(place / 9));
}
