/*
 * Makes the nine looks of the volcano stage, the last list in ByStage. AnimalLooks.Of searches the
 * stages in order and takes the first match, so a kind here that shared its name with one in an
 * earlier stage could not be found by name. Each recipe joins a changed copy of a body plan, a
 * coat and a chain of features.
 */
using static Orvane.Content.BodyPlans;
using static Orvane.Content.Markings;

namespace Orvane.Content;

// Glowing colours, which stand out on ash.
public static partial class AnimalLooks
{
    /// <summary>
    /// Giganotosaurus stays last as the rare kind. Herrerasaurus shows that a plan does not fix the
    /// size: it is a Tyrant at 0.92, with its own torso. On Amargasaurus the ridge stops at 8 and
    /// the long spikes start at 9, in front of the shoulders, so they stand on the neck and do not
    /// cut through the ridge.
    /// </summary>
    private static AnimalLook[] Volcano() =>
    [
        new("Eoraptor",
            Raptor with { Size = 0.86f, Head = 0.32f, Snout = (0.7f, 0.58f, 0.44f, 0.75f) },
            new(0xA8F04A, 0x3FA83A, 0xFFF06A, Spots),
            a => a.Ridge(0.13f)),
        new("Pachycephalosaurus",
            DomeHead,
            new(0x5AA8FF, 0x2F5FD0, 0xFF9A3C, Stripes),
            a => a.Dome(1.15f, 0.5f).NoseHorn(0.3f)),
        new("Herrerasaurus",
            Tyrant with { Size = 0.92f, Torso = new(0.27f, 0.3f, 0.4f), Tilt = 12, Legs = 0.17f, Arms = 0.26f },
            new(0xFF5545, 0xFFE2B0, 0xFFE2B0, Stripes),
            a => a.Teeth().Claws(0.09f)),
        new("Euoplocephalus",
            Armoured,
            new(0xFFDC4A, 0xE8862B, 0xFFF6DC, Shell),
            a => a.CornerHorns(0.65f).BackSpikes(0.26f, 20, 3, 5.4f, 8.2f).BackSpikes(0.14f, 66, 4).Club(0.18f)),
        new("Saurolophus",
            Crested,
            new(0xFF9AD5, 0xC84FB0, 0x4FE8F0, Zigzag) { Beak = 0xFFF0B8 },
            a => a.HeadSpike(2.1f)),
        new("Torosaurus",
            Horned with { Size = 1.06f },
            new(0x4FE0C0, 0x17958F, 0xFF5F5A, Stripes) { Beak = 0x17707A },
            a => a.Frill(1.9f, 2.25f).FrillEyes().BrowHorns(1.35f).NoseHorn(0.35f)),
        new("Amargasaurus",
            LongNeck with { Neck = (0.85f, 48, 0.14f) },
            new(0xE2CCFF, 0x9A5FF0, 0xFFD23A, Stripes) { Horn = 0xFFD23A },
            a => a.BackSpikes(0.5f, 16, 4, 9, 11.2f).Ridge(0.2f, 2, 8, 6)),
        new("Carnotaurus",
            Tyrant with { Size = 1.6f, Snout = (0.75f, 0.78f, 0.62f, 0.92f), Arms = 0.11f },
            new(0xFF8A2B, 0xB8301F, 0xB8301F, Zigzag),
            a => a.Teeth().BrowHorns(1.2f, splay: 42, lean: 8).BackSpikes(0.08f, 42, 5, 3.5f)),
        new("Giganotosaurus",
            Tyrant with { Size = 1.76f, Head = 0.35f, Snout = (1.4f, 0.68f, 0.56f, 0.8f) },
            new(0xF2EEE6, 0xE8402A, 0xFFA21F, Stripes) { Horn = 0xFFA21F },
            a => a.Teeth(1.25f).TwinCrests(0.9f, 0.55f).Ridge(0.3f).BackSpikes(0.13f, 48, 4)),
    ];
}
