/*
 * Runs scripted camera moves as sequences on the camera's own node. Each begins with BeginTour,
 * which takes input away and stops the normal following, and all but the close-up on the player
 * finish with EndTour, which restores both. A return leg goes to the position read while the
 * sequence is being built, before the camera has moved. The methods return the camera so that a
 * caller can chain OnComplete.
 */
namespace Orvane;

// Tours lock the character and show the player something. They are not queued: callers that can wait use IsScreenFree.
public sealed partial class MainCamera
{
    private const float HoldDuration = 1;
    private const float ViewingDistance = 12;

    public float speed = 13;

    private Action? onCompleteMethod;

    public event Action? OnFocusStart;

    public event Action? OnFocusComplete;

    public bool IsFocusing { get; private set; }

    /// <summary>No panel is open, no fade runs and no tour is under way.</summary>
    public static bool IsScreenFree() => !UIManager.IsAnyUIActive && !FadeController.Instance.IsFading && !Instance.IsFocusing;

    /// <summary>Sets what happens, once, when the tour that was just asked for arrives.</summary>
    public void OnComplete(Action callback) => onCompleteMethod = callback;

    public MainCamera FocusOnTarget(Vector3 target)
    {
        var (viewpoint, travelTime) = PlanLeg(target);
        BeginTour()
            .Then(Node.MoveTo(viewpoint, travelTime))
            .Then(ReportArrival)
            .Pause(HoldDuration)
            .Then(Node.MoveTo(Position, travelTime))
            .OnComplete(() => EndTour());
        return this;
    }

    public MainCamera FocusOnTargets(IEnumerable<Vector3> targets)
    {
        var tour = BeginTour();
        // The loop only builds the sequence, so each leg's time is measured from where the camera
        // stands now. Without targets, only the one-second return leg remains.
        foreach (var (viewpoint, travelTime) in targets.Select(PlanLeg))
            tour.Then(Node.MoveTo(viewpoint, travelTime)).Pause(HoldDuration);
        tour.Then(Node.MoveTo(Position, 1)).OnComplete(() => EndTour());
        return this;
    }

    public MainCamera FollowVIPCustomer(VIPCustomer customer) =>
        FollowCharacterDuringUpgrade(customer.Node, customer.ForceDropCash);

    /// <summary>Follows a walking character from close by, and calls back halfway through.</summary>
    public MainCamera FollowCharacterDuringUpgrade(Node character, Action? onArrival)
    {
        // At speed 13, a character 26 units away gives 2 seconds of following, the callback after
        // 1 second and a return of 1.4 seconds.
        var duration = Vector3.Distance(character.Position, Position) / speed;
        BeginTour()
            .Pause(duration / 2)
            .Then(() => onArrival?.Invoke())
            .Pause(duration / 2)
            .Then(Node.MoveTo(Position, 0.7f * duration))
            .OnComplete(() => EndTour());
        // This routine does the moving while the sequence above sits in its two pauses. Both last
        // for the same duration, so the return leg takes over when the following stops.
        StartRoutine(FollowFor(character, duration, offset / 2));
        return this;
    }

    /// <summary>The close-up after a rare capture. The camera stays, with input locked, until the next teleport.</summary>
    public MainCamera ZoomInOnPlayer()
    {
        // EndTour is left out because it would resume following and unlock input. Only IsFocusing
        // is cleared, so IsScreenFree no longer counts this as a tour.
        BeginTour().Then(Node.MoveTo(player.Position + offset / 2, 1)).Pause(1).OnComplete(() =>
        {
            onCompleteMethod?.Invoke();
            IsFocusing = false;
            OnFocusComplete?.Invoke();
        });
        return this;
    }

    public MainCamera ZoomInAndZoomOut(Node target, Action? onZoomInComplete, Action? onZoomOutComplete)
    {
        var travelTime = Vector3.Distance(Position, target.Position) / speed;
        // A point 6 units from the target on the camera's side and 2 above it. For a target at the
        // origin and a camera at (0, 13, -10) that is (0, 2, -6).
        var swoopPoint = (target.Position + 6 * (Position - target.Position).Flat().Direction()).Raised(2);
        BeginTour()
            .Then(Node.MoveTo(swoopPoint, travelTime))
            .With(Node.RotateTo(Rotations.Look(target.Position - swoopPoint), travelTime))
            .Then(() => onZoomInComplete?.Invoke())
            .Pause(HoldDuration)
            .Then(Node.MoveTo(Position, travelTime))
            .With(Node.RotateTo(Node.Rotation, travelTime))
            .OnComplete(() => EndTour(onZoomOutComplete));
        return this;
    }

    /// <summary>
    /// Keeps the camera's height and stands back from the target along Z only. At speed 13, a leg
    /// of 5 units would take 0.38 seconds and is stretched to 0.8, and one of 39 units is cut from
    /// 3 seconds to 2.
    /// </summary>
    private (Vector3 Viewpoint, float TravelTime) PlanLeg(Vector3 target)
    {
        var viewpoint = new Vector3(target.X, Position.Y, target.Z - ViewingDistance);
        return (viewpoint, Math.Clamp(Vector3.Distance(viewpoint, Position) / speed, 0.8f, 2));
    }

    private Sequence BeginTour()
    {
        IsFocusing = true;
        PlayerController.Instance.SetPlayerControl(false);
        isFollowingPlayer = false;
        OnFocusStart?.Invoke();
        return new Sequence(Node);
    }

    /// <summary>
    /// The field is emptied before the call, so a callback can set another one for a tour that it
    /// starts itself.
    /// </summary>
    private void ReportArrival()
    {
        (var callback, onCompleteMethod) = (onCompleteMethod, null);
        callback?.Invoke();
    }

    /// <summary>
    /// Control and following are restored first, so onReturned finds the camera free. It runs
    /// before the OnFocusComplete listeners.
    /// </summary>
    private void EndTour(Action? onReturned = null)
    {
        isFollowingPlayer = true;
        PlayerController.Instance.SetPlayerControl(true);
        IsFocusing = false;
        onReturned?.Invoke();
        OnFocusComplete?.Invoke();
    }

    /// <summary>
    /// Calls Follow directly, because OnLateUpdate stands still while a tour has isFollowingPlayer
    /// off.
    /// </summary>
    private IEnumerator<Wait> FollowFor(Node target, float duration, Vector3 customOffset)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            Follow(target, customOffset);
            yield return Wait.Frame;
        }
    }
}
