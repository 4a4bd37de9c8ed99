using static Orvane.Content.BodyPlans;

namespace Orvane.Content;

/// <summary>The look of every kind of animal. Each stage's recipes are in a file of their own.</summary>
public static partial class AnimalLooks
{
    private static readonly Dictionary<string, AnimalLook> ByKind =
        new[] { Meadow(), Desert(), Jungle(), Snowfield(), Swamp(), Canyon(), Volcano() }
            .SelectMany(stage => stage)
            .ToDictionary(look => look.Kind);

    public static IReadOnlyCollection<AnimalLook> All => ByKind.Values;

    public static GuardianLook Guardian { get; } = new(
        Tyrant with { Size = 2.15f, Torso = new(0.37f, 0.37f, 0.46f), Head = 0.35f, Arms = 0.3f, Jaw = 20, Eyes = Glare.Burning },
        new(0x4A3A6B, 0x2A2040, 0xFF4A2E, Markings.Stripes) { Belly = 0xE8945A },
        a => a.Teeth(1.5f).BrowHorns(1.15f, splay: 38, lean: -10).NoseHorn(0.55f).Ridge(0.3f).BackSpikes(0.17f, 50, 4)
            .TailSpikes(0.3f).Claws(0.13f));

    public static AnimalLook Of(string kind) => ByKind[kind];
}
