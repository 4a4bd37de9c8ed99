/*
 * Builds the data of all stages once, in a static initialiser, by calling Record for each number
 * from 1 to Economy.StageCount. Record gathers that stage's animals, cage levels, landscape and
 * vehicle from their builders, passing each the same number.
 */
namespace Orvane.Content;

/// <summary>The records of the seven stages. They never change, so every run shares them.</summary>
public static class StageRecords
{
    /// <summary>
    /// Stages count from 1 but the list from 0, so stage 3 is at index 2.
    /// </summary>
    public static GameData GameData { get; } = new() { Stages = [.. Enumerable.Range(1, Economy.StageCount).Select(Record)] };

    private static StageData Record(int stageNo)
    {
        var landscape = Landscapes.Of(stageNo);
        // The showcase cage's mesh is made only when its template runs the lambda; the other
        // values are worked out here.
        return new StageData
        {
            ForSaleAnimals = AnimalKinds.ForSale(stageNo),
            ForDisplayAnimals = AnimalKinds.ForDisplay(stageNo),
            RareAnimal = AnimalKinds.Rare(stageNo),
            CageUpgradeConfig = CageBuilder.Levels(stageNo),
            SaleAreaFloorMaterial = landscape.SaleFloor,
            SaleAreaDoorArchMaterial = landscape.Arch,
            SaleAreaDoorArchGateMaterial = landscape.ArchGate,
            SaleAreaReceptionMaterial = landscape.Reception,
            DisplayAreaFloorMaterial = landscape.DisplayFloor,
            CarpetPrefab = landscape.Carpet,
            HouseCageObj = new Template("HouseCage", node => node.Add(new MeshRenderer(Cages.Showcase(stageNo)))),
            Terrain = landscape.Terrain,
            CatchAreaRockPrefab = landscape.Rocks,
            CatchAreaTreePrefab = landscape.Trees,
            CatchAreaVehiclePrefab = VehicleBuilder.Model(stageNo),
            Lighting = landscape.Lighting,
        };
    }
}
