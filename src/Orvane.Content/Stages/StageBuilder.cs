namespace Orvane.Content;

/// <summary>Builds any of the seven stages, which share one layout and differ in their records.</summary>
internal static class StageBuilder
{
    public static Stage Build(Node root, int stageNo)
    {
        PowerUpsBuilder.Build(root);
        foreach (var wall in StageLayout.Walls)
            root.Obstacle("Wall", wall);
        var doorway = root.Trigger("Doorway", StageLayout.Doorway).Node;
        doorway.Tag = Tags.AreaSwitcher;

        var showcaseArea = root.AddChild("ShowcaseArea", StageLayout.ShowcaseArea.Position);
        Dress(
            root,
            displayFloor: showcaseArea.Model("Floor", Grounds.DisplayFloor),
            houseCagePoint: root.AddChild("HouseCage", StageLayout.ShowcaseCage.Position),
            characterDesk: root.Model("CharacterDesk", Furniture.ReceptionDesk, StageLayout.CharacterDesk.Position),
            workerDesk: root.Model("WorkerDesk", Furniture.ReceptionDesk, StageLayout.WorkerDesk.Position),
            vehiclePoint: root.AddChild("Vehicle", StageLayout.VehicleExit.Position));

        return new Stage
        {
            Start = root.AddChild("Start", StageLayout.Start.Position),
            Doorway = doorway,
            CustomerGraph = Graph(root, "Customers"),
            StaffGraph = Graph(root, "Staff"),
            Wilds = WildsBuilder.Build(root),
            Workers = WorkersBuilder.Build(root, stageNo),
        };
    }

    private static void Dress(
        Node root, MeshRenderer displayFloor, Node houseCagePoint, MeshRenderer characterDesk, MeshRenderer workerDesk,
        Node vehiclePoint)
    {
        var scenery = root.AddChild("Scenery");
        scenery.Add(new StageAppearance
        {
            saleAreaFloorRenderer = scenery.Model("Floor", Grounds.SaleFloor),
            displayAreaFloorRenderer = displayFloor,
            doorArchRenderer = [scenery.Model("DoorArch", Grounds.DoorArch)],
            doorArchGateRenderer = [scenery.Model("DoorArchGate", Grounds.DoorArchGate)],
            upgradeReceptionRenderer = characterDesk,
            workerHireReceptionRenderer = workerDesk,
            carpetPoint = scenery,
            houseCagePoint = houseCagePoint,
            vehiclePoint = vehiclePoint,
            terrainPoint = scenery,
            catchArea = scenery,
        });
    }

    private static WalkGraph Graph(Node root, string crowd) => root.AddChild(crowd, StageLayout.Park.Position)
        .Add(new WalkGraph { HalfSize = StageLayout.Park.HalfSize, Scenery = root, Crowd = crowd });
}
