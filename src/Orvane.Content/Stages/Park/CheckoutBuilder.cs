/*
 * Puts together a stage's checkout and wires its parts to each other. Build makes the customer
 * generator, then the cash pile, then the register that takes both, and last gives the register
 * back to the generator, since the two refer to each other. StageLayout's spots are in stage
 * coordinates, so the helpers convert them wherever a child hangs under a node that is already
 * placed.
 */
namespace Orvane.Content;

/// <summary>A stage's trade: the entrance that customers come in by, the register and its pile of cash.</summary>
public static class CheckoutBuilder
{
    private const int VipCageIndex = 2;
    private const int PileColumns = 3;
    private const int PileRows = 3;
    private const float GaugeSize = 130;

    /// <summary>
    /// X and Z are the steps between columns and rows. The first slot's place and the controller's
    /// spacing both come from this vector, so they stay in step when it changes.
    /// </summary>
    private static readonly Vector3 PileSpacing = new(0.82f, 0.2f, 0.58f);

    /// <summary>Returns the register, which knows the entrance's generator.</summary>
    public static CashRegister Build(Node stage, CageManager cages)
    {
        var generator = stage.AddChild("CustomerGenerator", StageLayout.CustomerEntrance.Position).Add(new CustomerGenerator
        {
            customerPrefab = GuestTemplates.Regular,
            vipCustomerPrefab = GuestTemplates.Vip,
            cageManager = cages,
            targetCageIndex = VipCageIndex,
        });
        return generator._cashRegister = Register(stage, generator, Pile(stage));
    }

    private static CashRegister Register(Node stage, CustomerGenerator generator, CashStackController pile)
    {
        stage.Obstacle("Counter", StageLayout.Register).Node.Add(new MeshRenderer(Furniture.Register));
        var node = stage.AddChild("CashRegister", StageLayout.Register.Position);
        // The collider, the seat and the mark hang under the register's node, so its position is
        // taken off the spot first; otherwise it would count twice.
        var stand = StageLayout.RegisterStand.Moved(-StageLayout.Register.Position);
        node.Add(new BoxCollider { Layer = Layer.Trigger, Center = stand.Position.XZ(), HalfSize = stand.HalfSize });

        var seat = node.AddChild("Seat", stand.Position + new Vector3(0.5f, 0, 0));
        seat.LocalRotation = Rotations.Yaw(90);

        var gauge = node.OverheadCanvas("Progress", new Vector3(0, 3.1f, 0.4f));
        gauge.Node.Icon(Icons.Disc, GaugeSize * 0.8f).Tinted(Palette.Cream);
        gauge.Node.Icon(Icons.RingTrack, GaugeSize);
        gauge.Node.Icon(Icons.Cash, GaugeSize * 0.55f);
        var ring = gauge.Node.Gauge(Icons.Ring, GaugeSize, GaugeSize, FillMode.Radial).Tinted(Palette.Green);
        ring.Fill = 1;

        return node.Add(new CashRegister
        {
            _checkoutSoundRef = Sounds.Checkout,
            cashStackController = pile,
            _customerGenerator = generator,
            progressCanvas = gauge,
            registerActionAreaCanvas = StandMark(node, stand),
            progressGauge = ring,
            cashierParentTransform = seat,
            chair = seat.Model("Chair", Furniture.Chair).Inactive().Node,
        });
    }

    private static Canvas StandMark(Node register, Spot stand)
    {
        var mark = register.Pad("StandMark", stand, Icons.Register, Palette.Green);
        // The register's own trigger box already covers this stand, so the mark is only there to
        // be seen.
        mark.Trigger.Enabled = false;
        return mark.Canvas;
    }

    // The pile's node is its first slot, the north-western one, and has no children but the bundles.
    private static CashStackController Pile(Node stage)
    {
        var pallet = stage.Model("CashPallet", Furniture.CashPallet, StageLayout.CashPile.Position).Node;
        // Half the pile's span from the middle: with 3 columns and 3 rows it is (-2, 0, 2) *
        // (0.82, 0.2, 0.58) / 2 = (-0.82, 0, 0.58).
        var firstSlot = new Vector3(1 - PileColumns, 0, PileRows - 1) * PileSpacing / 2;
        var node = pallet.AddChild("CashPile", firstSlot.Raised(Furniture.PalletHeight));
        // Taking the slot's offset off again centres the trigger on the pallet and not on the
        // corner bundle.
        node.Add(new BoxCollider { Layer = Layer.Trigger, Center = -firstSlot.XZ(), HalfSize = StageLayout.CashPile.HalfSize });
        return node.Add(new CashStackController
        {
            _takeSoundRef = Sounds.TakeCash,
            _stackSpacing = PileSpacing,
            _maxStackWidth = PileColumns,
            _maxStackDepth = PileRows,
        });
    }
}
