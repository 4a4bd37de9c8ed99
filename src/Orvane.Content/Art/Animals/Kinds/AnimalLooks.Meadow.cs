/*
 * Builds the nine looks of the meadow, the first list in ByStage and so the first to be sculpted.
 * An entry pairs a kind's name with a body plan, a coat and, in most cases, a chain of features.
 * The name is also the key by which AnimalLooks.Of finds the look, so it must be unique over all
 * the stages and match callers' spelling exactly.
 */
using static Orvane.Content.BodyPlans;
using static Orvane.Content.Markings;

namespace Orvane.Content;

// Warm colours and blues, which stand out on grass.
public static partial class AnimalLooks
{
    /// <summary>
    /// Compsognathus has no feature call, so its mesh is the plan and coat alone. Tyrannosaurus
    /// closes the list as the rare kind. Its snout length of 1.15 is over 1.05, which gives four
    /// teeth a side instead of three; Teeth(1.2f) makes them 0.33 × 1.2 = 0.396 skull radii long,
    /// or about 0.15 once scaled by Head.
    /// </summary>
    private static AnimalLook[] Meadow() =>
    [
        new("Compsognathus",
            Raptor with { Size = 0.88f, Head = 0.31f, Snout = (0.8f, 0.56f, 0.42f, 0.7f) },
            new(0xFFD23A, 0xF07A1E, 0xF07A1E, Stripes)),
        new("Protoceratops",
            Horned with { Size = 0.88f, Head = 0.33f },
            new(0xFF8FB4, 0xD94F86, 0xFFD9E6, Spots) { Beak = 0xFFE08A },
            a => a.Frill(1.45f, 1.4f).CheekHorns(0.35f)),
        new("Gallimimus",
            Ostrich,
            new(0xF6F2FF, 0x7A6BD8, 0x7A6BD8, Saddle) { Beak = 0xFFA52E, Shanks = 0xFFA52E },
            a => a.Wings(0.42f).TailFan(0.4f)),
        new("Stegosaurus",
            Plated,
            new(0xFF8A2B, 0xD9601A, 0xE02F3C, Zigzag),
            a => a.Plates(0.56f).TailSpikes(0.3f)),
        new("Parasaurolophus",
            Crested,
            new(0xA866E8, 0x7440BC, 0xFF5A4A, Stripes) { Beak = 0xFFD96A },
            a => a.Trumpet(2.5f)),
        new("Triceratops",
            Horned with { Size = 1.08f },
            new(0x3F9BF2, 0x2463C4, 0xFFB93A, Stripes) { Beak = 0x2463C4 },
            a => a.Frill(1.6f, 1.7f).FrillSpikes(0.3f, 0.3f).BrowHorns(1.45f).NoseHorn(0.55f)),
        new("Brachiosaurus",
            LongNeck with { Stance = 0.64f, Tilt = 15, Neck = (1.05f, 76, 0.13f), Tail = (0.85f, 0.25f) },
            new(0x62C8F0, 0x2F86D0, 0x2F86D0, Spots),
            a => a.Crest(0.55f, 0.65f, lean: 25)),
        new("Allosaurus",
            Tyrant with { Size = 1.5f, Head = 0.3f, Arms = 0.27f },
            new(0xF2A33C, 0x9A4A22, 0xE0382F, Stripes) { Horn = 0xE0382F },
            a => a.Teeth().BrowHorns(0.6f, lean: 15).Ridge(0.12f)),
        new("Tyrannosaurus",
            Tyrant with { Size = 1.75f, Head = 0.39f, Snout = (1.15f, 0.72f, 0.58f, 0.9f), Arms = 0.15f },
            new(0xE8402F, 0x8E1F2A, 0xFFC93A, Stripes),
            a => a.Teeth(1.2f).Ridge(0.2f)),
    ];
}
