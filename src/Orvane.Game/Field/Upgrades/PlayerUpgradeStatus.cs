/*
 * Names the character's saved grades, which the base class indexes by enum value, so the key
 * prefixes must follow the enum's order.
 */
namespace Orvane;

/// <summary>The character's grades on one stage.</summary>
public sealed class PlayerUpgradeStatus(int stageNo)
    : UpgradeStatus<Player.UpgradeType>("Player", stageNo, "Player_Capacity_Stage", "Player_Speed_Stage", "Player_Jump_Stage")
{
    public int CapacityPlus => this[Player.UpgradeType.CapacityPlus];

    public int SpeedUp => this[Player.UpgradeType.SpeedUp];

    public int JumpPowerUp => this[Player.UpgradeType.JumpPowerUp];
}
