namespace Orvane.Content;

/// <summary>Paints people for tiles and pads.</summary>
internal static class PersonPortrait
{
    public static Sprite Of(string name, Mesh person) => Portrait.Of(name, person);
}
