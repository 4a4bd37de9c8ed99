/*
 * Moves animals between the field, the bag and the cages. Collecting books an animal into the list
 * and the save first, and lets the end of its flight update the counter, the side list, the
 * tutorial and the task log. Releasing is a routine that hands over one matching animal per
 * interval. Both directions work on animalList and currentHeight: Stack raises the height, Release
 * lowers it, and CloseGaps measures it afresh.
 */
namespace Orvane;

// Animals coming onto the stack and leaving it. The routines are the bag's own, so they end when its model is replaced.
public sealed partial class Bag
{
    private const float collectDuration = 0.4f;
    private const float HandOverInterval = 0.2f;

    private bool isPutting;

    public void CollectAnimal(Animal animal)
    {
        // Stack lists the animal before the flight begins, so Store below already includes it and
        // the next catch gets a higher place while this one is still in the air. Above two animals
        // of heights 0.5 and 0.75, a third flies to Y 1.25.
        var flight = animal.FlyOnto(carryHolder, Stack(animal).Y, collectDuration);
        Store();
        SaveData.Save();
        if (IsFull)
            Player.Instance.SetFieldOfViewActive(false);
        if (animal.ForDisplay)
            PointToShowcase();

        flight.OnComplete(() =>
        {
            animal.Node.LocalRotation = Quaternion.Identity;
            Feedback.Vibrate();
            RaiseChanged();
            PossessionAnimalCanvas.Instance.Add(animal, skipUIAnimation: false);
            Tutorial.Instance.MoveToNextStep(2);
            DailyAndWeeklyTask.Instance.LogEvent(TaskType.CaptureAnimals, 1);
            Feedback.Play(_captureAnimalSoundRef);
        });
    }

    /// <summary>The rare animal rides along, unlisted and unsaved, until its area takes it away.</summary>
    public void CollectRareAnimal(Animal animal) => animal.FlyOnto(carryHolder, 0, collectDuration)
        .OnStart(() => MainCamera.Instance.ZoomInOnPlayer())
        .OnComplete(() =>
        {
            Feedback.Vibrate();
            AnimalCollection.Instance.CaptureAndHighlightAnimal(animal.Name);
            RareAnimalArea.Instance.SetCollectedRareAnimals(animal.Name);
        });

    /// <summary>Takes animals one by one until the bag is full.</summary>
    public Routine CollectAnimal(IEnumerable<Animal> animals)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            // TakeWhile is lazy, so IsFull is asked again after each wait and sees animals that
            // came in meanwhile. With 9 of 10 places taken, one animal is collected and the next
            // check ends the loop.
            foreach (var animal in animals.TakeWhile(_ => !IsFull))
            {
                CollectAnimal(animal);
                yield return Wait.Seconds(HandOverInterval);
            }
        }
    }

    public void ReleaseAnimalIntoCage(Cage targetCage) =>
        StartRoutine(Release(name => name == targetCage.AnimalName, targetCage.SetAnimal));

    public void ReleaseAnimalIntoCage(ShowcaseCage targetCage) =>
        StartRoutine(Release(name => name.IsAny(targetCage.AnimalNames), targetCage.SetAnimal, Tutorial.Instance.EndNavigation));

    private static void PointToShowcase()
    {
        var showcases = ShowcaseCageManager.Instance;
        showcases.ZoneEffectActive(true);
        if (showcases.GetCurrentHouseCageAnimalCount() == 0)
            Tutorial.Instance.StartNavigationTo(showcases.GetCurrentHouseCageInstance().Zone, true);
    }

    /// <summary>
    /// An empty bag or a release already under way, to either type of cage, ends this at once
    /// without onReleased. Otherwise onReleased runs at the end, even if no animal was wanted.
    /// </summary>
    private IEnumerator<Wait> Release(Predicate<string> isWanted, Action<Animal> handOver, Action? onReleased = null)
    {
        if (animalList.Count == 0 || isPutting)
            yield break;
        isPutting = true;
        // Each pass searches again from the top, so an animal collected during a wait is found
        // too.
        while (animalList.FindLast(carried => isWanted(carried.Name)) is { } animal)
        {
            handOver(animal);
            animalList.Remove(animal);
            currentHeight -= animal.Height;

            // Stored at once, so that no save made during the release counts an animal in both the bag and the cage.
            Store();
            RaiseChanged();
            PossessionAnimalCanvas.Instance.Remove(animal.Name);
            yield return Wait.Seconds(HandOverInterval);
        }

        isPutting = false;
        CloseGaps();
        SaveData.Save();
        onReleased?.Invoke();
    }

    /// <summary>
    /// Animals above a removed one keep their place until now. If heights 1, 2 and 1 lose the
    /// middle one, the top animal drops from Y 3 to Y 1 and currentHeight becomes 2.
    /// </summary>
    private void CloseGaps()
    {
        currentHeight = 0;
        foreach (var animal in animalList)
        {
            animal.Node.LocalPosition = new Vector3(0, currentHeight, 0);
            currentHeight += animal.Height;
        }
    }
}
