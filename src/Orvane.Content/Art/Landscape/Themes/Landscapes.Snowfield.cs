/*
 * Assembles the winter theme: pale blue and white ground with drifts, firs and an igloo, and a
 * park of icy tiles with red and blue accents. Snowfield describes nature in a Biome and the
 * buildings in a ParkStyle, and returns both with their light in a new Landscape.
 */
namespace Orvane.Content;

// Snow, firs and blue ice round a winter village.
public static partial class Landscapes
{
    private static Landscape Snowfield()
    {
        // Snow is plain colour here: Shore, CliffTop and the second boulder colour are all pure
        // white, so tinting the snow means changing each of them. The plant lists also accept
        // stone, as the crystals among the shrubs show.
        var biome = new Biome
        {
            Soil = new(0xCBE0F8, 0xFAFDFF),
            Grain = Grain.Drifts,
            Trail = Color.Hex(0xA9C3EA),
            Shore = Color.Hex(0xFFFFFF),
            Water = Color.Hex(0x7CCDF5),
            Shallows = Color.Hex(0xC4F0FF),
            Cliff = Color.Hex(0x7FB4E2),
            Stratum = Color.Hex(0xB5DDF7),
            CliffTop = Color.Hex(0xFFFFFF),
            PuddleSize = 1.3f,
            Woodedness = 0.72f,
            Trees =
            [
                Flora.Fir(0x1F8A70, 0xF4FAFF), Flora.Fir(0x2E9C8E, 0xF4FAFF), Flora.Fir(0x1B7562, 0x4DB592),
                Flora.Broadleaf(0x8CC0EC, 0xFFFFFF),
            ],
            Shrubs =
            [
                Flora.Shrub(0x1F8A70, 0xFFFFFF, 0xF2453D), Flora.Shrub(0xA8CCF0, 0xFFFFFF), Stonework.Crystals(0x8ADCFF, 1.4f),
            ],
            Boulders = [Stonework.Boulder(0x8393B5, 0xFFFFFF, 1), Stonework.Boulder(0x8393B5, 0xFFFFFF, 20)],
            Landmark = Landmarks.Igloo,
            Cover =
            [
                GroundCover.Pebbles(0xFFFFFF), GroundCover.Tuft(0x7FAEC4, 0xD5EEF7, 0.38f), GroundCover.Pebbles(0xA2B2D0),
                GroundCover.Tuft(0x5FA598, 0xC4EBE0, 0.3f),
            ],
            Blooms = [GroundCover.Shards(0x62C8F7), GroundCover.Flowers(0xA98CF5, 0xFFE14A, 0x4D9C8A)],
        };
        // Trim and Coping repeat the white of the Biome by value only, so a new snow colour above
        // does not reach the park.
        var style = new ParkStyle
        {
            Floor = new(Bond.Squares, 0xD5EBFA, 0xB0D5F2, 0x94BCE2),
            ShowcaseFloor = new(Bond.Hexagons, 0xF0EBFF, 0xC9C4F5, 0xA9A5E2),
            Carpet = Color.Hex(0xDE6272),
            Accent = Color.Hex(0x5578D0),
            Apron = Color.Hex(0x86AEDC),
            Trim = Color.Hex(0xFFFFFF),
            Wall = Color.Hex(0x9CD2F5),
            Coping = Color.Hex(0xFFFFFF),
            Timber = Color.Hex(0x9A6A4C),
        };
        return new Landscape(biome, style, Light(0xFFFCF5, 0xA2B6E6, 0xC2E4FA));
    }
}
