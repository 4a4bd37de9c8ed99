/*
 * Stacks bundles in layers by counting the node's children, and pays them out one at a time when
 * the player touches the pile. Bundles and money come in through separate calls, so no bundle has
 * a value of its own: collecting takes a snapshot of both and splits the total.
 */
namespace Orvane;

/// <summary>The pile beside a register. Its children are the bundles, whose money it keeps as one total.</summary>
public sealed class CashStackController : Component
{
    private const float _placementDuration = 0.5f;
    private const float ArcHeight = 3;
    private const float MaxSkew = 15;
    private const float CollectInterval = 0.03f;

    public required AudioClip _takeSoundRef;

    /// <summary>The distances between columns, layers and rows.</summary>
    public required Vector3 _stackSpacing;
    public required int _maxStackWidth;
    public required int _maxStackDepth;

    private bool _isCollecting;
    private int _totalCashAmount;

    private int _maxLayerCapacity => _maxStackWidth * _maxStackDepth;

    /// <summary>Flies a bundle into the next free slot.</summary>
    public void AddCashToStack(Node cashTransform)
    {
        // The count is taken before the bundle joins, so the first one gets slot 0. With width 3
        // and depth 2, a count of 7 gives layer 1, place 1, hence row 0, column 1.
        var (layer, place) = Math.DivRem(Node.Children.Count, _maxLayerCapacity);
        var (row, column) = Math.DivRem(place, _maxStackWidth);
        var slot = new Vector3(column, layer, -row) * _stackSpacing;

        cashTransform.Reparent(Node);
        // Collecting takes child 0, so the newest bundle leaves first and the pile shrinks from
        // the top.
        cashTransform.SiblingIndex = 0;
        cashTransform.RotateLocalTo(Rotations.Yaw(Dice.Within(MaxSkew)), _placementDuration).Linear();
        cashTransform.ArcLocalTo(((cashTransform.LocalPosition + slot) / 2).Raised(ArcHeight), slot, _placementDuration).Linear();
    }

    public void IncreaseTotalCashAmount(int amount) => _totalCashAmount += amount;

    protected override void OnContactEnter(Collider other)
    {
        if (other.IsPlayer() && !_isCollecting && Node.Children.Count > 0)
            StartRoutine(CollectAllCash());
    }

    // Sales that come in meanwhile wait for the next collection.
    private IEnumerator<Wait> CollectAllCash()
    {
        _isCollecting = true;
        var (bundles, total) = (Node.Children.Count, _totalCashAmount);
        var unsent = total;
        var finish = InFlight.Begin(() =>
        {
            // After a full loop nothing is unsent; if this runs earlier, the rest is credited
            // here.
            if (unsent > 0)
                PlayerInventory.AddItem(ItemType.Cash, unsent);
            Tutorial.Instance.MoveToNextStep(Tutorial.Finished);
            // Subtracting the snapshot instead of zeroing keeps money that was added meanwhile.
            _totalCashAmount -= total;
            _isCollecting = false;
        });

        Feedback.PlayAndVibrate(_takeSoundRef);
        PlayerInventoryDisplay.Instance.ShowCashPopup(total, Position);
        for (var left = bundles; left > 0; left--)
        {
            // The last bundle takes the remainder of the division: 100 over 3 bundles goes out as
            // 33, 33 and 34.
            var share = left > 1 ? total / bundles : unsent;
            unsent -= share;
            CashSpawner.CashIn(Node.Children[0], share);
            yield return Wait.Seconds(CollectInterval);
        }

        finish();
    }
}
