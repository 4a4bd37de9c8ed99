namespace Orvane;

/// <summary>Cash that a VIP or a visitor has dropped. It turns on the spot until the player picks it up.</summary>
public sealed class DroppedCash : Component
{
    private const float dropRadius = 1;
    private const float jumpHeight = 2;
    private const float dropDuration = 0.5f;
    private const float SecondsPerTurn = 4;

    public required AudioClip _takeSoundRef;
    public required CashRewardData rewardData;

    /// <summary>Lets a new pickup hop from somebody to the ground nearby, as a part of the stage that they are in.</summary>
    public static void Toss(Template cashPrefab, Node dropper) => cashPrefab
        .SpawnAt(dropper.Position, dropper.TopLevel)
        .JumpTo(dropper.Position + Dice.OnGround(dropRadius, dropRadius), jumpHeight, dropDuration)
        .Eased(Ease.OutCubic);

    protected override void OnCreate() => Node.Spin(Vector3.UnitY, SecondsPerTurn);

    protected override void OnContactEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;
        var amount = rewardData.GetReward(StageManager.Instance.CurrentStageNo);
        PlayerInventoryDisplay.Instance.ShowCashPopup(amount, Position);
        Feedback.PlayAndVibrate(_takeSoundRef);
        CashSpawner.CashIn(Node, amount);
    }
}
