namespace Orvane.Content;

/// <summary>The colours and materials in which a stage's park is built.</summary>
internal sealed class ParkStyle
{
    public required Paving Floor { get; init; }
    public required Paving ShowcaseFloor { get; init; }

    /// <summary>The park's own colour, on its runners and banners.</summary>
    public required Color Carpet { get; init; }

    /// <summary>The colour under the pads.</summary>
    public required Color Rug { get; init; }

    public required Color Trim { get; init; }
    public required Color Wall { get; init; }
    public required Color Coping { get; init; }
    public required Color Timber { get; init; }

    /// <summary>The walls are of logs, not of blocks.</summary>
    public bool IsPalisade { get; init; }

    public required Mesh[] PotPlants { get; init; }
}
