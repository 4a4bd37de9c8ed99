namespace Orvane;

/// <summary>A quantity of one kind of thing.</summary>
public sealed class Item(ItemType _type, int _quantity)
{
    public ItemType _type = _type;
    public int _quantity = _quantity;

    public ItemType Type => _type;

    public int Quantity
    {
        get => _quantity;
        set => _quantity = value;
    }
}
