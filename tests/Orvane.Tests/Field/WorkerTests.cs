/*
 * Covers the hired workers, who catch wild animals, carry them to the pen and wait there when it
 * is full, and how the character takes animals out of it. The tests let the workers act by
 * themselves and wait for a state, then count animals in the pen, the bag and the wild. Where a
 * count would be disturbed, the workers or the other animals are switched off first.
 */
using static Orvane.Tests.FieldSteps;

namespace Orvane.Tests;

public sealed class WorkerTests
{
    private static readonly Spot PenSide = StageLayout.WorkerPen.Moved(new Vector3(0, 0, 3.1f));

    private static List<Worker> Workers(TestGame game) => game.Find<WorkerHomeBase>().Node.FindAll<Worker>();

    /// <summary>
    /// Three workers waiting, each with an animal in hand, means that the pen has no room left. The
    /// added second lets movements in progress finish.
    /// </summary>
    private static CageForWorker FillPen(TestGame game)
    {
        var pen = game.Find<CageForWorker>();
        game.RunUntil(() => pen.WaitingWorkers.Count == 3, 240);
        game.RunFor(1);
        return pen;
    }

    [Fact]
    public void WorkersFillThePenAndEachCatchIsReplacedOnce()
    {
        using var game = TestGame.Start(new SavedPark(1).WithBag(0, 0, 0, 0, 0, 0, 0, 0));
        var (pen, wild) = (FillPen(game), game.Wilds.forNormalHolder.Children);
        // The eight penned animals have been replaced in the wild, but the three still in the
        // workers' hands have not: 72 - 3 = 69.
        Assert.Equal((8, true, 72 - 3), (pen.CurrentAnimalCount, pen._maxCanvas.IsShown, wild.Count));
        Assert.All(pen.Node.FindAll<Animal>(), animal => Assert.Equal(Kind(0).Name, animal.Name));

        var longestLanded = pen.Node.FindAll<Animal>()[..2];
        game.StandOn(PenSide);
        game.RunFor(1);
        Assert.Equal(longestLanded, game.Bag.Animals.Skip(8));
        // Two animals left for the bag, which had room for 10 - 8, and two of the three waiting
        // workers filled the gap, so the pen is back at eight.
        Assert.Equal((8, 1), (pen.CurrentAnimalCount, pen.WaitingWorkers.Count));

        // With the workers gone nothing else takes wild animals, so an unchanged count shows that
        // a sale brings no second replacement.
        game.Find<WorkerHomeBase>()._workerHolder.IsActive = false;
        var before = wild.Count;
        game.StepUpToCage(0);
        game.RunFor(4);
        Assert.Equal((0, before), (game.Carried.Count, wild.Count));
    }

    [Fact]
    public void AnAnimalThatFindsTheBagFullGoesBackIntoThePen()
    {
        using var game = TestGame.Start(new SavedPark(1).WithBag(0, 0, 0, 0, 0, 0, 0, 0));
        var pen = FillPen(game);
        game.StandOn(PenSide);
        // This animal takes one of the bag's two free places while others are on their way from
        // the pen. Only one of those can stay in the bag, so the pen and the workers keep 8 + 3 -
        // 1 = 10.
        game.Bag.CollectAnimal(game.Wilds.SpawnForSale(Kind(0)));
        game.RunFor(2);

        Assert.Equal(10, game.Bag.CurrentAnimalCount);
        Assert.Equal(8 + 3 - 1, pen.CurrentAnimalCount + pen.WaitingWorkers.Count);
    }

    [Fact]
    public void WorkersKeepEveryKindInSightForAWholeRing()
    {
        using var game = TestGame.Start(new SavedPark(6).With("Worker_HireNewWorker_Stage1", 5));
        var (pen, caught, lost) = (game.Find<CageForWorker>(), new HashSet<string>(), 0);
        var rings = new Dictionary<AnimalCaptureController, double>();
        for (var frame = 0; frame < 120 * Time.FramesPerSecond; frame++)
        {
            game.Step();
            // Emptying the pen in every frame keeps it from filling up, so the workers go on
            // hunting for the full two minutes.
            pen._animalHolder.DestroyChildren();
            foreach (var seen in Workers(game).SelectMany(worker => worker._fov.InSight))
            {
                // TryAdd keeps the time of the first frame of a chase and ignores later sightings
                // of the same animal.
                if (seen.Node.Get<AnimalCaptureController>() is { IsBeingChasedByWorker: true } chased)
                    rings.TryAdd(chased, Time.Now);
            }

            // ToList takes a copy of the finished chases, so entries can be removed inside the
            // loop. A chase that ended without a capture counts as lost.
            foreach (var (animal, since) in rings.Where(ring => !ring.Key.IsBeingChasedByWorker).ToList())
            {
                rings.Remove(animal);
                lost += !animal.Animal.IsCaptured ? 1 : 0;
                if (!animal.Animal.IsCaptured)
                    continue;
                // A worker's ring takes three times the animal's own capture duration.
                Assert.Equal(3 * animal.Animal.CaptureDuration, Time.Now - since, 0.1);
                caught.Add(animal.Animal.Name);
            }
        }

        Assert.Equal((6, 0), (caught.Count, lost));
    }

    [Fact]
    public void AWorkerLeavesTheCharactersQuarryAloneAndComesBackForIt()
    {
        using var game = TestGame.Start(new SavedPark(1));
        game.Find<ItemSpawner>().Node.IsActive = false;
        // Marking the other animals as targeted and hiding them leaves the planted one as the
        // workers' only possible catch.
        foreach (var wild in game.Wilds.Node.FindAll<Animal>())
            (wild.IsTargeted, wild.Node.IsActive) = (true, false);
        game.GoOutTo(new Spot(14, -40));

        // It is not the current target, so the character chases it without ever catching it.
        var quarry = game.Plant(Kind(0), north: -9);
        quarry.StartCaptureByPlayer(false);
        // A worker first picks the quarry and then gives it up again, without ever starting its
        // own chase.
        game.RunUntil(() => quarry.Animal.IsTargeted);
        game.RunUntil(() => !quarry.Animal.IsTargeted);
        Assert.False(quarry.IsBeingChasedByWorker);

        quarry.StopCapture();
        game.RunUntil(() => game.Find<CageForWorker>().CurrentAnimalCount == 1);
    }

    [Fact]
    public void AnAdvertFreezesAChaseWithoutSpoilingIt()
    {
        using var game = TestGame.Start(new SavedPark(6));
        var worker = Workers(game)[0];
        game.RunUntil(() => worker.CurrentState == Worker.WorkerState.ChasingAnimal && AdManager.Instance.IsReady);
        game.RunFor(0.1);
        // An unchanged running speed after a second of advert shows that the worker was frozen in
        // mid-chase and not reset.
        var speed = worker.Node.Get<Animator>().GetFloat("Speed");
        AdManager.Offer(() => { });
        game.RunFor(1);

        Assert.Equal(speed, worker.Node.Get<Animator>().GetFloat("Speed"), 0.01);
        game.WatchAdvert();
        game.RunUntil(() => worker.CurrentState == Worker.WorkerState.ReleasingInCage, 60);
    }
}
