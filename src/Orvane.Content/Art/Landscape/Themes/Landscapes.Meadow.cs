/*
 * Assembles the meadow theme, a light green ground with broadleaf trees, a poplar and a windmill,
 * and a brick-floored park in cream and red. Meadow fills a Biome and a ParkStyle, then joins them
 * in a new Landscape with the light made from three more colours. It reads no shared state, so a
 * call depends on nothing that ran before it.
 */
namespace Orvane.Content;

// Fresh grass and blossom round a cream and red fairground.
public static partial class Landscapes
{
    private static Landscape Meadow()
    {
        // PuddleSize is not set, so Biome's own default applies. The green 0x4CA83A opens two of
        // the tufts and closes all three flowers; change it in each of them to keep stems and
        // grass matched.
        var biome = new Biome
        {
            Soil = new(0x72C445, 0x9BDD58),
            Grain = Grain.Grass,
            Trail = Color.Hex(0xEBCB8B),
            Shore = Color.Hex(0xF3E0A8),
            Water = Color.Hex(0x3DB4F2),
            Shallows = Color.Hex(0x9BE4FA),
            Cliff = Color.Hex(0xB9A58E),
            Stratum = Color.Hex(0xD6C4A8),
            CliffTop = Color.Hex(0x7FCE4B),
            Woodedness = 0.68f,
            Trees =
            [
                Flora.Broadleaf(0x2E9440, 0x86DB4E), Flora.Broadleaf(0x2E9440, 0x6CCB48, 0xF2453D),
                Flora.Broadleaf(0xEE7FAE, 0xFFD3E4), Flora.Poplar(0x25874A, 0x74CF55),
            ],
            Shrubs =
            [
                Flora.Shrub(0x2B8C3E, 0x62C447), Flora.Shrub(0x2B8C3E, 0x58BA48, 0xFFFFFF),
                Flora.Shrub(0x2B8C3E, 0x58BA48, 0xFF8FBC),
            ],
            Boulders = [Stonework.Boulder(0xA5ABB8, 0xCDD2DA, 1), Stonework.Boulder(0xA5ABB8, 0xCDD2DA, 20)],
            Landmark = Landmarks.Windmill,
            Cover =
            [
                GroundCover.Tuft(0x4CA83A, 0xB4EC6A), GroundCover.Tuft(0x44A03A, 0x7FD04A),
                GroundCover.Tuft(0x4CA83A, 0xB4EC6A, 0.32f), GroundCover.Rosette(0x5DBB42, 5), GroundCover.Pebbles(0xC4C8CC),
            ],
            Blooms =
            [
                GroundCover.Flowers(0xFFFFFF, 0xFFC928, 0x4CA83A), GroundCover.Flowers(0xFFDD3C, 0xF28A1E, 0x4CA83A),
                GroundCover.Flowers(0xFF8FBC, 0xFFF2A8, 0x4CA83A),
            ],
        };
        // Apron is darker than all three floor colours in every channel, for example 0xD8 against
        // 0xDD in red, which lets the pads stand out. Keep that gap when recolouring the floor.
        var style = new ParkStyle
        {
            Floor = new(Bond.Bricks, 0xFBEBC8, 0xF0D6A6, 0xDDBE8C),
            ShowcaseFloor = new(Bond.Diamonds, 0xFFF6E6, 0xD9CBF5, 0xC2B2E0),
            Carpet = Color.Hex(0xEE7B68),
            Accent = Color.Hex(0x5FBDB8),
            Apron = Color.Hex(0xD8AE7C),
            Trim = Color.Hex(0xFFF8E8),
            Wall = Color.Hex(0xF2E3C6),
            Coping = Color.Hex(0xE8705A),
            Timber = Color.Hex(0xB97C48),
        };
        return new Landscape(biome, style, Light(0xFFF8E6, 0x9FB0D6, 0x8ED6F5));
    }
}
