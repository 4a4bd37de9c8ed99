namespace Orvane.Desktop;

/// <summary>The computer's own date and time.</summary>
internal sealed class SystemClock : IWallClock
{
    public DateTime Now => DateTime.Now;
}
