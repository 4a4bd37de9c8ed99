/*
 * Calls the part builders on one root node in the order in which their results are needed, then
 * gathers the parts for the scene's managers into a Stage. The cages come early, because the
 * checkout, the showcase, the staff and the vehicles all take them. Dress follows once the desks,
 * the showcase and the vehicle exist, since it collects their renderers and nodes.
 */
namespace Orvane.Content;

/// <summary>Builds any of the seven stages, which share one layout and differ in their records.</summary>
internal static class StageBuilder
{
    public static Stage Build(Node root, int stageNo)
    {
        PowerUpsBuilder.Build(root);
        foreach (var wall in StageLayout.Walls)
            root.Obstacle("Wall", wall);
        root.Trigger("Doorway", StageLayout.Doorway).Node.Tag = Tags.AreaSwitcher;

        // The store is built first, as an argument, so the cages have it before StaffBuilder reads
        // it back from them for the feeder.
        var cages = CageBuilder.Build(root, FeedBuilder.BuildStore(root));
        var register = CheckoutBuilder.Build(root, cages);
        var showcase = ShowcaseBuilder.Build(root, Landscapes.Of(stageNo), cages);
        StaffBuilder.Build(root, register, cages, FeedBuilder.BuildBin(root));
        GateBuilder.Build(root, stageNo);
        Dress(root, showcase, DeskBuilder.Build(root), VehicleBuilder.Build(root, stageNo, cages));

        return new Stage
        {
            Start = root.AddChild("Start", StageLayout.Start.Position),
            Cages = cages,
            Showcase = showcase,
            Customers = register._customerGenerator,
            CustomerGraph = Graph(root, "Customers"),
            StaffGraph = Graph(root, "Staff"),
            Wilds = WildsBuilder.Build(root),
            Workers = WorkersBuilder.Build(root, stageNo),
        };
    }

    private static void Dress(
        Node root, ShowcaseCage showcase, (MeshRenderer Character, MeshRenderer Worker) desks, VehicleDisplayController vehicle)
    {
        var scenery = root.AddChild("Scenery");
        // The display floor hangs under the showcase area and so is hidden until that opens. The
        // scenery node itself doubles as the carpet, terrain and catch-area point.
        scenery.Add(new StageAppearance
        {
            saleAreaFloorRenderer = scenery.Model("Floor", Grounds.SaleFloor),
            displayAreaFloorRenderer = showcase.area.Model("Floor", Grounds.DisplayFloor),
            doorArchRenderer = [scenery.Model("DoorArch", Grounds.DoorArch)],
            doorArchGateRenderer = [scenery.Model("DoorArchGate", Grounds.DoorArchGate)],
            upgradeReceptionRenderer = desks.Character,
            workerHireReceptionRenderer = desks.Worker,
            carpetPoint = scenery,
            houseCagePoint = showcase.cage,
            vehiclePoint = vehicle._vehicleGenaratePoint,
            terrainPoint = scenery,
            catchArea = scenery,
        });
    }

    /// <summary>
    /// Both graphs span the same ground, the park without the field or the showcase area. The
    /// crowd's name must be the one that its walking agents carry.
    /// </summary>
    private static WalkGraph Graph(Node root, string crowd) => root.AddChild(crowd, StageLayout.Park.Position)
        .Add(new WalkGraph { HalfSize = StageLayout.Park.HalfSize, Scenery = root, Crowd = crowd });
}
