/*
 * Builds the jungle theme as a Landscape from three parts: a Biome for the ground and what grows
 * on it, a ParkStyle for what is built there, and the result of Light. The two objects do not
 * refer to each other, so ground and park can be recoloured separately. Each call to Jungle runs
 * the plant, stone and cover factories again and returns a new Landscape.
 */
namespace Orvane.Content;

// Deep green palms and ferns round a mossy temple court.
public static partial class Landscapes
{
    private static Landscape Jungle()
    {
        // Soil takes its dark tone first. Soil.At starts a quarter of the way towards the light
        // tone and adds half the mottle value, so a value of 0.5 gives an even mix of the two.
        var biome = new Biome
        {
            Soil = new(0x2FA257, 0x54C463),
            Grain = Grain.Grass,
            Trail = Color.Hex(0xC08E58),
            Shore = Color.Hex(0xB7A066),
            Water = Color.Hex(0x1FB8B0),
            Shallows = Color.Hex(0x8CEBD2),
            Cliff = Color.Hex(0x7E9484),
            Stratum = Color.Hex(0xA2B59A),
            CliffTop = Color.Hex(0x3FB352),
            PuddleSize = 0.9f,
            Woodedness = 0.8f,
            Trees =
            [
                Flora.Palm(0x1F9E4E), Flora.Palm(0x62C83C), Flora.Broadleaf(0x0F6E48, 0x3DBA58, 0xFFB52E),
                Flora.Broadleaf(0x157A40, 0x8BD840),
            ],
            Shrubs =
            [
                Flora.Fern(0x7AD43E), Flora.Shrub(0x0F6E48, 0x2FA85A, 0xFF4F6E), Flora.Fern(0x1E9466), Flora.Fern(0xE0508C),
            ],
            Boulders = [Stonework.Boulder(0x8A9A94, 0x7CC456, 1), Stonework.Boulder(0x8A9A94, 0x7CC456, 20)],
            Landmark = Landmarks.Temple,
            Cover =
            [
                GroundCover.Tuft(0x1E8A48, 0x8CE060, 0.55f), GroundCover.Rosette(0x7AD44E, 7), GroundCover.Rosette(0x1F9460),
                GroundCover.Tuft(0x1E8A48, 0x5CCB62),
            ],
            Blooms =
            [
                GroundCover.Flowers(0xFF4F6E, 0xFFE14A, 0x1E8A48), GroundCover.Flowers(0xFFA62E, 0xC8321E, 0x1E8A48),
                GroundCover.Rosette(0xD868C0),
            ],
        };
        // IsPalisade is left out and stays false, so the walls are of blocks. The other members
        // are required, and dropping one stops the build.
        var style = new ParkStyle
        {
            Floor = new(Bond.Flagstones, 0xE6E8C4, 0xC4D2A2, 0x7FAA6A),
            ShowcaseFloor = new(Bond.Squares, 0xF2E6B0, 0xD5C882, 0x8FAA62),
            Carpet = Color.Hex(0xF29A2E),
            Accent = Color.Hex(0x2FA58C),
            Apron = Color.Hex(0xBBB072),
            Trim = Color.Hex(0xFFF0B0),
            Wall = Color.Hex(0xA3B59A),
            Coping = Color.Hex(0x6CBB52),
            Timber = Color.Hex(0xC9B050),
        };
        return new Landscape(biome, style, Light(0xFFFBDC, 0x8CB4BC, 0xA5E8DC));
    }
}
