namespace Orvane.Content;

/// <summary>Where the menus open: the two upgrade desks with their clerks, and the stand of the collection book.</summary>
public static class DeskBuilder
{
    /// <summary>How much of its picture's width the ring's outer edge spans.</summary>
    private const float RingReach = 0.93f;

    private static readonly Vector3 ClerkOffset = new(0, 0, 1.15f);

    /// <summary>The ground, around a clerk, on which the player is waved at.</summary>
    private static readonly Spot Greeting = new(0, -2, 2.8f, 3.4f);

    private static readonly Spot BookStand = new(0, 2.1f, 1, 0.6f);

    /// <summary>Returns the two desks, for the stage to tint.</summary>
    public static (MeshRenderer Character, MeshRenderer Worker) Build(Node stage)
    {
        var bookStand = BookStand.Moved(StageLayout.BookMenu.Position);
        stage.Obstacle("BookStand", bookStand).Node.Add(new MeshRenderer(Furniture.BookStand));
        var book = MenuPad(stage, StageLayout.BookMenu, Icons.Book);
        book.Pad.Add(new CircleFilledAnimalCollectionsCanvasDisplay { _gageImg = book.Ring });

        var pads = stage.AfterTutorial("MenuPads");
        var character = MenuPad(pads, StageLayout.CharacterMenu, Icons.Upgrade);
        character.Pad.Add(new CircleFilledPlayerUpgradeCanvasDisplay { _gageImg = character.Ring });
        var worker = MenuPad(pads, StageLayout.WorkerMenu, Icons.HireWorker);
        worker.Pad.Add(new CircleFilledWorkerUpgradeCanvasDisplay { _gageImg = worker.Ring });

        return (Desk(stage, StageLayout.CharacterDesk, Furniture.TrainerDeskProps, People.TrainerClerk),
            Desk(stage, StageLayout.WorkerDesk, Furniture.ForemanDeskProps, People.ForemanClerk));
    }

    private static MeshRenderer Desk(Node stage, Spot spot, Mesh props, Mesh figure)
    {
        var desk = stage.Obstacle("Desk", spot).Node;
        desk.Model("Props", props);

        var clerk = desk.Model("Clerk", figure, ClerkOffset).Node;
        clerk.LocalRotation = Rotations.Yaw(180);
        clerk.Animated(PeopleGraphs.Clerk);
        clerk.Obstacle("Body", new Spot(0, 0, 0.5f, 0.55f));
        clerk.Add(new BoxCollider { Layer = Layer.Trigger, Center = Greeting.Position.XZ(), HalfSize = Greeting.HalfSize });
        clerk.Add(new Staff());
        return desk.Add(new MeshRenderer(Furniture.ReceptionDesk));
    }

    // A round pad whose ring's outer edge is the spot's circle.
    private static (Node Pad, Image Ring) MenuPad(Node parent, Spot spot, Sprite icon)
    {
        var radius = spot.HalfSize.X;
        var pad = parent.Trigger("MenuPad", spot.Grow(-Pads.StepIn), cornerRadius: radius - Pads.StepIn).Node;
        var face = pad.GroundCanvas("Face", new Vector3(0, 0.05f, 0)).Node;
        var size = 2 * radius / RingReach * Ui.UnitsPerMetre;
        face.Icon(Icons.Disc, size * 0.8f).Tinted(Palette.Blue.WithAlpha(0.85f));
        face.Icon(Icons.Ring, size);
        var ring = face.Gauge(Icons.Ring, size, size, FillMode.Radial).Tinted(Palette.Green);
        face.Icon(icon, size * 0.52f);
        return (pad, ring);
    }
}
