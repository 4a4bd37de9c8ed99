using static Orvane.Content.BodyPlans;

namespace Orvane.Content;

/// <summary>The look of every kind of animal. Each stage's recipes are in a file of their own.</summary>
public static partial class AnimalLooks
{
    /// <summary>For each stage: the sale kinds in the order of their cages, then the display kinds, then the rare kind.</summary>
    public static IReadOnlyList<IReadOnlyList<AnimalLook>> ByStage { get; } =
        [Meadow(), Desert(), Jungle(), Snowfield(), Swamp(), Canyon(), Volcano()];

    public static IEnumerable<AnimalLook> All => ByStage.SelectMany(looks => looks);

    public static GuardianLook Guardian { get; } = new(
        Tyrant with
        {
            Size = 2.05f,
            Torso = new(0.39f, 0.38f, 0.46f),
            Stance = 0.74f,
            Legs = 0.22f,
            Arms = 0.3f,
            Jaw = 20,
            Eyes = Glare.Burning,
        },
        new(0x3A2A33, 0xD9301F, 0xFF7A1F, Markings.Stripes) { Belly = 0xFFB060 },
        a => a.Teeth(1.5f).BrowHorns(1.15f, splay: 38, lean: -10).NoseHorn(0.55f).Ridge(0.3f).BackSpikes(0.17f, 50, 4)
            .TailSpikes(0.3f).Claws(0.13f));

    public static AnimalLook Of(string kind) =>
        All.FirstOrDefault(look => look.Kind == kind) ?? throw new ArgumentException($"No stage has the kind \"{kind}\".");
}
