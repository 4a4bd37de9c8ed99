/*
 * Takes a player who touches the entrance into the lair behind a fade, setting the area up before
 * the teleport to its start point. CloseGate is tried on leaving the lair and when a stage change
 * starts.
 */
namespace Orvane;

/// <summary>A stage's entrance to the rare-animal area. Its gate shuts once the stage's rare animal has been collected.</summary>
public sealed class RareAnimalAreaTransitionTrigger : Component
{
    public required Node _exitPoint;
    public required Gate _gate;

    public Node GetExitPoint() => _exitPoint;

    protected override void OnCreate()
    {
        RareAnimalArea.OnExitArea += () => CloseGate(StageManager.Instance.CurrentStageNo);
        StageManager.Instance.OnStageChangeStart += CloseGate;
    }

    protected override void OnContactEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;
        var area = RareAnimalArea.Instance;
        FadeController.Instance.FadeOutAndIn(1, () =>
        {
            area.EnterArea(this);
            PlayerController.Instance.TeleportToTargetPosition(area.GetTransform());
        });
    }

    private void CloseGate(int stageNo)
    {
        var rareKind = StageManager.Instance.GetStageDataOf(this).RareAnimal;
        // Both events are shared by the stages, so a trigger acts only on its own stage's number,
        // and only once its animal is on the list.
        if (stageNo == this.StageNo() && RareAnimalArea.Instance.GetCollectedRareAnimals().Contains(rareKind.Name))
            _gate.Close();
    }
}
