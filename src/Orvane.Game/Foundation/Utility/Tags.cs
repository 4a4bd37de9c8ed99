namespace Orvane;

/// <summary>The tags by which contacts tell their partners apart.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Vehicle = "Vehicle";
    public const string AreaSwitcher = "AreaSwitcher";
    public const string JumpBoard = "Jumpborad";

    public static bool IsPlayer(this Collider collider) => collider.Node.Tag == Player;
}
