/*
 * Assembles the volcano theme: violet cracked ground, orange lava in place of water, dead trees,
 * basalt and crystals, and a dark-walled park with glowing trim. Volcano fills a Biome and a
 * ParkStyle and returns them with their light in a new Landscape.
 */
namespace Orvane.Content;

// Violet ash and rivers of lava round a basalt stronghold.
public static partial class Landscapes
{
    private static Landscape Volcano()
    {
        // Lava uses the ordinary Water and Shallows colours, and IsMolten marks it as molten; the
        // orange alone would not set that flag. Basalt and crystals stand in both plant lists,
        // with a larger last argument among the trees, such as 3 against 1.1 for basalt.
        var biome = new Biome
        {
            Soil = new(0x6A547C, 0x8E7498),
            Grain = Grain.Cracks,
            Trail = Color.Hex(0xBC9EA6),
            Shore = Color.Hex(0x3E2F48),
            Water = Color.Hex(0xFF6A1A),
            Shallows = Color.Hex(0xFFD23A),
            Cliff = Color.Hex(0x4A3A56),
            Stratum = Color.Hex(0x8A4650),
            CliffTop = Color.Hex(0x6E5878),
            IsMolten = true,
            Woodedness = 0.62f,
            Trees =
            [
                Flora.DeadTree(0x33283C, 0xFF7A2E), Stonework.Basalt(0x463A58, 0x8F7CA0, 3), Flora.Palm(0xE8482E),
                Stonework.Crystals(0xFF8A2E, 2.6f),
            ],
            Shrubs = [Flora.Fern(0xE8503A), Stonework.Basalt(0x463A58, 0x8F7CA0, 1.1f), Stonework.Crystals(0xFFA92E, 1.3f)],
            Boulders = [Stonework.Boulder(0x44384F, 0x7F6C8C, 1), Stonework.Boulder(0x44384F, 0x7F6C8C, 20)],
            Landmark = Landmarks.Vent,
            Cover =
            [
                GroundCover.Pebbles(0x44384F), GroundCover.Tuft(0x4A3A56, 0xB59CB0, 0.35f), GroundCover.Pebbles(0x9A86A2),
                GroundCover.Pebbles(0x52445E), GroundCover.Tuft(0x6E3446, 0xF2703D, 0.4f),
            ],
            Blooms = [GroundCover.Shards(0xFF7A1E), GroundCover.Flowers(0xFF5A3A, 0xFFE14A, 0x8A3E4A)],
        };
        // The third ShowcaseFloor colour is a bright orange, lighter than the two violets before
        // it, while in Floor the third colour is the darkest.
        var style = new ParkStyle
        {
            Floor = new(Bond.Hexagons, 0xD9C2C6, 0xBEA2B2, 0x96748C),
            ShowcaseFloor = new(Bond.Diamonds, 0x9484A8, 0x6E5E88, 0xF2903D),
            Carpet = Color.Hex(0xE5683F),
            Accent = Color.Hex(0x3FA0B5),
            Apron = Color.Hex(0x9A7690),
            Trim = Color.Hex(0xFFCF4A),
            Wall = Color.Hex(0x62527A),
            Coping = Color.Hex(0xF28A2E),
            Timber = Color.Hex(0x4F4060),
        };
        return new Landscape(biome, style, Light(0xFFF0DE, 0xB094C0, 0xF2906A));
    }
}
