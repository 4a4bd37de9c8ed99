namespace Orvane;

/// <summary>How a skin is unlocked. The number also picks the design of the main button.</summary>
public enum SkinContentType
{
    Default = 0,
    Ad = 1,
    Gem = 2,
    Featured = 3,
    LoginReward = 4,
}
