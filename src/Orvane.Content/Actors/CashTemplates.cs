namespace Orvane.Content;

/// <summary>The money that can be seen in the world: bundles on piles and pads, and the pickups that people drop.</summary>
public static class CashTemplates
{
    private const float PickupReach = 0.9f;

    public static Template Bundle { get; } = new("Cash", node => node.Add(new MeshRenderer(Props.CashBundle)));

    public static Template VipPickup { get; } = Pickup("VipCash", new VipCustomerCashRewardData(Economy.VipPickups));

    public static Template VisitorPickup { get; } =
        Pickup("VisitorCash", new ShowcaseCustomerCashRewardData(Economy.VisitorPickups));

    // Raised, tilted and larger than life, so that its turning catches the eye.
    private static Template Pickup(string name, CashRewardData rewards) => new(name, node =>
    {
        var bundle = node.Model("Bundle", Props.CashBundle, new Vector3(0, 0.45f, 0)).Node;
        bundle.LocalRotation = Rotations.Euler(0, 0, 20);
        bundle.SetScale(1.5f);
        Effects.ItemSparkle.Spawn(node);
        node.Add(new RoundCollider { Layer = Layer.Trigger, Radius = PickupReach });
        node.Add(new DroppedCash { _takeSoundRef = Sounds.TakeCash, rewardData = rewards });
    });
}
