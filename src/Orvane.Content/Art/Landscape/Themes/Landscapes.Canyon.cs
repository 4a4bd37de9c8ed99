/*
 * Assembles the canyon stage from a biome, a park style and a light. The biome's meshes come from
 * the prop classes: most are sculpted afresh with the colours given here, while RockArch and Bone
 * are shared and keep their own, so a new cliff colour doesn't reach the arch.
 */
namespace Orvane.Content;

// Red rock and a turquoise river round a frontier fort.
public static partial class Landscapes
{
    private static Landscape Canyon()
    {
        // Neither IsMolten nor PuddleSize is set, so the river is plain water and the field has no
        // puddles. The hoodoo is listed among the trees and so stands wherever they do. The two
        // boulders differ only in their seed.
        var biome = new Biome
        {
            Soil = new(0xDB7F4C, 0xEFA066),
            Grain = Grain.Cracks,
            Trail = Color.Hex(0xF7CE96),
            Shore = Color.Hex(0xF7CE96),
            Water = Color.Hex(0x25B0CC),
            Shallows = Color.Hex(0x94E8E6),
            Cliff = Color.Hex(0xC9563A),
            Stratum = Color.Hex(0xF2A56B),
            CliffTop = Color.Hex(0xE8905A),
            Woodedness = 0.6f,
            Trees =
            [
                Stonework.Hoodoo(0xC9563A, 0xF5B57C), Flora.Fir(0x3A8452, 0x74B058), Flora.Saguaro(0x5FA858),
                Flora.Broadleaf(0xE08A1E, 0xFFD84A),
            ],
            Shrubs = [Flora.Shrub(0x5C8458, 0xA9C48A, 0xFFE14A), Flora.Fern(0x5FAE92), Flora.BarrelCactus(0x5FA858, 0xFF5F6E)],
            Boulders = [Stonework.Boulder(0xB84E38, 0xE88E5E, 1), Stonework.Boulder(0xB84E38, 0xE88E5E, 20)],
            Landmark = Landmarks.RockArch,
            Cover =
            [
                GroundCover.Pebbles(0xB85A3E), GroundCover.Tuft(0xB8843E, 0xF7DC82), GroundCover.Pebbles(0xF7C48E),
                GroundCover.Tuft(0x7A8E52, 0xC4D48E, 0.35f), GroundCover.Tuft(0xB8843E, 0xF7DC82, 0.3f),
                GroundCover.Pebbles(0xC96A46), GroundCover.Bone,
            ],
            Blooms = [GroundCover.Flowers(0xFFE14A, 0x8A4A26, 0x7A9452), GroundCover.Rosette(0x6FB89C, 7)],
        };
        // The palisade flag is set here, unlike in the desert's style.
        var style = new ParkStyle
        {
            Floor = new(Bond.Flagstones, 0xF9DDB5, 0xEDBC90, 0xCF9468),
            ShowcaseFloor = new(Bond.Diamonds, 0xFFF0D6, 0xA8DCE0, 0xC9A07A),
            Carpet = Color.Hex(0x3F7FD0),
            Accent = Color.Hex(0xC9563F),
            Apron = Color.Hex(0xCC9266),
            Trim = Color.Hex(0xFFEFC9),
            Wall = Color.Hex(0xB0703F),
            Coping = Color.Hex(0xF5D29A),
            Timber = Color.Hex(0x8F5632),
            IsPalisade = true,
        };
        return new Landscape(biome, style, Light(0xFFF2DC, 0xB49CC4, 0xFFD2A0));
    }
}
