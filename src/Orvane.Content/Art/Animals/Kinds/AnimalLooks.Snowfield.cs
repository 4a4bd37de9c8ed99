/*
 * Gives ByStage its fourth list, the nine looks of the snowfield. Every recipe here adds features,
 * and the sculptor applies them in the order they are chained. Where along the spine a row of
 * features sits is given by a number that grows from the tail toward the neck, so the from and to
 * values in these recipes place a row on the tail, back or shoulders.
 */
using static Orvane.Content.BodyPlans;
using static Orvane.Content.Markings;

namespace Orvane.Content;

// Strong, dark colours, which stand out on snow. The rare kind is seen in the lair instead.
public static partial class AnimalLooks
{
    /// <summary>
    /// Edmontonia layers two rows of spikes: one from 3 to the default 8.7, close to the spine, and
    /// one from 4.6 to 7, lower down. Edmontosaurus has a taper of 1.55, so its bill widens to 0.62
    /// × 1.55 = 0.961 and is beak-coloured from its root. Cryolophosaurus must stay last as the
    /// rare kind; its pale coat is not meant to be seen against snow.
    /// </summary>
    private static AnimalLook[] Snowfield() =>
    [
        new("Troodon",
            Raptor with { Size = 0.86f, Head = 0.32f, Snout = (0.8f, 0.5f, 0.38f, 0.65f) },
            new(0x8A4FD8, 0x4A2690, 0xFFC93A, Stripes),
            a => a.Plume(1.25f).Wings(0.38f).Sickles(0.15f)),
        new("Leaellynasaura",
            Runner with { Size = 0.88f, Head = 0.33f, Tail = (0.85f, 0.55f) },
            new(0xFF8226, 0xC8501A, 0xFF8226, RingedTail) { Beak = 0xFFD96A },
            a => a.Brush(0.19f)),
        new("Ornithomimus",
            Ostrich,
            new(0xF7609A, 0xB82868, 0x5A3A8F, Zigzag) { Beak = 0xFFB62E, Shanks = 0xFFB62E },
            a => a.Wings(0.52f).TailFan(0.34f)),
        new("Edmontonia",
            Armoured with { Tail = (0.7f, 0.15f) },
            new(0x6CBF45, 0x2C7040, 0x2C7040, Shell) { Horn = 0xFFD96A },
            a => a.ShoulderSpikes(0.48f, 28).BackSpikes(0.12f, 20, 5, 3).BackSpikes(0.16f, 62, 3, 4.6f, 7)),
        new("Edmontosaurus",
            Crested with { Size = 1.05f, Snout = (1.15f, 0.62f, 0.32f, 1.55f) },
            new(0x2F7FE0, 0x1B458F, 0xF03A3A, Stripes) { Beak = 0xFFB62E },
            a => a.Crest(0.6f, 0.7f).Ridge(0.13f)),
        new("Pachyrhinosaurus",
            Horned with { Size = 1.08f },
            new(0x9A5A3A, 0x5A3024, 0xF2B84A, Saddle) { Beak = 0x3F2A24 },
            a => a.Frill(1.4f, 1.65f, squareness: 0.4f).FrillSpikes(0.6f, 0.1f).Boss(0.3f, 0.52f)),
        new("Alamosaurus",
            LongNeck with { Torso = new(0.42f, 0.38f, 0.52f), Neck = (0.95f, 68, 0.16f), Legs = 0.175f },
            new(0x1FA89A, 0x14616B, 0x14616B, Shell) { Horn = 0xFFD96A },
            a => a.BackSpikes(0.15f, 22, 6, 3).BackSpikes(0.13f, 60, 4)),
        new("Yutyrannus",
            Tyrant with { Size = 1.5f, Arms = 0.26f },
            new(0x7A6E9E, 0x40385F, 0xFF5A45, RingedTail),
            a => a.Teeth().Ruff(0.34f).Plume(0.9f).Brush(0.15f)),
        new("Cryolophosaurus",
            Tyrant with { Size = 1.78f, Head = 0.32f, Arms = 0.26f },
            new(0x8FE8FF, 0x2F6FE0, 0xFF4F7B, Stripes) { Horn = 0xFFDC4A, Belly = 0xFFFFFF },
            a => a.Quiff(1.55f).Teeth(1.1f).Ridge(0.27f).Claws(0.1f)),
    ];
}
