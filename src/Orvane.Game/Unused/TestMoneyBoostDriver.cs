namespace Orvane;

/// <summary>A debug button, on a screen canvas, that plays a cash burst which credits nothing.</summary>
public sealed class TestMoneyBoostDriver : Component
{
    public required Template moneyBoostEffectPrefab;
    public required Node character;

    protected override void OnCreate()
    {
        var button = Node.AddChild(
            new Widget("Button") { Anchor = Anchors.TopLeft, Pivot = Anchors.TopLeft, Size = new(150, 50) });
        button.LocalPosition = new Vector3(10, -10, 0);
        button.Add(new Label("Trigger Money Boost") { BlocksTouches = true });
        button.Add(new PressControl()).Clicked += () =>
            moneyBoostEffectPrefab.Spawn<CashBoostEffect>().TriggerMoneyBoostEffect(1000, character, _ => { });
    }
}
