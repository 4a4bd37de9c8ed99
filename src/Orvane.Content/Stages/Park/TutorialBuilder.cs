namespace Orvane.Content;

/// <summary>The tutorial, with the places that its arrow points at.</summary>
public static class TutorialBuilder
{
    public static Tutorial Build(Node scene)
    {
        var node = scene.AddChild("Tutorial");
        var firstCage = StageLayout.Cages[0].Position;
        var cageFront = firstCage + StageLayout.CageTrigger.HalfSize.Y * -Vector3.UnitZ;

        // Coming from the cages, a straight line to the middle of the stand would lead into the counter.
        var standEnd = StageLayout.RegisterStand.Position + Vector3.UnitZ;
        return node.Add(new Tutorial
        {
            targets =
            [
                new(Place("CagePad", firstCage + StageLayout.CageCostPad.Position), useIntermediateTarget: false),
                new(null, useIntermediateTarget: true),
                new(Place("Cage", cageFront), useIntermediateTarget: true),
                new(Place("Register", standEnd), useIntermediateTarget: false),
                new(Place("CashPile", StageLayout.CashPile.Position), useIntermediateTarget: false),
            ],
            doorwayTargets =
            [
                .. Enumerable.Range(1, Economy.StageCount)
                    .Select(stageNo => Place("Doorway", StageLayout.Doorway.Position, stageNo)),
            ],
            confetti = Effects.Confetti.Spawn<ParticleEffect>(node),
        });

        Node Place(string name, Vector3 position, int stageNo = 1) => node.AddChild(name, StageLayout.Root(stageNo) + position);
    }

    /// <summary>A child that stays switched off, with all that is put under it, until the tutorial is complete.</summary>
    public static Node AfterTutorial(this Node parent, string name)
    {
        var child = parent.AddChild(name);
        child.IsActive = false;
        parent.Add(new TutorialActivator { targetObject = child });
        return child;
    }
}
