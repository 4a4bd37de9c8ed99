namespace Orvane;

/// <summary>The icon that flies to an item's counter.</summary>
public sealed record IconPrefabMapping(ItemType itemType, Template iconPrefab);
