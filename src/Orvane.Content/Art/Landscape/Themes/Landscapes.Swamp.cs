/*
 * Assembles the swamp theme: murky greens with willows, toadstools, reeds and a stilt hut, and a
 * park of planks behind log walls. Swamp fills a Biome and a ParkStyle, which share no values, and
 * returns them with their light in a new Landscape.
 */
namespace Orvane.Content;

// Pools, willows and giant toadstools round a boardwalk.
public static partial class Landscapes
{
    private static Landscape Swamp()
    {
        // Toadstools serve as both trees and shrubs. The same factory makes them, with 2.9 and 2.3
        // as the second argument among the trees and 1.2 among the shrubs, so keep the two ranges
        // apart if they are to differ in the scene.
        var biome = new Biome
        {
            Soil = new(0x6FA052, 0xA2C45E),
            Grain = Grain.Grass,
            Trail = Color.Hex(0xA8855A),
            Shore = Color.Hex(0x66603E),
            Water = Color.Hex(0x2FAE9E),
            Shallows = Color.Hex(0x7AD0A0),
            Cliff = Color.Hex(0x62687C),
            Stratum = Color.Hex(0x828C92),
            CliffTop = Color.Hex(0x7FA644),
            PuddleSize = 1.6f,
            Woodedness = 0.74f,
            Trees =
            [
                Flora.Willow(0x2F7462, 0x9CCB58), Flora.Willow(0x2A6A66, 0x5FB27A), Flora.Toadstool(0xA65CDB, 2.9f),
                Flora.DeadTree(0x5C4A48, 0x9A8C78), Flora.Toadstool(0xF2703D, 2.3f),
            ],
            Shrubs = [Flora.Toadstool(0xC866D9, 1.2f), Flora.Fern(0x3F9468), Flora.Shrub(0x2F6450, 0x6FA84A, 0xD9A0FF)],
            Boulders = [Stonework.Boulder(0x747C88, 0x8DB84E, 1), Stonework.Boulder(0x747C88, 0x8DB84E, 20)],
            Landmark = Landmarks.StiltHut,
            Cover =
            [
                GroundCover.Reeds(0xA9C95A, 0x7A4A2E), GroundCover.Tuft(0x4A7434, 0xBCD468), GroundCover.Rosette(0x4F9450, 5),
                GroundCover.Tuft(0x4A7434, 0x8CB84E, 0.35f),
            ],
            Blooms =
            [
                GroundCover.Mushroom(0xB85CE0), GroundCover.Mushroom(0xF2703D),
                GroundCover.Flowers(0xF5E6FF, 0xB85CE0, 0x4A7434),
            ],
        };
        // IsPalisade turns the walls from blocks to logs. It changes the material only: Wall and
        // Coping are required all the same.
        var style = new ParkStyle
        {
            Floor = new(Bond.Planks, 0xE8CC9A, 0xD0AE7C, 0xA0805A),
            ShowcaseFloor = new(Bond.Flagstones, 0xC4D5C4, 0x9DB8AC, 0x648C6E),
            Carpet = Color.Hex(0x9A6FCB),
            Accent = Color.Hex(0x3F9C84),
            Apron = Color.Hex(0xB38E62),
            Trim = Color.Hex(0xE6F5A0),
            Wall = Color.Hex(0xA57C54),
            Coping = Color.Hex(0x8DB84E),
            Timber = Color.Hex(0x7F5F45),
            IsPalisade = true,
        };
        return new Landscape(biome, style, Light(0xFAFBE0, 0x98A6C4, 0xBFDDB8));
    }
}
