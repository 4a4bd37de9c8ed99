namespace Orvane;

// The queue, which is saved at every change so that it stands there again after a restart.
public sealed partial class CashRegister
{
    /// <summary>More than a stage ever has customers, yet few enough that a damaged list cannot hang the start.</summary>
    private const int MostRestored = 50;

    private readonly Queue<Customer> _checkedInCustomers = new();

    /// <summary>The customers that stand in the queue or are on their way to it.</summary>
    private int _temporaryQueueNumber;

    private string savekey => $"QueuedCustomersAtStage_{this.StageNo()}";

    /// <summary>Where the queue's nth customer stands, counting from 1.</summary>
    public Vector3 CalculateQueuePosition(int queueNumber) => Position + new Vector3(queueNumber, 0, 0);

    /// <summary>The spot for a customer to head for. Its real place depends on who arrives first.</summary>
    public int AssignTemporaryQueueNumber() => ++_temporaryQueueNumber;

    public int CheckInCustomerAndGetActualQueueNumber(Customer customer)
    {
        var queueNumber = Enqueue(customer);
        SaveQueue();
        return queueNumber;
    }

    private int Enqueue(Customer customer)
    {
        _checkedInCustomers.Enqueue(customer);
        SetCanvasActive(true);
        StartCheckoutProcess();
        return _checkedInCustomers.Count;
    }

    private void PostCheckoutProcess()
    {
        _temporaryQueueNumber--;
        _checkedInCustomers.Dequeue();
        ResetProgressGauge();
        SetCanvasActive(_checkedInCustomers.Count > 0);
        SaveQueue();
    }

    private void SaveQueue()
    {
        var savedCustomers = _checkedInCustomers.Select(customer => new QueuedCustomerData
        {
            CustomerType = customer.CustomerType,
            AnimalName = customer.HasAnimalName,
            AnimalCount = customer.MaxCarryCapacity,
        });
        SaveData.SetList(savekey, savedCustomers.ToList());
        SaveData.Save();
    }

    private void RestoreQueue()
    {
        var kinds = StageManager.Instance.GetStageDataOf(this).ForSaleAnimals;
        foreach (var saved in SaveData.GetCheckedList<QueuedCustomerData>(savekey, saved => saved.AnimalCount > 0, MostRestored))
        {
            var customer = saved.CustomerType == VIPCustomer.TypeName
                ? _customerGenerator.GenerateVIPCustomer()
                : _customerGenerator.GenerateCustomer();
            customer.Node.Position = CalculateQueuePosition(AssignTemporaryQueueNumber());

            var kind = kinds.FirstOrDefault(kind => kind.Name == saved.AnimalName, kinds[0]);
            var count = Math.Min(saved.AnimalCount, customer.MaxCarryCapacity);
            var animals = Enumerable.Range(0, count).Select(_ => kind.Spawn(customer.Node)).ToList();
            animals.ForEach(animal => animal.Node.Name = saved.AnimalName);
            customer.AssignAnimalsAndQueueNumber(animals, Enqueue(customer));
        }
    }
}
