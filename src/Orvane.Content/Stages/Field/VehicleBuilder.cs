/*
 * Sets up the vehicle of a stage in two halves. Build makes the driven body, which has no mesh of
 * its own, only an anchor and a seat, and wires it to the exit pad, the entry pad and the sight
 * cone. Model is a separate template with the mesh, colliders, tires and driver of the stage's
 * look. The controllers refer to one another, so Build creates the body first, then the display
 * controller, and the entry controller last.
 */
namespace Orvane.Content;

/// <summary>A stage's vehicle, the pad on which it is boarded and the pad on which it is parked.</summary>
internal static class VehicleBuilder
{
    /// <summary>
    /// Cage slots are numbered from 0, so this is the fifth of the six.
    /// </summary>
    private const int RevealingCage = 4;
    private const float ParkedYaw = 90;

    /// <summary>The model of a stage's vehicle.</summary>
    public static Template Model(int stageNo) => new("Model", node =>
    {
        var look = Vehicles.Of(stageNo);
        node.Tag = Tags.Vehicle;
        node.Add(new MeshRenderer(look.Body));
        // This box of 2 by 2 is on the actor layer, which is what lets pads and other triggers
        // notice the vehicle.
        node.Add(new BoxCollider { Layer = Layer.Actor, HalfSize = Vector2.One });

        // Round, so that a character in pursuit slides past it.
        var obstacle = node.AddChild("Obstacle");
        // A radius of 1.5 covers the whole actor box, whose corners lie about 1.41 from the
        // middle.
        obstacle.Add(new RoundCollider { Layer = Layer.Solid, Radius = 1.5f });
        node.Add(new Vehicle
        {
            _exhaustParticles = Effects.Exhaust.Spawn<ParticleEffect>(node.AddChild("Pipe", look.Exhaust)),
            _tires = [.. look.TirePositions.Select(position => node.Model("Tire", look.Tire, position).Node)],
            _carEngineSoundRef = Sounds.Engine,
            driver = node.Model("Driver", look.Driver).Node,
            obstacle = obstacle,
        });
    });

    public static VehicleDisplayController Build(Node stage, int stageNo, CageManager cageManager)
    {
        // The driving rectangle is measured in the body's parent, so this node lies at the stage's own origin.
        var garage = stage.AddChild("Garage");
        var vehicle = BuildBody(garage);
        // The vehicle's box reaches about as far as its wheels, so the exit pad's trigger is its outline.
        var exitPad = garage.Pad("ExitPad", StageLayout.VehicleExit, Icons.Exit, Palette.Blue, stepIn: 0);
        // Unlike the exit pad, this one keeps the default step-in, because a character on foot
        // stands on it.
        var entryPad = garage.Pad("EntryPad", StageLayout.VehicleEntry, Icons.SteeringWheel);
        var cone = vehicle.Node.Sight(Layer.Quarry, radius: 5.5f, angle: 120, Color.White.WithAlpha(0.3f));
        // The anchor and the sight cone hang from the vehicle's node, so they move and turn with
        // it, while the pads and the riders' exit stay fixed in the garage.
        var display = garage.Add(new VehicleDisplayController
        {
            targetCageIndex = RevealingCage,
            cageManager = cageManager,
            _vehicleUnlockSoundRef = Sounds.VehicleUnlock,
            _vehicleGenaratePoint = vehicle.Node.AddChild("Anchor"),
            _unlockEffect = Effects.VehicleUnlock,
            _enterVehicleCanvas = entryPad.Face,
            _exitVehicleCanvas = exitPad.Face,
            _vehicleExitController = exitPad.Node.Add(new VehicleExitController
            {
                _gageImg = exitPad.Fill,
                _vehicleController = vehicle,
                _playerExitPoint = garage.AddChild("RidersExit", StageLayout.RidersExit.Position),
            }),
            _vehicleFieldOfViewController = vehicle.Node.Add(
                new VehicleFieldOfViewController { fov = cone.Sensor, fovRenderer = cone, vehicleExitPoint = exitPad.Node }),
        });

        var popup = entryPad.Node.AddChild("Popup");
        var button = popup.OverheadCanvas("Canvas", Vector3.UnitY).Node.Button(Frames.GreenButton, 400, 150);
        button.Node.Icon(Icons.SteeringWheel, 104).At(Anchors.Left, 78, Ui.FaceLift);
        button.Node.Text("Vehicle-Ride", 66, 240).At(54, Ui.FaceLift);
        // The indicator is the display node between the pad's trigger and its canvas. It can be
        // hidden without switching off the trigger's node, on which this controller sits.
        entryPad.Node.Add(new VehicleEntryController
        {
            interactionIndicator = entryPad.Canvas.Node.Parent!,
            popupUnlimited = popup,
            unlimitedButton = button,
            _vehicleController = vehicle,
            _vehicleDisplayController = display,
            _playerFixedPoint = vehicle.Node.AddChild("Seat", Vehicles.Of(stageNo).Seat),
            fingerRect = button.Node.Icon(Icons.Finger, 130).At(Anchors.BottomRight, -40, -26).Node,
        });
        return display;
    }

    private static VehicleController BuildBody(Node garage)
    {
        // The body starts on the exit pad, in the place where it is also parked.
        var body = garage.AddChild("Vehicle", StageLayout.VehicleExit.Position);
        body.LocalRotation = Rotations.Yaw(ParkedYaw);
        return body.Add(new VehicleController
        {
            _maxSpeed = 10,
            drive = new StickDrive
            {
                _rb = body.Add(new Body { UsesGravity = false }),
                _minSpeed = 3,
                _touchSensitivity = 12,
                _dampSpeedUp = 0.22f,
                _dampSpeedDown = 0.15f,
                _rotationSmooth = 0.13f,
            },
        });
    }
}
