/*
 * Gives the feeder its post, cages, store and bin before the hire's tour, and lets it look for an
 * empty trough once the tour is over.
 */
namespace Orvane.Character;

/// <summary>Hires a stage's feeder.</summary>
public sealed class FeederHireManager : HireManagerBase<Feeder>
{
    public required Node hireLocation;
    public required CageManager cageManager;
    public required FeedStorage feedStorage;
    public required TrashBin trashBin;

    protected override void Place(Feeder feeder)
    {
        feeder.TakePost(hireLocation);
        feeder.Initialize(cageManager, feedStorage, trashBin);
        InitializeUpgradeManager(feeder);
    }

    protected override void StartWork(Feeder feeder) => feeder.StartInitialAction();
}
