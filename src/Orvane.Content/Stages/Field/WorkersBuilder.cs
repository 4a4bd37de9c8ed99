/*
 * Builds the workers' camp: the hut, the pen for the animals they bring, and the home base that
 * holds the worker prefab and its upgrade prices. Everything hangs from one node made by
 * AfterTutorial, so it appears together. Build returns the home base, which reaches the pen
 * through the component that BuildPen makes.
 */
namespace Orvane.Content;

/// <summary>The workers, their hut and their pen, which all appear when the tutorial is over.</summary>
internal static class WorkersBuilder
{
    private const float SightRadius = 3;

    /// <summary>Well inside the sight, so that a worker who hangs back this far never loses its animal.</summary>
    private const float ChaseDistance = 2;

    /// <summary>
    /// One table serves all stages, with a row for each: on the third stage, where the factor is 4,
    /// the first grade costs 4 * 150 = 600.
    /// </summary>
    private static readonly WorkerUpgradeCostData Costs =
        new() { stageCosts = [.. Economy.WorkerGradeCosts.Select(costs => new StageCost(costs))] };

    private static readonly Template Worker = new(nameof(Worker), node =>
    {
        var figure = node.Model("Figure", People.Worker).Node;
        node.Animated(PeopleGraphs.Worker);
        var cone = node.Sight(Layer.Quarry, SightRadius, angle: 70, Palette.Gold.WithAlpha(0.4f));
        // The holder is a child of the figure, not of the worker's root, so that the load follows
        // the figure's own movement.
        var holder = figure.AddChild("CarryHolder", new Vector3(0, 1.5f, 0));
        (holder.LocalRotation, holder.LocalScale) = (Rotations.Yaw(90), new Vector3(0.7f));
        node.Add(new Worker
        {
            _fov = cone.Sensor,
            _fovRenderer = cone,
            _bag = node.Add(new WorkerBag { carryHolder = holder }),
            _bufferZone = ChaseDistance,
            figure = figure,
        });
    });

    public static WorkerHomeBase Build(Node stage, int stageNo)
    {
        var camp = stage.AfterTutorial("Camp");
        var hut = StageLayout.WorkerHut;
        // The obstacle reaches 1.5 beyond the hut on each side, which keeps walkers clear of its
        // walls.
        camp.Obstacle("Hut", hut.Grow(1.5f)).Node.Add(new MeshRenderer(Furniture.WorkerHut(stageNo)));
        return camp.Add(new WorkerHomeBase
        {
            workerUpgradeCostData = Costs,
            _workerPrefab = Worker,
            _workerHolder = camp.AddChild("Workers", hut.Position),
            _cageForWorker = BuildPen(camp),
        });
    }

    private static CageForWorker BuildPen(Node camp)
    {
        camp.Obstacle("Rails", StageLayout.WorkerPen).Node.Add(new MeshRenderer(Cages.Pen));
        var pen = camp.Trigger("Pen", StageLayout.WorkerPenTrigger).Node;
        var sign = pen.OverheadCanvas("Full", new Vector3(0, 2.6f, 1));
        sign.Node.Image(Frames.RedButton, 230, 110).Node.Text("Hud-Max", 62, 190).At(0, Ui.FaceLift);
        // Only the half sizes of the wander area are passed on, not its position. The release
        // point hangs from the camp because its position is measured from there; under the pen it
        // would be shifted by the pen's own position.
        return pen.Add(new CageForWorker
        {
            _maxCanvas = sign,
            _animalHolder = pen.AddChild("Landed"),
            _animalHolderPre = pen.AddChild("FlyingIn"),
            _animalHolderForGet = pen.AddChild("HandedOut"),
            _xPos = StageLayout.WorkerPenWander.HalfSize.X,
            _zPos = StageLayout.WorkerPenWander.HalfSize.Y,
            ReleasePoint = camp.AddChild("ReleasePoint", StageLayout.ReleasePoint.Position),
        });
    }
}
