namespace Orvane;

/// <summary>What a skin does for its wearer.</summary>
public enum CharacterEffectType
{
    None = 0,
    IncreaseShopSales = 1,
    IncreaseCaptureSpeed = 2,
    ExtendSearchAngle = 3,
}
