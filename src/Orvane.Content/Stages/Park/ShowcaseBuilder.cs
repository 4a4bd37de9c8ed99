/*
 * Builds an area that starts switched off, and the cage component that holds what is needed to
 * open it: the area, the boundary wall and the cage's body. The cost pad is given that component
 * as its target, and the visitors' generator refers to it too, so both are made after it. Children
 * of the area take their spots through InArea, while children of the stage take them as they are.
 */
namespace Orvane.Content;

/// <summary>The showcase area behind its wall: the cage with its pad and its boards, and the visitors' walk round it.</summary>
public static class ShowcaseBuilder
{
    private const int OpeningCageIndex = 1;
    private const float FloorHeight = 0.05f;

    /// <summary>Returns the cage, whose <see cref="ShowcaseCage.cage"/> is where the stage's model of it belongs.</summary>
    public static ShowcaseCage Build(Node stage, Landscape landscape, CageManager cages)
    {
        var area = stage.AddChild("ShowcaseArea", StageLayout.ShowcaseArea.Position);
        // Switches off the dressing, the plot, the body and the pad together. The cage component
        // hangs under the stage instead, so it stays active while the area is hidden.
        area.IsActive = false;
        landscape.ShowcaseDressing.Spawn(area);

        var site = InArea(StageLayout.ShowcaseCage).Position;
        area.Model("Plot", Cages.ShowcasePlot, site);
        // The body has a switch of its own inside the area's, so the plot can show while the cage
        // is still missing.
        var body = area.Obstacle("Body", InArea(StageLayout.ShowcaseCage)).Inactive().Node;

        var node = stage.Trigger("ShowcaseCage", StageLayout.ShowcaseTrigger).Node;
        node.Get<BoxCollider>().Enabled = false;
        node.Add(Boards(area, body));
        var cage = node.Add(new ShowcaseCage
        {
            targetCageIndex = OpeningCageIndex,
            cageManager = cages,
            _xPos = StageLayout.ShowcaseWander.HalfSize.X,
            _zPos = StageLayout.ShowcaseWander.HalfSize.Y,
            holder = node.AddChild("Animals", new Vector3(0, FloorHeight, 0)),
            zoneEffect = Zone(node),
            smokeEffect = Effects.BigSmoke,
            cage = body,
            boundaryWall = Wall(stage, landscape),
            area = area,
            _cageAnimalSoundRef = Sounds.CageAnimal,
            _cageUnlockSoundRef = Sounds.CageUnlock,
        });

        area.CostPad("ShowcaseCage", InArea(StageLayout.ShowcasePad), Icons.Cage, Economy.ShowcaseCosts, cage);
        Visitors(stage, cage);
        return cage;
    }

    private static Spot InArea(Spot spot) => spot.Moved(-StageLayout.ShowcaseArea.Position);

    /// <summary>
    /// Fills the gap that StageLayout.ParkWalls leaves from Z -33 to -9, with its middle at -21.
    /// The obstacle hangs under the wall's model, so that one node takes both away.
    /// </summary>
    private static Node Wall(Node stage, Landscape landscape)
    {
        var wall = landscape.BoundaryWall.Spawn(stage);
        wall.Obstacle("Obstacle", StageLayout.BoundaryWall);
        return wall;
    }

    // The highlight lies on the trigger's edge, in front of the cage.
    private static ParticleEffect Zone(Node cage)
    {
        var zone = Effects.ZoneGlow.Spawn<ParticleEffect>(cage);
        // HalfSize.Y runs along Z, and the front is the south side, hence the minus.
        zone.Node.LocalPosition = new Vector3(0, 0, -StageLayout.ShowcaseTrigger.HalfSize.Y);
        return zone;
    }

    private static ShowcaseCageVisualController Boards(Node area, Node body)
    {
        // This canvas belongs to the area and shows without the body; the boards below hang on the
        // body and stay hidden until it is switched on.
        var ground = area.GroundCanvas("WantedKinds", body.LocalPosition.Raised(0.1f));

        // The boards lean back against the front wall, on either side of its badge.
        var boards = body.GroundCanvas("Kinds", new Vector3(0, 0.8f, -StageLayout.ShowcaseCage.HalfSize.Y - 0.05f));
        boards.Node.LocalRotation = Rotations.Euler(30, 0, 0);
        return new ShowcaseCageVisualController
        {
            animalIconCanvas = ground,
            groundAnimalIcons = Medals(ground, size: 340, offset: 190),
            displayCageAnimalIcons = Medals(boards, size: 170, offset: 265),
        };
    }

    /// <summary>
    /// Returns the blank inner images, left one first, and not the medals round them, so that an
    /// animal's icon can be filled in later. With size 340 and offset 190 each medal runs from 20
    /// to 360 off the middle, 40 apart; with 170 and 265 they leave 360 free for the badge.
    /// </summary>
    private static Image[] Medals(Canvas canvas, float size, float offset)
    {
        return [Medal(-1), Medal(1)];

        Image Medal(int side) => canvas.Node.Icon(Icons.BlueMedal, size).At(side * offset, 0).Node.Icon(null, size * 0.8f);
    }

    private static void Visitors(Node stage, ShowcaseCage cage)
    {
        var origin = stage.AddChild("Visitors", StageLayout.VisitorOrigin.Position);
        origin.Add(new ShowcaseCageCustomerGenerator
        {
            customerPrefab = GuestTemplates.Visitor,
            bottomRight = StageLayout.VisitorBottomRight.Position,
            topRight = StageLayout.VisitorTopRight.Position,
            topLeft = StageLayout.VisitorTopLeft.Position,
            bottomLeft = StageLayout.VisitorBottomLeft.Position,
            finish = StageLayout.VisitorFinish.Position,
            waitingHolder = origin.AddChild("WaitingHolder"),
            lookingHolder = origin.AddChild("LookingHolder"),
            showcaseCage = cage,
        });
    }
}
