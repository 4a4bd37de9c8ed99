namespace Orvane;

/// <summary>One rewarded advert unit.</summary>
public sealed class AdUnitInfo(string id)
{
    public string ID => id;

    /// <summary>What the advert loaded in the unit would bring; 0 while none is loaded.</summary>
    public double Revenue { get; set; }
}
