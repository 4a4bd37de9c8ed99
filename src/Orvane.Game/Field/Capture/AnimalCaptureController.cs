/*
 * Decides what a chase by the player or a worker leads to: a filling ring, an alert that names the
 * obstacle, or no mark at all. A full ring marks the animal as captured and hands it to the bag or
 * to the worker, while StopCapture drops the chase flags and the marks. Drawing and timing are
 * left to the animal's AnimalCaptureIndicator.
 */
namespace Orvane;

/// <summary>An animal's side of a capture: who is after it, whether they may have it, and where it goes when caught.</summary>
public sealed class AnimalCaptureController : Component
{
    public bool IsBeingChasedByPlayer { get; private set; }

    public bool IsBeingChasedByWorker { get; private set; }

    public bool IsCurrentTarget { get; private set; }

    public Animal Animal => field ??= Node.Get<Animal>();

    public bool CanCapture => Animal.CanCapture && !LacksCage;

    public bool IsEscaping => Animal.IsEscaping || _animalCaptureIndicator.IsCaptureInProgress;

    private static Bag Bag => BagController.Instance.GetBagInstance();

    /// <summary>
    /// Only animals for display need an open cage; for others this is false.
    /// </summary>
    private bool LacksCage => Animal.ForDisplay && !ShowcaseCageManager.Instance.IsCageOpen();

    private AnimalCaptureIndicator _animalCaptureIndicator => field ??= Node.Find<AnimalCaptureIndicator>()!;

    public void StartCaptureByPlayer(bool isCurrentTarget)
    {
        // Repeated calls for the current target stop here, so they don't restart its ring. An
        // animal chased without being the target can still become it in a later call.
        if (Animal.IsCaptured || IsCurrentTarget)
            return;
        (IsCurrentTarget, IsBeingChasedByPlayer) = (isCurrentTarget, true);
        // A rare animal gets no escape animation and no alert, and its ring doesn't wait for it to
        // be the current target.
        if (Animal.IsRareAnimal)
        {
            if (Animal.CanCapture)
                StartRing(Animal.CaptureDuration, animal => Bag.CollectRareAnimal(animal));
            return;
        }

        Animal.PlayEscapeAnimation();
        // The level is checked before the cage, so an animal that fails both shows the level.
        // Either alert appears even if the animal isn't the current target.
        if (!Animal.CanCapture)
            _animalCaptureIndicator.ShowNoCaptureAlertForLowPlayerLevel(Animal.CaptureLevel);
        else if (LacksCage)
            _animalCaptureIndicator.ShowNoCaptureAlertForMissingCage();
        else if (IsCurrentTarget)
            StartRing(Animal.CaptureDuration, animal => Bag.CollectAnimal(animal));
        else
            HideMarks();
    }

    public void StartCaptureByWorker(Worker worker)
    {
        if (Animal.IsCaptured)
            return;
        IsBeingChasedByWorker = true;
        Animal.PlayEscapeAnimation();
        // Grade 0 takes three times the animal's duration, grade 5 twice, and grade 10 the plain
        // duration.
        StartRing(Animal.CaptureDuration * (3 - 0.2f * worker.CaptureSpeedGrade), worker.HandleCaptureComplete);
    }

    public void StopCapture()
    {
        IsBeingChasedByPlayer = IsCurrentTarget = IsBeingChasedByWorker = false;
        Animal.StopEscapeAnimation();
        HideMarks();
    }

    private void StartRing(float duration, Action<Animal> handOver)
    {
        Animal.ToggleAnimalHighlight(true);
        _animalCaptureIndicator.ShowCaptureProgress(duration, () =>
        {
            // Set before the handover, so that a new chase of this animal returns early.
            Animal.IsCaptured = true;
            HideMarks();
            handOver(Animal);
        });
    }

    private void HideMarks()
    {
        Animal.ToggleAnimalHighlight(false);
        _animalCaptureIndicator.HideCaptureProgress();
    }
}
