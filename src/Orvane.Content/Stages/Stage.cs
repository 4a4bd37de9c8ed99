namespace Orvane.Content;

/// <summary>A stage that has been built, and those of its parts that the scene's managers keep lists of.</summary>
internal sealed class Stage
{
    public required Node Start { get; init; }
    public required CageManager Cages { get; init; }

    public required ShowcaseCage Showcase { get; init; }
    public required CustomerGenerator Customers { get; init; }
    public required WalkGraph CustomerGraph { get; init; }
    public required WalkGraph StaffGraph { get; init; }
    public required AnimalGenerator Wilds { get; init; }
    public required WorkerHomeBase Workers { get; init; }
}
