namespace Orvane;

/// <summary>What makes one stage differ from the others: its animals, its cages and its dress.</summary>
public sealed class StageData
{
    /// <summary>The kinds that are sold, in the order of their cages.</summary>
    public required IReadOnlyList<AnimalData> ForSaleAnimals { get; init; }

    public required IReadOnlyList<AnimalData> ForDisplayAnimals { get; init; }

    public required AnimalData RareAnimal { get; init; }

    public required CageUpgradeConfig CageUpgradeConfig { get; init; }

    public required Material SaleAreaFloorMaterial { get; init; }

    public required Material SaleAreaDoorArchMaterial { get; init; }

    public required Material SaleAreaDoorArchGateMaterial { get; init; }

    public required Material SaleAreaReceptionMaterial { get; init; }

    public required Material DisplayAreaFloorMaterial { get; init; }

    public required Template CarpetPrefab { get; init; }

    public required Template HouseCageObj { get; init; }

    public required Template Terrain { get; init; }

    public required Template CatchAreaRockPrefab { get; init; }

    public required Template CatchAreaTreePrefab { get; init; }

    public required Template CatchAreaVehiclePrefab { get; init; }

    public required Lighting Lighting { get; init; }

    /// <summary>The kinds that can ride in the bag: those for sale, then those for display.</summary>
    public IEnumerable<AnimalData> CarriedAnimals => ForSaleAnimals.Concat(ForDisplayAnimals);
}
