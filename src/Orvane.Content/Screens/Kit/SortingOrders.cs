namespace Orvane.Content;

/// <summary>How the screen's canvases lie on one another. The rules lift the counters to 3 or 4 when these must show.</summary>
public static class SortingOrders
{
    public const int Joystick = -10;
    public const int Hint = -1;
    public const int Counters = 0;
    public const int Panels = 2;
    public const int Celebrations = 5;
    public const int Fade = 10;
}
