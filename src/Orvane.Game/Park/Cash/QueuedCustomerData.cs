namespace Orvane;

/// <summary>One customer of a saved queue.</summary>
public sealed class QueuedCustomerData
{
    public string CustomerType = "";
    public string AnimalName = "";
    public int AnimalCount;
}
