/*
 * Supplies the desert stage, the second list in ByStage, as nine recipes that AnimalLook turns
 * into finished meshes and clips. A recipe has three parts that depend on each other: the plan
 * gives the proportions, the coat the colours, and the chained calls the features, whose sizes
 * often scale with the plan. The snout's shape and the coat's Beak together decide what kind of
 * muzzle the sculptor makes.
 */
using static Orvane.Content.BodyPlans;
using static Orvane.Content.Markings;

namespace Orvane.Content;

// Deep, cool colours and reds, which stand out on sand. The rare kind is seen in the lair instead.
public static partial class AnimalLooks
{
    /// <summary>
    /// The last entry, Spinosaurus, takes the rare kind's place, so nothing may be added after it.
    /// Psittacosaurus has a Beak and a snout taper of 0.6, below 0.8, which gives a pointed beak;
    /// its snout height of 0.6 makes it hooked. Nigersaurus tapers by 1.75 instead, so its muzzle
    /// widens from 0.7 to 1.225 skull radii, and being no pointed beak it keeps its nostrils.
    /// </summary>
    private static AnimalLook[] Desert() =>
    [
        new("Velociraptor",
            Raptor with { Size = 0.9f, Snout = (1.2f, 0.54f, 0.4f, 0.75f), Eyes = Glare.Frowning },
            new(0xE8452F, 0x7E1F2B, 0xFFF6DC, Stripes),
            a => a.Teeth().Wings(0.4f).TailFan(0.36f).Sickles(0.17f)),
        new("Psittacosaurus",
            Runner with { Size = 0.92f, Snout = (0.75f, 0.55f, 0.6f, 0.6f) },
            new(0x4CC24A, 0x23853F, 0xFF5A3C, Spots) { Beak = 0xFF8A2B },
            a => a.Quills(0.42f).CheekHorns(0.55f)),
        new("Oviraptor",
            Ostrich with { Stance = 0.56f, Neck = (0.5f, 76, 0.11f), Head = 0.25f, Snout = (0.75f, 0.52f, 0.5f, 0.6f) },
            new(0x3A6FE8, 0x2242A8, 0xFF4F7B, Saddle) { Beak = 0xFFD23A, Shanks = 0xFF8A2B },
            a => a.Crest(0.7f, 1.15f, lean: 25).Wings(0.44f).TailFan(0.44f, 5)),
        new("Pinacosaurus",
            Armoured,
            new(0xB783EE, 0x6B3BB5, 0x6B3BB5, Shell),
            a => a.BackSpikes(0.12f, 25, 4).BackSpikes(0.2f, 78, 4).Club(0.14f)),
        new("Ouranosaurus",
            Crested with { Tilt = 0, Neck = (0.42f, 42, 0.15f) },
            new(0x1FBDB5, 0x12777F, 0xFFC21F, Stripes) { Beak = 0xFFF0B8 },
            a => a.Sail(0.55f, 0.6f)),
        new("Styracosaurus",
            Horned with { Size = 1.05f },
            new(0xD93A8C, 0x86205F, 0xFFC93A, Zigzag) { Beak = 0x5A1A48 },
            a => a.Frill(1.3f, 1.4f).FrillSpikes(1.25f, 0.35f).NoseHorn(1.5f)),
        new("Nigersaurus",
            LongNeck with { Neck = (0.68f, 38, 0.14f), Head = 0.26f, Snout = (0.95f, 0.7f, 0.34f, 1.75f), Tail = (0.8f, 0.25f) },
            new(0x55B85A, 0x257A4A, 0xFFE070, Stripes) { Beak = 0xC9EE9A },
            a => a.Teeth(0.7f).Ridge(0.12f)),
        new("Carcharodontosaurus",
            Tyrant with { Size = 1.52f, Snout = (1.4f, 0.66f, 0.58f, 0.72f) },
            new(0x7C93AD, 0x36465F, 0x8FD0F0, Saddle) { Belly = 0xFFFFFF },
            a => a.Teeth(1.3f).Ridge(0.24f, 3, 8, 4)),
        new("Spinosaurus",
            SailBack with { Size = 1.68f },
            new(0xFF9A2B, 0x8E2436, 0xF5384A, Stripes),
            a => a.Sail(0.7f, 0.82f, scallop: 0.08f).Teeth().Claws(0.12f).Ridge(0.16f, 1.4f, 3.6f, 4)),
    ];
}
