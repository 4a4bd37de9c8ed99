/*
 * Turns the target on when the completion event arrives, or at start if saved progress is already
 * complete, as the event is raised only by the step that finishes.
 */
namespace Orvane;

/// <summary>Switches something on once the tutorial is complete.</summary>
public sealed class TutorialActivator : Component
{
    public required Node targetObject;

    protected override void OnCreate() => Tutorial.OnTutorialCompleted += ActivateTargetObject;

    protected override void OnStart()
    {
        if (Tutorial.Instance.IsCompleted)
            ActivateTargetObject();
    }

    protected override void OnDestroy() => Tutorial.OnTutorialCompleted -= ActivateTargetObject;

    private void ActivateTargetObject() => targetObject.IsActive = true;
}
