namespace Orvane.Content;

/// <summary>An animal's colours, as 0xRRGGBB.</summary>
/// <param name="Hide">Most of it.</param>
/// <param name="Marks">The pattern on its back.</param>
/// <param name="Accent">Its crest, frill, plates or feathers.</param>
/// <param name="Markings">Which pattern it has.</param>
internal sealed record Coat(int Hide, int Marks, int Accent, Markings Markings)
{
    /// <summary>A paler hide unless it is given.</summary>
    public int? Belly { get; init; }

    /// <summary>The tip of the snout, for a kind with a beak or a bill.</summary>
    public int? Beak { get; init; }

    /// <summary>The whole head, where that differs from the hide.</summary>
    public int? Face { get; init; }

    /// <summary>The bare lower legs of a feathered kind.</summary>
    public int? Shanks { get; init; }

    /// <summary>Horns, spikes and claws.</summary>
    public int Horn { get; init; } = 0xFFF6DC;
}
