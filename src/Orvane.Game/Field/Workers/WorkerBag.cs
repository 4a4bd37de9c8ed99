/*
 * Flies a captured animal onto the worker and, when it lands, sends the worker to the pen, where
 * the load is handed to SetAnimal.
 */
namespace Orvane;

/// <summary>Carries a worker's one catch.</summary>
public sealed class WorkerBag : Component
{
    private const float collectDuration = 0.4f;

    public required Node carryHolder;

    private Worker worker => Node.Get<Worker>();

    public void CollectAnimal(Animal animal) => animal.FlyOnto(carryHolder, 0, collectDuration).OnComplete(() =>
    {
        animal.Node.LocalRotation = Quaternion.Identity;
        worker.DeliverAnimalToCage();
    });

    public void ReleaseAnimalIntoCage(CageForWorker pen)
    {
        // With nothing carried, no release begins.
        if (carryHolder.Children is [var carried, ..])
            pen.SetAnimal(worker, carried.Get<Animal>());
    }
}
