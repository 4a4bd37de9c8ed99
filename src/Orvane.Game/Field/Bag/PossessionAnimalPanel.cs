namespace Orvane;

/// <summary>One kind's row in the list of carried animals.</summary>
public sealed class PossessionAnimalPanel : Component
{
    public required Image icon;
    public required Label numText;
}
