/*
 * Walks the customer from cage to cage until browseCount runs out, then holds them at the last one
 * until they carry all they can. Arrival leads to OnCageReached, and the end of the browse clip to
 * OnBrowsed, which moves on or starts the taking. TakeOrWait is called once directly, then again
 * by the cage's events while the customer is short of animals. The landing of an animal, not its
 * taking, sends the customer to the register.
 */
namespace Orvane;

// Browsing the cages, and taking animals from one.
public partial class Customer
{
    private const float TakeDelay = 0.25f;
    private const float TakeDuration = 0.6f;

    /// <summary>The bubble that shows why the customer is waiting.</summary>
    public required Image reactionImage;

    /// <summary>
    /// Cages still to be passed over: with 2, the customer stops at the third cage reached, and
    /// with 0 at the first.
    /// </summary>
    private int browseCount;
    private CageNavigationTarget nextCage = null!;

    private Canvas reactionCanvas => field ??= reactionImage.Node.FindAbove<Canvas>()!;

    private Cage Cage => nextCage.Cage;

    private bool IsCageCaredFor => Cage.IsClean && !Cage.IsFeedEmpty;

    private bool CanRetrieveAnimalFromCage => Cage.AnimalNum > 0 && IsCageCaredFor;

    /// <summary>Runs when the customer moves on from a cage that it only looked at.</summary>
    protected virtual void OnCagePassedOver() { }

    private void MoveToNextCage()
    {
        nextCage = AssignedCageManager.GetDestination();
        WalkTo(nextCage.ArrivalPosition, CustomerState.MovingToCage, manner.walkClip, OnCageReached);
    }

    private void OnCageReached()
    {
        ToggleAiMovement(false);
        Node.LookAt(Cage.Position);
        customerState = CustomerState.BrowsingCage;
        // During the tutorial the browse clip is skipped, so the customer takes or waits at once.
        if (Tutorial.Instance.IsCompleted)
            Clips.Play(manner.browseClip, onEnd: OnBrowsed);
        else
            CheckAnimalsInCage();
    }

    private void OnBrowsed()
    {
        if (browseCount == 0)
        {
            CheckAnimalsInCage();
            return;
        }

        browseCount--;
        MoveToNextCage();
        OnCagePassedOver();
    }

    private void CheckAnimalsInCage()
    {
        Clips.Play(manner.idleClip);
        TakeOrWait();
        if (!IsAtMaxCapacity)
            SubscribeToCageEvents();
    }

    /// <summary>
    /// The loop ends because an animal counts towards the capacity as soon as it takes off. With
    /// room for 3 at a cared-for cage of 2, the customer takes both and waits, and OnAnimalAdded
    /// leads back here for the third.
    /// </summary>
    private void TakeOrWait()
    {
        while (!IsAtMaxCapacity && CanRetrieveAnimalFromCage && Cage.GetAnimal() is { } animal)
            RetrieveAnimalFromCage(animal);
        if (!IsAtMaxCapacity)
            EnterWaitingForAnimalState();
    }

    private void EnterWaitingForAnimalState()
    {
        customerState = CustomerState.WaitingForAnimal;
        reactionImage.Sprite = IsCageCaredFor ? manner.exclamationSprite : manner.crossSprite;
        reactionCanvas.Enabled = true;
    }

    private void RetrieveAnimalFromCage(Animal animal)
    {
        animal.Node.LocalRotation = Quaternion.Identity;
        animal.FlyOnto(carriedAnimalsContainer, Stack(animal), TakeDuration)
            .Delayed(TakeDelay)
            .Eased(manner.customEasing)
            .OnComplete(() => OnAnimalLanded(animal));
        animal.Node.ScaleTo(1, TakeDuration).Delayed(TakeDelay);
    }

    // Several animals can land together, and only the first of them sends the customer on.
    private void OnAnimalLanded(Animal animal)
    {
        HasAnimalName = animal.Name;
        if (!IsAtMaxCapacity || customerState is not (CustomerState.BrowsingCage or CustomerState.WaitingForAnimal))
            return;
        UnsubscribeFromCageEvents();
        reactionCanvas.Enabled = false;
        MoveToRegister();
        if (!Tutorial.Instance.IsCompleted)
            Tutorial.Instance.MoveToNextStep(Tutorial.ServeStep);
    }

    private void SubscribeToCageEvents()
    {
        Cage.OnAnimalAdded += takeOrWait;
        Cage.OnCageCleaned += takeOrWait;
        Cage.OnFeedRefilled += takeOrWait;
        Cage.OnCageBecameDirty += onCageEventTriggered;
        Cage.OnFeedEmpty += onCageEventTriggered;
    }

    /// <summary>
    /// Cage is still the one subscribed to, since nextCage changes only before the customer settles
    /// at a cage. Removing a handler that was never added does nothing, so a customer who filled up
    /// at once can pass through here too.
    /// </summary>
    private void UnsubscribeFromCageEvents()
    {
        Cage.OnAnimalAdded -= takeOrWait;
        Cage.OnCageCleaned -= takeOrWait;
        Cage.OnFeedRefilled -= takeOrWait;
        Cage.OnCageBecameDirty -= onCageEventTriggered;
        Cage.OnFeedEmpty -= onCageEventTriggered;
    }

    /// <summary>
    /// Repeats the check so that a waiting customer's bubble follows the cage's new condition.
    /// </summary>
    private void OnCageEventTriggered(Cage _) => TakeOrWait();
}
