using System.Globalization;

namespace Orvane;

/// <summary>What a power-up does, for how long and at what price.</summary>
public sealed class ItemEffect
{
    public required PowerUpType type;
    public required Sprite icon;

    /// <summary>What a cash boost pays, in figures. Its item writes this for the stage that it lies on.</summary>
    public string description = "";

    /// <summary>Seconds until the effect is undone and its item comes back.</summary>
    public required int duration;
    public required bool displayTimerUI;
    public required int requiredGems;

    /// <summary>What a cash boost pays.</summary>
    public int CashAmount => int.Parse(description, CultureInfo.InvariantCulture);

    public enum PowerUpType
    {
        CashBoost,
        SearchRangeIncrease,
        CaptureSpeedUp,
        MovementSpeedUp,
    }
}
