/*
 * Builds the nine looks of the swamp stage, the fifth list in ByStage. Several recipes change a
 * shared plan so far that little of it remains, yet any value left out still comes from that plan.
 * A change to a shared plan in BodyPlans therefore reaches these kinds too, but only through the
 * values they do not set. The finished looks also answer questions of size, such as how high a
 * carried stack grows.
 */
using static Orvane.Content.BodyPlans;
using static Orvane.Content.Markings;

namespace Orvane.Content;

// Pinks, yellows and violets, which stand out on olive and teal.
public static partial class AnimalLooks
{
    /// <summary>
    /// Apatosaurus goes without features. Iguanodon has a Beak but a taper of 0.85, so its beak is
    /// coloured without being pointed, and it keeps its nostrils. Coelophysis is slight enough to
    /// check by hand: its stack height is max(0.26 × 2.1, 0.23 × 2) × 0.92, about 0.5. Deinocheirus
    /// is the rare kind and must stay last; its Hump takes width and length from the torso given
    /// here, so changing Torso reshapes it.
    /// </summary>
    private static AnimalLook[] Swamp() =>
    [
        new("Coelophysis",
            Raptor with
            {
                Size = 0.92f,
                Torso = new(0.21f, 0.26f, 0.34f),
                Neck = (0.55f, 66, 0.1f),
                Head = 0.23f,
                Snout = (1.35f, 0.54f, 0.4f, 0.65f),
            },
            new(0xFF5A45, 0xFFF0D0, 0xFFF0D0, RingedTail),
            a => a.Teeth()),
        new("Hypsilophodon",
            Runner with { Size = 0.92f },
            new(0xFFE04A, 0x6B4A2A, 0xFF8A2B, Stripes) { Beak = 0xFF8A2B },
            a => a.Plume(1.1f)),
        new("Iguanodon",
            DomeHead with { Size = 1.08f, Tilt = 26, Head = 0.27f, Snout = (1.05f, 0.62f, 0.52f, 0.85f), Arms = 0.36f },
            new(0x6AA8FF, 0x3560CC, 0xFFE9A8, Zigzag) { Beak = 0xFFF0B8 },
            a => a.Thumbs(0.25f).Ridge(0.11f)),
        new("Polacanthus",
            Armoured with { Torso = new(0.37f, 0.29f, 0.48f), Tail = (0.7f, 0.15f) },
            new(0xFFA640, 0xB8501F, 0xB8501F, Shell),
            a => a.BackSpikes(0.38f, 38, 4, 6, 9.2f).BackSpikes(0.18f, 70, 4, 1.6f, 5)),
        new("Lambeosaurus",
            Crested,
            new(0xFF8FCB, 0xC8409A, 0x6B3FE0, Spots) { Beak = 0xFFF0B8 },
            a => a.Crest(0.62f, 1.5f, lean: 24).HeadSpike(1.3f)),
        new("Baryonyx",
            SailBack with { Size = 0.92f, Torso = new(0.28f, 0.3f, 0.42f), Head = 0.28f, Tail = (0.75f, 0.3f) },
            new(0xEDEBFA, 0x6B4FC8, 0x6B4FC8, Stripes),
            a => a.Teeth().Claws(0.17f)),
        new("Apatosaurus",
            LongNeck with { Torso = new(0.41f, 0.37f, 0.52f), Neck = (0.9f, 56, 0.17f), Tail = (0.95f, 0.4f), Legs = 0.175f },
            new(0xB58AF5, 0xFFE9A8, 0xFFE9A8, Spots)),
        new("Suchomimus",
            SailBack with { Size = 1.42f, Snout = (2.2f, 0.5f, 0.34f, 1.1f) },
            new(0xFFB53A, 0xB8481F, 0xE8502F, Stripes),
            a => a.Sail(0.58f, 0.36f).Teeth().Claws(0.15f)),
        new("Deinocheirus",
            Ostrich with
            {
                Size = 1.9f,
                Torso = new(0.34f, 0.33f, 0.44f),
                Tilt = 14,
                Neck = (0.62f, 64, 0.11f),
                Head = 0.23f,
                Snout = (1.5f, 0.56f, 0.32f, 1.45f),
                Legs = 0.18f,
                Arms = 0.42f,
            },
            new(0xFF6F91, 0xC22F6B, 0x4FE3F0, Saddle) { Beak = 0xFFD23A },
            a => a.Hump(0.38f).Claws(0.2f).Wings(0.44f).TailFan(0.5f, 5).Plume(1.1f)),
    ];
}
