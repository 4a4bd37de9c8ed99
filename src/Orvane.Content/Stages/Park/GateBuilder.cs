/*
 * Fills the three gaps that StageLayout leaves in a stage's walls and hedge. The two locked gates
 * follow one pattern: LockedGate puts a solid bar with doors in the gap, a level pad is given that
 * gate, and a transition trigger lies in the corridor beyond. The way back has no lock, as the
 * stage number alone decides whether it is open. The last stage gets a sign in place of its next
 * gate.
 */
using static Orvane.Activation.LevelBasedActivator;

namespace Orvane.Content;

/// <summary>The three ways out of a stage: onwards, back, and into the rare-animal area.</summary>
internal static class GateBuilder
{
    /// <summary>
    /// Stage numbers start at 1: the first stage has nothing behind it, and stage
    /// Economy.StageCount has nothing ahead.
    /// </summary>
    public static void Build(Node stage, int stageNo)
    {
        var node = stage.AddChild("Gates");
        if (stageNo < Economy.StageCount)
            BuildNextStageGate(node, stageNo);
        else
            BuildComingSoonSign(node);
        BuildBackGate(node, stageNo);
        BuildRareGate(node);
    }

    private static void BuildNextStageGate(Node gates, int stageNo)
    {
        // The frame is that of the stage it leads to, so stage 2 asks for Frame(3); the last stage
        // has no such frame to ask for and gets the sign.
        var gate = LockedGate(gates, "Next-stage gate", StageLayout.NextStageOpening, Gates.Frame(stageNo + 1));
        gates.LevelPad(StageLayout.NextStagePad, Icons.Gate, ActivationPattern.NextStage, Economy.NextStageBaseLevel, gate);
        // The trigger is not told about the gate; the bar in the opening is what keeps the player
        // off it.
        gates.Trigger("Way on", StageLayout.NextStageGate).Node.Add(new StageTransitionTrigger { _isForwardTransition = true });
    }

    private static void BuildComingSoonSign(Node gates)
    {
        var barrier = gates.Obstacle("Barrier", StageLayout.NextStageOpening).Node;
        barrier.Add(new MeshRenderer(Furniture.ComingSoonSign));
        var face = barrier.GroundCanvas("Face", Furniture.SignFace).Node;
        // Replaces the rotation that a ground canvas comes with, so that the title follows the
        // barrier's own orientation.
        face.LocalRotation = Quaternion.Identity;
        face.Text("ComingSoon-Title", 70, 310);

        var note = barrier.OverheadCanvas("Note", Furniture.SignFace.Raised(2.6f));
        note.Node.Image(Frames.Sign, 640, 200).Node.Paragraph(52, 570, 150).Localized("ComingSoon-Message").At(0, 4);
        note.Enabled = false;
        gates.Trigger("Coming soon", StageLayout.NextStagePad.Grow(1.3f)).Node.Add(new CommingSoon { commingSoonCanvas = note });
    }

    // It stands between the camera and the park, so it has no arch to hide the character behind.
    private static void BuildBackGate(Node gates, int stageNo)
    {
        var isOpen = stageNo > 1;
        var node = gates.AddChild("Back gate", StageLayout.BackOpening.Position);
        // Shut leaves have the yaws that LockedGate uses, 180 on the left and 0 on the right.
        // Open, both stand at 270, each a quarter turn from shut but in opposite directions. The
        // chained assignment gives both the same reduced height.
        Door(node, -1, isOpen ? 270 : 180).LocalScale = Door(node, 1, isOpen ? 270 : 0).LocalScale = new Vector3(1, 0.6f, 1);
        if (!isOpen)
        {
            gates.Obstacle("Back bar", StageLayout.BackOpening);
            return;
        }

        var way = gates.Pad("Way back", StageLayout.BackGate, Icons.Back, Palette.Teal);
        way.Icon.At(-90, 0).Node.LocalRotation = Rotations.Euler(0, 0, 90);
        way.Face.Node.Icon(Icons.Gate, 150).At(80, 0);
        way.Node.Add(new StageTransitionTrigger { _isForwardTransition = false });
    }

    private static void BuildRareGate(Node gates)
    {
        var gate = LockedGate(gates, "Rare gate", StageLayout.RareOpening, Gates.RareFrame);
        gates.LevelPad(StageLayout.RarePad, Icons.Skull, ActivationPattern.RareAnimalArea, Economy.RareAreaBaseLevel, gate);
        gates.Trigger("Way to the lair", StageLayout.RareGate).Node.Add(new RareAnimalAreaTransitionTrigger
        {
            _exitPoint = gates.AddChild("Lair exit", StageLayout.RarePad.Position),
            _gate = gate,
        });
    }

    private static Gate LockedGate(Node gates, string name, Spot opening, Mesh frame)
    {
        var bar = gates.Obstacle(name, opening);
        var node = bar.Node;
        node.Add(new MeshRenderer(frame));
        return node.Add(new Gate
        {
            leftDoor = Door(node, -1, 180),
            rightDoor = Door(node, 1, 0),
            locker = node.Model("Lock", Gates.Lock).Node,
            gateCollider = bar,
            unlockEffect = Effects.GateUnlock,
            _gateUnlockSoundRef = Sounds.GateUnlock,
        });
    }

    /// <summary>
    /// Side is -1 for the left leaf and 1 for the right. It mirrors the hinge's offset about the
    /// gate's centre, so one mesh serves both.
    /// </summary>
    private static Node Door(Node gate, int side, float yaw)
    {
        var door = gate.Model("Door", Gates.Door, Gates.Hinge * side).Node;
        door.LocalRotation = Rotations.Yaw(yaw);
        return door;
    }
}
