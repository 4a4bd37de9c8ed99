namespace Orvane;

/// <summary>The device's clock.</summary>
public interface IWallClock
{
    /// <summary>The local date and time.</summary>
    DateTime Now { get; }
}
