namespace Orvane;

/// <summary>The looks that every kind of pad shares.</summary>
public static class PadDisplay
{
    private const float SwollenScale = 1.2f;
    private const float SwellDuration = 0.15f;

    /// <summary>Grows a pad while the character stands on it, or shrinks it back.</summary>
    public static void Swell(this Node node, bool isOccupied) =>
        node.ScaleTo(isOccupied ? SwollenScale : 1, SwellDuration).Linear();

    public static void ShowRequiredLevel(this Label label, int level) =>
        (label.Text, label.FontSize) = (level.ToString(), level < 10 ? 18 : 14);
}
