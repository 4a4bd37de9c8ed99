namespace Orvane.Content;

/// <summary>The seven stages' landscapes. Each is made when it is first asked for, and then shared.</summary>
public static partial class Landscapes
{
    private static readonly Lazy<Landscape>[] All =
        [new(Meadow), new(Desert), new(Jungle), new(Snowfield), new(Swamp), new(Canyon), new(Volcano)];

    public static Landscape Of(int stageNo) => All[stageNo - 1].Value;

    private static Lighting Light(int sun, int shade, int sky) =>
        new() { Sun = Color.Hex(sun), Shade = Color.Hex(shade), Background = Color.Hex(sky) };
}
