/*
 * Makes the nine looks of the jungle stage, the third list in ByStage. The recipes start from
 * shared body plans, and changing a plan here leaves the shared one as it was, so other stages
 * that use it are not affected. Each look is sculpted as its entry is evaluated, in list order,
 * and lookups by kind then search the finished lists.
 */
using static Orvane.Content.BodyPlans;
using static Orvane.Content.Markings;

namespace Orvane.Content;

// Light, hot colours, which stand out on deep green.
public static partial class AnimalLooks
{
    /// <summary>
    /// Dryosaurus passes no feature call, which the AnimalLook constructor allows. Kentrosaurus
    /// splits its back: plates run from 7.3 to 9.8 at the front and spikes from 1.4 to 6 toward the
    /// tail, so the two rows do not meet. Therizinosaurus, the rare kind, must stay last; its stack
    /// height is max(0.38 × 2.1, 0.23 × 2) × 1.9, about 1.52, so the torso decides it.
    /// </summary>
    private static AnimalLook[] Jungle() =>
    [
        new("Microraptor",
            Raptor with { Size = 0.86f, Head = 0.3f, Snout = (0.75f, 0.52f, 0.4f, 0.6f) },
            new(0x4A7BFF, 0x2B3FC4, 0x5FE8FF, Saddle) { Beak = 0xFFD23A },
            a => a.Wings(0.62f).LegWings(0.42f).TailFan(0.4f)),
        new("Dryosaurus",
            Runner,
            new(0xF7C98A, 0xC8702E, 0xC8702E, Spots) { Beak = 0xC8702E, Belly = 0xFFFFFF }),
        new("Dilophosaurus",
            Raptor with { Eyes = Glare.Frowning },
            new(0xFFE83A, 0x3A6B4A, 0xFF3A3A, Stripes),
            a => a.TwinCrests(0.95f, 1.05f).Teeth()),
        new("Kentrosaurus",
            Plated,
            new(0xFF7FB0, 0xC93C7E, 0x8A3FD0, Zigzag),
            a => a.Plates(0.3f, 7.3f, 9.8f, 5).BackSpikes(0.46f, 26, 4, 1.4f, 6).ShoulderSpikes(0.42f, -30)),
        new("Corythosaurus",
            Crested,
            new(0x5FE0DC, 0x1F97B8, 0xFF7A2B, Spots) { Beak = 0xFFF0B8 },
            a => a.Crest(1.05f, 1.35f)),
        new("Chasmosaurus",
            Horned with { Size = 1.04f },
            new(0xFF8A2B, 0xC2381F, 0x8A4FE0, Stripes) { Beak = 0x8A3A1F },
            a => a.Frill(1.5f, 2.15f, squareness: 1).FrillEyes().BrowHorns(0.6f).NoseHorn(0.45f)),
        new("Diplodocus",
            LongNeck with { Size = 1.25f, Neck = (1.05f, 48, 0.11f), Tail = (1.35f, 0.55f) },
            new(0xC79BFF, 0x8552D6, 0xFFE070, RingedTail),
            a => a.Ridge(0.16f, 2, 11, 12)),
        new("Ceratosaurus",
            Tyrant with { Size = 1.5f, Head = 0.31f },
            new(0xF5EBD2, 0xD9402F, 0xFFB93A, Zigzag) { Face = 0xF0603C },
            a => a.Teeth().NoseHorn(1.05f).BrowHorns(0.45f, lean: 10).Ridge(0.14f)),
        new("Therizinosaurus",
            Ostrich with
            {
                Size = 1.9f,
                Torso = new(0.36f, 0.38f, 0.42f),
                Stance = 0.6f,
                Tilt = 30,
                Head = 0.23f,
                Snout = (1.25f, 0.55f, 0.36f, 0.6f),
                Legs = 0.19f,
                Arms = 0.36f,
            },
            new(0xFFC93A, 0xF0702B, 0xE83A7A, Stripes) { Beak = 0x6B3A5A },
            a => a.Claws(0.42f).Wings(0.36f).Plume(1.5f).Ruff(0.24f).TailFan(0.4f, 5)),
    ];
}
