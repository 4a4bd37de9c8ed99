/*
 * Builds the nine looks of the canyon stage, the sixth list in ByStage. Each recipe copies a
 * shared body plan with a few values changed, gives it a coat, and chains sculptor calls that grow
 * features on the mesh. The AnimalLook constructor does all the work at once, so meshes, icons and
 * clips are made while ByStage is being initialised.
 */
using static Orvane.Content.BodyPlans;
using static Orvane.Content.Markings;

namespace Orvane.Content;

// Cool or pale colours, which stand out on red rock.
public static partial class AnimalLooks
{
    /// <summary>
    /// Position carries meaning: sale kinds come first in cage order and the rare Utahraptor last,
    /// so a new recipe must go in by its role. A plan value is replaced whole, so Camarasaurus has
    /// to give all of Neck and Snout to change any part. Ankylosaurus calls BackSpikes once per
    /// row: small spikes 22 degrees from the spine, larger ones 72 degrees down.
    /// </summary>
    private static AnimalLook[] Canyon() =>
    [
        new("Deinonychus",
            Raptor with { Size = 0.95f, Eyes = Glare.Frowning },
            new(0x2F7FF0, 0x1B3A94, 0xFFFFFF, Stripes),
            a => a.Teeth().Plume(1.1f).Wings(0.4f).Sickles(0.24f)),
        new("Stegoceras",
            DomeHead with { Size = 0.9f },
            new(0x9BDC3C, 0x3F9436, 0xFFD23A, Spots),
            a => a.Dome(0.9f, 0.28f)),
        new("Struthiomimus",
            Ostrich,
            new(0x45405F, 0x2A2640, 0xFFFFFF, Saddle) { Face = 0xFFC2CF, Beak = 0xFFC93A, Shanks = 0xFFC2CF },
            a => a.Ruff(0.17f).Wings(0.42f).TailFan(0.44f, 5)),
        new("Ankylosaurus",
            Armoured with { Size = 1.06f },
            new(0x5FDCCB, 0x14808F, 0xFFF0B8, Shell),
            a => a.CornerHorns(0.8f).BackSpikes(0.13f, 22, 4).BackSpikes(0.22f, 72, 4).Club(0.21f)),
        new("Maiasaura",
            Crested with { Torso = new(0.33f, 0.32f, 0.43f), Head = 0.28f },
            new(0xFFE99A, 0x3FA8D8, 0x3FA8D8, Spots) { Beak = 0x3FA8D8, Belly = 0xFFFFFF },
            a => a.Quiff(0.8f)),
        new("Pentaceratops",
            Horned with { Size = 1.05f },
            new(0x9A6BF0, 0x55309E, 0x5FE8A8, Zigzag) { Beak = 0x55309E },
            a => a.Frill(1.4f, 2.2f, squareness: 0.7f).FrillSpikes(0.3f, 0.3f).BrowHorns(1.3f).NoseHorn(0.6f).CheekHorns(0.7f)),
        new("Camarasaurus",
            LongNeck with { Neck = (0.8f, 68, 0.15f), Head = 0.3f, Snout = (0.75f, 0.72f, 0.54f, 0.92f) },
            new(0xFFB8D2, 0xC8508F, 0xC8508F, Zigzag),
            a => a.Boss(0.35f, 0.36f)),
        new("Acrocanthosaurus",
            Tyrant with { Size = 1.52f, Tilt = 12, Head = 0.31f },
            new(0xDDE6F5, 0x3550A8, 0x4F8FF0, Stripes),
            a => a.Teeth().Sail(0.6f, 0.42f).Ridge(0.16f, 1.6f, 4, 4)),
        new("Utahraptor",
            Raptor with { Size = 1.85f, Snout = (1.15f, 0.64f, 0.48f, 0.8f), Legs = 0.17f, Eyes = Glare.Frowning },
            new(0x2FDCB8, 0x14607A, 0xFFDC3A, Stripes),
            a => a.Teeth(1.1f).Plume(1.5f).Wings(0.55f).TailFan(0.52f, 5).Sickles(0.26f).Claws(0.11f)),
    ];
}
