namespace Orvane.Content;

/// <summary>What a stage's country is made of.</summary>
internal sealed class Biome
{
    public required Soil Soil { get; init; }
    public required Grain Grain { get; init; }
    public required Color Trail { get; init; }
    public required Color Shore { get; init; }
    public required Color Water { get; init; }
    public required Color Shallows { get; init; }
    public required Color Cliff { get; init; }
    public required Color Stratum { get; init; }
    public required Color CliffTop { get; init; }

    /// <summary>The water is lava: it glows, and shows through cracks in the field.</summary>
    public bool IsMolten { get; init; }

    /// <summary>How large the puddles in the field are, if it has any: 1 is about four units across.</summary>
    public float PuddleSize { get; init; }

    /// <summary>Roughly the share of the surroundings on which trees stand.</summary>
    public required float Woodedness { get; init; }

    public required Mesh[] Trees { get; init; }
    public required Mesh[] Shrubs { get; init; }
    public required Mesh[] Boulders { get; init; }
    public required Mesh Landmark { get; init; }

    /// <summary>The quiet things that lie everywhere. One that is listed twice is twice as common.</summary>
    public required Mesh[] Cover { get; init; }

    /// <summary>The bright things that grow in drifts of one kind.</summary>
    public required Mesh[] Blooms { get; init; }

    /// <summary>The edge of a trail, and the prints on it.</summary>
    public Color Verge => Color.Lerp(Trail, Soil.Dark, 0.3f).Darker(0.09f);
}
