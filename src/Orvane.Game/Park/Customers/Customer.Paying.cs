/*
 * Takes a customer from the walk to the register through the queue and payment to the exit. It
 * heads for a provisional spot, checks in there to get its real number, and walks to that place.
 * The register then runs Checkout for the customer at the front, and the others move up by one. A
 * customer from a saved queue skips the walks and starts out waiting.
 */
namespace Orvane;

// Queueing at the register, paying and leaving.
public partial class Customer
{
    private const float MinimumEndDistance = 0.1f;
    private const float MoveUpTime = 0.5f;
    private const float FacingTheDesk = 270;
    private const float PaymentTime = 0.3f;
    private const float ShortestBundleInterval = 0.05f;
    private const float LongestBundleInterval = 0.15f;

    /// <summary>The place in the queue; 1 is the front.</summary>
    private int actualQueueNumber;

    /// <summary>
    /// Worked out anew at each use, so it follows actualQueueNumber; change the number first, then
    /// read the spot.
    /// </summary>
    private Vector3 QueueSpot => AssignedRegister.CalculateQueuePosition(actualQueueNumber);

    /// <summary>Pays: one bundle flies for each animal of the first cage, two for each of the second, and so on.</summary>
    public Routine Checkout()
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            // Index counts from 0, so two animals of the first cage and one of the third make 1 +
            // 1 + 3 = 5 bundles.
            var bundles = carriedAnimals.Sum(animal => CageOf(animal).Index + 1);
            // One bundle would give 0.3 s and is cut to 0.15; three give 0.1; ten would give 0.03
            // and are held at 0.05.
            var interval = Math.Clamp(PaymentTime / bundles, ShortestBundleInterval, LongestBundleInterval);
            for (var i = 0; i < bundles; i++)
            {
                AssignedRegister.AddCashToStack(CashSpawner.Instance.SpawnCash(Position, Rotations.Yaw(Dice.Between(0, 360))));
                yield return Wait.Seconds(interval);
            }

            // The register waits for this routine, which ends as the walk to the exit begins, so
            // the next customer need not wait until this one has left.
            AssignedRegister.IncreaseTotalCashAmount(CalculateTotalSaleAmount());
            MoveToExitLocation();
        }
    }

    /// <summary>
    /// Rounds once, after the multiplier, and a half goes to the even number: 12.5 becomes 12.
    /// </summary>
    public int CalculateTotalSaleAmount() =>
        (int)MathF.Round(
            carriedAnimals.Sum(animal => CageOf(animal).GetCurrentPrice()) * SkinEffectController.shopSalesMultiplier);

    /// <summary>Puts a customer from the saved queue back in line, with its animals on its head.</summary>
    public void AssignAnimalsAndQueueNumber(IEnumerable<Animal> animals, int initialQueueNumber)
    {
        actualQueueNumber = initialQueueNumber;
        foreach (var animal in animals)
        {
            animal.Capture();
            carriedAnimalsContainer.AddChild(animal.Node);
            animal.Node.LocalPosition = new Vector3(0, Stack(animal), 0);
            animal.Node.LocalRotation = Rotations.Yaw(Dice.Between(0, 360));
            HasAnimalName = animal.Name;
        }

        OnQueueReached();
    }

    // A saved queue can name a kind that the stage does not sell.
    private Cage CageOf(Animal animal) =>
        AssignedCageManager.GetCageByAnimalName(animal.Name) ?? AssignedCageManager.Cages[0];

    private void MoveToRegister()
    {
        // Queue places are 1 unit apart, so the customer has to stop close to its own.
        ai.EndReachedDistance = MinimumEndDistance;
        var spot = AssignedRegister.CalculateQueuePosition(AssignedRegister.AssignTemporaryQueueNumber());
        WalkTo(spot, CustomerState.MovingToRegister, manner.carryingWalkClip, OnRegisterReached);
    }

    private void OnRegisterReached()
    {
        // The number can differ from the provisional one: of two customers heading for 3 and 4,
        // the one that arrives first gets 3.
        actualQueueNumber = AssignedRegister.CheckInCustomerAndGetActualQueueNumber(this);
        WalkTo(QueueSpot, CustomerState.MovingToQueue, manner.carryingWalkClip, OnQueueReached);
    }

    private void OnQueueReached()
    {
        customerState = CustomerState.WaitingInLine;
        Node.Yaw = FacingTheDesk;
        Clips.Play(manner.carryingIdleClip);
        ToggleAiMovement(false);
    }

    /// <summary>
    /// Moves the customer up one place, say from 3 to 2. Someone who has just paid is already in
    /// CheckoutComplete and is left alone, as is someone who has not checked in and has no number
    /// to lower.
    /// </summary>
    private void OnAnyCheckoutComplete()
    {
        if (customerState == CustomerState.MovingToQueue)
        {
            actualQueueNumber--;
            // The walk is still under way, so a new destination is enough and OnQueueReached still
            // follows.
            ai.Destination = QueueSpot;
        }
        else if (customerState == CustomerState.WaitingInLine)
        {
            actualQueueNumber--;
            Clips.Play(manner.carryingWalkClip);
            // The agent is switched off while waiting, so the node itself is moved.
            Node.MoveTo(QueueSpot, MoveUpTime).OnComplete(() => Clips.Play(manner.carryingIdleClip));
        }
    }

    private void MoveToExitLocation() =>
        WalkTo(StoreExitLocation, CustomerState.CheckoutComplete, manner.carryingWalkClip, OnExitReached);

    private void OnExitReached()
    {
        // Listeners are told before the node is destroyed.
        OnExitStore?.Invoke();
        Node.Destroy();
    }
}
