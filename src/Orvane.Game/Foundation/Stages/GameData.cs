namespace Orvane;

/// <summary>The designers' list of stages.</summary>
public sealed class GameData
{
    /// <summary>Stage n is element n - 1.</summary>
    public required IReadOnlyList<StageData> Stages { get; init; }
}
