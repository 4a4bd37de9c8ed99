/*
 * Posts the cleaner and connects it to the cages before the hire's tour, and sends it to look for
 * work afterwards.
 */
namespace Orvane.Character;

/// <summary>Hires a stage's cleaner.</summary>
public sealed class CleanerHireManager : HireManagerBase<Cleaner>
{
    public required Node hireLocation;
    public required CageManager cageManager;

    protected override void Place(Cleaner cleaner)
    {
        // TakePost resets the rotation, so it must precede Initialize, which turns the cleaner to
        // its waiting pose.
        cleaner.TakePost(hireLocation);
        cleaner.Initialize(cageManager);
        InitializeUpgradeManager(cleaner);
    }

    protected override void StartWork(Cleaner cleaner) => cleaner.StartInitialAction();
}
