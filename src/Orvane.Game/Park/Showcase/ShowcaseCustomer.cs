/*
 * Carries a visitor along the generator's path on one tween, which is paused and resumed both for
 * queueing and for watching. OnUpdate runs the queue, taking the sibling index as the place in
 * line, and changing holders claims a slot on the walk. The waypoint callback runs the viewing
 * stops. The path must be set before OnStart, which builds the tween from it.
 */
namespace Orvane;

/// <summary>A visitor, who queues to get in, walks round the showcase cage with stops to watch, and leaves a tip.</summary>
public sealed class ShowcaseCustomer : Component
{
    private const float WalkTime = 30;
    private const float QueueFront = 21.5f;
    private const float QueueSpacing = 1.2f;
    private const float MoveUpDelayPerPlace = 0.1f;
    private const int MostOnTheWalk = 2;
    private const int FewestSecondsWatching = 4;
    private const int MostSecondsWatching = 9;

    public required AnimationClip idleClip;
    public required AnimationClip walkClip;
    public required AnimationClip browseClip;
    public required Template cashPrefab;

    // The generator fills these two in before the first frame.
    public IReadOnlyList<Vector3> paths = [];
    public int dropPointNo;

    private ShowcaseCageCustomerGenerator generator = null!;
    private Tween tween = null!;
    private int beforeMySeq;
    private bool isWatchingAnimal;

    private ClipPlayer Clips => field ??= Node.Get<ClipPlayer>();

    public void SetGenerator(ShowcaseCageCustomerGenerator newGenerator) => generator = newGenerator;

    protected override void OnCreate()
    {
        beforeMySeq = Node.SiblingIndex;
        Clips.Play(walkClip);
    }

    protected override void OnStart() => tween = Node.FollowLocalPath(paths, WalkTime)
        .LookingAhead(0.01f)
        .OnWaypoint(WatchingAnimal)
        .Linear()
        .OnComplete(Node.Destroy);

    protected override void OnUpdate()
    {
        var currentMySeq = Node.SiblingIndex;
        if (currentMySeq < beforeMySeq)
        {
            beforeMySeq = currentMySeq;
            WalkOnInTurn(currentMySeq);
        }

        // Place 0 stops at Z 21.5, place 1 at 20.3 and place 2 at 19.1.
        if (Node.Parent == generator.waitingHolder && Node.LocalPosition.Z >= QueueFront - QueueSpacing * currentMySeq)
            EnterOrWait(currentMySeq);
        if (isWatchingAnimal)
            Node.LookAt(generator.showcaseCage.Position);
    }

    private void EnterOrWait(int place)
    {
        if (generator.lookingHolder.Children.Count < MostOnTheWalk)
        {
            Node.Reparent(generator.lookingHolder);
            WalkOnInTurn(place);
        }
        else if (!tween.IsPaused)
        {
            // A paused tween skips this branch, so the idle clip is not started again on each
            // frame of waiting.
            Halt(idleClip);
        }
    }

    // Somebody ahead leaving is no reason to stop watching.
    private void WalkOnInTurn(int place) => After(Wait.RealSeconds(place * MoveUpDelayPerPlace), () =>
    {
        // Tested when the delay ends, because watching may have begun after it was scheduled.
        if (!isWatchingAnimal)
            WalkOn();
    });

    private void WatchingAnimal(int pointNo)
    {
        // Point 1, the first corner, is passed without a stop. With a dropPointNo of 3, the
        // visitor watches at points 2 and 3 and tips at 3.
        if (pointNo > 1 && pointNo <= dropPointNo)
            StopToWatch(tips: pointNo == dropPointNo);
    }

    private void StopToWatch(bool tips)
    {
        Halt(browseClip);
        isWatchingAnimal = true;
        After(Wait.RealSeconds(Dice.Whole(FewestSecondsWatching, MostSecondsWatching + 1)), () =>
        {
            isWatchingAnimal = false;
            WalkOn();
            if (tips)
                DroppedCash.Toss(cashPrefab, Node);
        });
    }

    private void Halt(AnimationClip clip)
    {
        tween.IsPaused = true;
        Clips.Play(clip);
    }

    private void WalkOn()
    {
        tween.IsPaused = false;
        Clips.Play(walkClip);
    }
}
