namespace Orvane;

/// <summary>Makes the bundles that fly onto piles and pads, and turns collected ones into money.</summary>
public sealed class CashSpawner : SingletonComponent<CashSpawner>
{
    public required Template cashPrefab;

    /// <summary>Replaces a bundle with an icon that carries an amount to the wallet.</summary>
    public static void CashIn(Node bundle, int amount)
    {
        var screenPoint = Camera.Main.WorldToScreen(bundle.Position);
        PlayerInventoryController.Instance.AnimateIconAndAddToInventory(ItemType.Cash, screenPoint, amount);
        bundle.Destroy();
    }

    /// <summary>Makes a bundle under a parent (none: the scene itself). With no rotation given, it is not turned.</summary>
    public Node SpawnCash(Vector3 position, Quaternion rotation = default, Node? parent = null)
    {
        var bundle = cashPrefab.SpawnAt(position, parent);
        bundle.Rotation = rotation == default ? Quaternion.Identity : rotation;
        return bundle;
    }
}
