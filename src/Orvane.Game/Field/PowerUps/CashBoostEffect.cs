/*
 * Splits an amount of cash over ten flying bundles and pays each share when its bundle has come
 * back. Initialize supplies the payment into the inventory, while TriggerMoneyBoostEffect accepts
 * any other way to credit a share. Each bundle runs its own Fly routine through spreading, rising
 * and returning. The routines share one counter, and the last to finish destroys the effect's
 * node.
 */
namespace Orvane;

/// <summary>The cash boost's show: ten bundles burst out of the character and swirl back in, each paying its share.</summary>
public sealed class CashBoostEffect : Component
{
    private const int BundleCount = 10;

    public required Template moneyBundlePrefab;

    private int bundlesInTheAir;

    public void Initialize(int moneyAmount, Node playerTransform) =>
        TriggerMoneyBoostEffect(moneyAmount, playerTransform, share => PlayerInventory.AddItem(ItemType.Cash, share));

    public void TriggerMoneyBoostEffect(int totalMoneyAmount, Node playerTransform, Action<int> credit)
    {
        bundlesInTheAir = BundleCount;
        for (var i = 0; i < BundleCount; i++)
        {
            // Integer division loses the remainder, so the last bundle carries it: 1234 gives nine
            // shares of 123 and one of 127. For 7, nine bundles pay 0 and the last pays 7.
            var share = totalMoneyAmount / BundleCount + (i == BundleCount - 1 ? totalMoneyAmount % BundleCount : 0);
            var bundle = moneyBundlePrefab.SpawnAt(playerTransform.Position.Raised(1), playerTransform);
            // The share is declared inside the loop, so each callback keeps its own amount.
            StartRoutine(Fly(bundle, InFlight.Begin(() => credit(share))));
        }
    }

    private static Vector3 LevelDirection() => Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(Dice.Between(0, 360)));

    private static Tween Rise(Node bundle, Vector3 from, float baseScale)
    {
        var drift = Dice.Whole(0, 10) < 2 ? Vector3.UnitY : 1.5f * LevelDirection();
        bundle.MoveTo((from + drift).Raised(1.5f + Dice.Between(0, 1)), 1);
        bundle.ScaleTo(1.4f * baseScale, 1);
        var tumble = new Vector3(Dice.Whole(0, 360), Dice.Whole(0, 360), Dice.Whole(0, 360));
        // The move, the scaling and this tumble all last 1, so waiting for the returned tween
        // covers all three.
        return Tween.Value(bundle, 0, 1, 1, progress => bundle.Rotation = Rotations.Euler(tumble * progress)).Linear();
    }

    private static Tween Return(Node bundle, float baseScale)
    {
        // A random duration makes the bundles arrive, and pay, one after another.
        var duration = Dice.Between(0.5f, 1.5f);
        bundle.ScaleTo(0.6f * baseScale, duration);
        // The goal is in local space, halfway in from where the bundle is and at height 1: (2, 3,
        // 0) leads to (1, 1, 0).
        return bundle.ArcLocalTo((bundle.LocalPosition / 2) with { Y = 1 }, Vector3.UnitY, duration)
            .OnUpdate(() => bundle.Rotation = Rotations.Yaw(-360 * Time.Delta) * bundle.Rotation);
    }

    private IEnumerator<Wait> Fly(Node bundle, Action pay)
    {
        // Read before any tween changes it, so that both later scalings start from the original
        // size.
        var baseScale = bundle.LocalScale.X;
        var spreadPosition = bundle.Position + 0.3f * LevelDirection();
        yield return Wait.For(bundle.MoveTo(spreadPosition, 0.25f));
        yield return Wait.For(Rise(bundle, spreadPosition, baseScale));
        yield return Wait.For(Return(bundle, baseScale));
        pay();
        bundle.Destroy();
        // Bundles finish in no fixed order, so the count, and not the index, tells which is last.
        if (--bundlesInTheAir == 0)
            Node.Destroy();
    }
}
