using Orvane.Activation;

namespace Orvane.Content;

// The pads that the rules drive, each with its component.
public static partial class Pads
{
    // Longer than a feed bag's flight, or one trough would swallow two.
    private const float StandInterval = 0.6f;
    private const float PriceFontSize = 66;

    private static readonly FontSizeConfig[] PriceFontSizes = [new(4, 58), new(5, 48), new(6, 42), new(7, 38)];

    /// <summary>A pad that unlocks something for the stage's price in a table.</summary>
    public static CostBasedActivator CostPad(
        this Node parent, string id, Spot spot, Sprite icon, IReadOnlyList<int> costs, IActivatable target) =>
        parent.Pad(id + " pad", spot, icon).Selling(id, costs, target);

    /// <inheritdoc cref="CostPad"/>
    public static CostBasedActivator Selling(this PadParts pad, string id, IReadOnlyList<int> costs, IActivatable target) =>
        pad.Node.Add(new CostBasedActivator
        {
            activationTarget = target,
            activationID = id,
            activationCostData = new ContentActivationCostData { activationCosts = costs },
            remainingCostText = PriceTag(pad, pad.Face.Node),
            progressGauge = pad.Fill,
            activationCanvasGroup = pad.Face,
            activationCollider = pad.Trigger,
            paymentSoundRef = Sounds.Payment,
            defaultFontSize = PriceFontSize,
            fontSizeConfigs = PriceFontSizes,
        });

    /// <summary>A pad that sells the levels of a member of staff. It starts inactive.</summary>
    public static CostBasedUpgrader UpgradePad(
        this Node parent, string id, Spot spot, Sprite icon, UpgradeCostData costs, IUpgradable target)
    {
        var pad = parent.Pad(id + " pad", spot, icon);
        var offer = pad.Face.Node.Group("Offer");
        offer.Node.Icon(Icons.Upgrade, 84).At(74, 66);
        return pad.Node.Add(new CostBasedUpgrader
        {
            upgradeTarget = target,
            upgradeID = id,
            upgradeCostData = costs,
            remainingCostText = PriceTag(pad, offer.Node),
            progressGauge = pad.Fill,
            upgradeCollider = pad.Trigger,
            paymentSoundRef = Sounds.Payment,
            paymentInfoCanvasGroup = offer,
            maxLevelTextCanvasGroup = MaxSign(pad, PriceFontSize, -70),
            defaultFontSize = PriceFontSize,
            fontSizeConfigs = PriceFontSizes,
        }).Inactive();
    }

    /// <summary>A pad that opens a cage's level popup. It starts inactive.</summary>
    public static GaugeBasedActivator GaugePad(this Node parent, Spot spot)
    {
        var pad = parent.Pad("Gauge pad", spot, Icons.Upgrade, Palette.Purple);
        pad.Icon.At(0, 26).Widget.Size = new Vector2(96);
        return pad.Node.Add(new GaugeBasedActivator
        {
            progressGauge = pad.Fill.Tinted(Palette.Gold),
            levelText = pad.Face.Node.Label("", 50, 146).At(0, -46),
            activationCollider = pad.Trigger,
            maxLevelTextCanvasGroup = MaxSign(pad, 50, -46),
        }).Inactive();
    }

    public static GroundTriggerActivator StandPad(this Node parent, string name, Spot spot, Sprite icon, Color color) =>
        parent.Pad(name, spot, icon, color).Node.Add(new GroundTriggerActivator { waitTime = StandInterval });

    /// <summary>A pad that opens a gate at a player level.</summary>
    public static LevelBasedActivator LevelPad(
        this Node parent, Spot spot, Sprite icon, LevelBasedActivator.ActivationPattern pattern, int baseLevel, Gate gate)
    {
        var pad = parent.Pad(pattern + " pad", spot, icon);
        pad.Icon.At(-40, 42).Widget.Size = new Vector2(132);
        return pad.Node.Add(new LevelBasedActivator
        {
            activationTarget = gate,
            activationID = pattern.ToString(),
            activationPattern = pattern,
            baseRequiredLevel = baseLevel,
            requiredLevelText = pad.Face.Node.LevelBadge(40, -34, 176),
            activationCanvas = pad.Canvas,
            activatorCollider = pad.Trigger,
            zoneHighlight = pad.Node.AddChild(Effects.PadGlow.Build()).Get<ParticleEffect>(),
        });
    }

    // The price goes along the south edge, where a character standing on the pad does not cover it.
    private static Label PriceTag(PadParts pad, Node parent)
    {
        pad.Icon.At(0, 44).Widget.Size = new Vector2(176);
        parent.Icon(Icons.Cash, 64).At(-70, -70);
        return parent.Label("", PriceFontSize, 136).At(34, -70);
    }

    private static CanvasGroup MaxSign(PadParts pad, float fontSize, float y)
    {
        var sign = pad.Face.Node.Group("Max").At(0, y);
        sign.Node.Text("Upgrade-Max", fontSize, 146).Tinted(Palette.Gold);
        sign.Alpha = 0;
        return sign;
    }
}
