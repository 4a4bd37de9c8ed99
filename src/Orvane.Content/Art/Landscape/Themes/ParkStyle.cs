namespace Orvane.Content;

/// <summary>The colours and materials in which a stage's park is built.</summary>
internal sealed class ParkStyle
{
    public required Paving Floor { get; init; }
    public required Paving ShowcaseFloor { get; init; }

    /// <summary>The park's own colour, on its runners and banners.</summary>
    public required Color Carpet { get; init; }

    /// <summary>Its second colour, on the queue and the bunting.</summary>
    public required Color Accent { get; init; }

    /// <summary>The colour under the pads: a deeper shade of the floor, against which they stand out.</summary>
    public required Color Apron { get; init; }

    public required Color Trim { get; init; }
    public required Color Wall { get; init; }
    public required Color Coping { get; init; }
    public required Color Timber { get; init; }

    /// <summary>The walls are of logs, not of blocks.</summary>
    public bool IsPalisade { get; init; }
}
