namespace Orvane;

/// <summary>A kind's icon on its way to the list of carried animals.</summary>
public sealed class AnimalEffect : Component
{
    public required Image icon;
}
