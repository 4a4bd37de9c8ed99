/*
 * Assembles the desert stage in the same way as the canyon: a biome for the country, a style for
 * the park and a light over both. Pyramid and Bone are shared meshes with fixed colours; the other
 * props take theirs from the values here.
 */
namespace Orvane.Content;

// Golden dunes and an oasis round a tiled bazaar.
public static partial class Landscapes
{
    private static Landscape Desert()
    {
        // The shore is green where the soil and trail are sandy, so the water's edge reads as an
        // oasis. With seven entries in the cover, each listed once, the bone makes up about one in
        // seven.
        var biome = new Biome
        {
            Soil = new(0xF0C26C, 0xFDE09A),
            Grain = Grain.Drifts,
            Trail = Color.Hex(0xE3A262),
            Shore = Color.Hex(0x9ACB58),
            Water = Color.Hex(0x20BFD0),
            Shallows = Color.Hex(0x98F0E4),
            Cliff = Color.Hex(0xE5A75C),
            Stratum = Color.Hex(0xF7D08A),
            CliffTop = Color.Hex(0xFADC96),
            Woodedness = 0.52f,
            Trees = [Flora.Palm(0x4DB548), Flora.Palm(0x7CC23E), Flora.Saguaro(0x48B06A)],
            Shrubs = [Flora.BarrelCactus(0x4FB36A, 0xFF6FA5), Flora.BarrelCactus(0x78BE52, 0xFFD83A), Flora.Fern(0x8DBB48)],
            Boulders = [Stonework.Boulder(0xD4935A, 0xF0BE80, 1), Stonework.Boulder(0xD4935A, 0xF0BE80, 20)],
            Landmark = Landmarks.Pyramid,
            Cover =
            [
                GroundCover.Tuft(0xC99A48, 0xE9D070), GroundCover.Tuft(0xA8A648, 0xD5DA72, 0.35f), GroundCover.Pebbles(0xD9A066),
                GroundCover.Pebbles(0xF7E6C0), GroundCover.Tuft(0xC99A48, 0xE9D070, 0.3f), GroundCover.Pebbles(0xE5B070),
                GroundCover.Bone,
            ],
            Blooms = [GroundCover.Rosette(0x62BE8C, 7), GroundCover.Flowers(0xFF7A9C, 0xFFE680, 0x8DB04A)],
        };
        // The coping is close to the carpet's turquoise, and ParkFurniture carries it on to the
        // piers, planters and fountain rim.
        var style = new ParkStyle
        {
            Floor = new(Bond.Diamonds, 0xFCE9CB, 0xF2C9A0, 0xDDAA80),
            ShowcaseFloor = new(Bond.Squares, 0xFFF6E0, 0xA5E3DC, 0x86C4BE),
            Carpet = Color.Hex(0x1FB0B5),
            Accent = Color.Hex(0xE07B52),
            Apron = Color.Hex(0xD49A6E),
            Trim = Color.Hex(0xFFE9A0),
            Wall = Color.Hex(0xEDB877),
            Coping = Color.Hex(0x2FB9BD),
            Timber = Color.Hex(0xB5743F),
        };
        return new Landscape(biome, style, Light(0xFFF6E0, 0xBBA6C8, 0x9FE0F5));
    }
}
