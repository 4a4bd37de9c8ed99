using Orvane.Content;

namespace Orvane.Playtest;

/// <summary>The bot's moves on foot: it finds its way round walls, and keeps off the jump boards.</summary>
public sealed class Walker(Hands hands)
{
    private const float Clearance = 0.55f;
    private const float CornerReach = 0.5f;
    private const float SlowingDistance = 1.5f;
    private const float GentlePush = 0.25f;
    private const float PatienceSeconds = 40;

    private readonly List<Vector3> path = [];
    private WalkGraph? map;
    private List<Rect> mapped = [];

    private static Vector3 Here => Player.Instance.Position.Flat();

    /// <summary>Ends a move after a time, counting only the frames in which the move is being made.</summary>
    public static Move AtMost(float seconds, Move move)
    {
        var framesLeft = seconds * Time.FramesPerSecond;
        return () => framesLeft-- <= 0 || move();
    }

    /// <summary>Walks to a point without lifting the finger, so that no pad on the way takes anything.</summary>
    public Move WalkTo(StageView stage, Vector3 goal, float within = 0.4f)
    {
        var framesOnThisPlan = 0;
        Survey(stage);
        return AtMost(PatienceSeconds, () =>
        {
            if (framesOnThisPlan++ % Time.FramesPerSecond == 0)
                map!.FindPath(Here, goal.Flat(), path);
            while (path.Count > 1 && Vector3.Distance(Here, path[0]) < CornerReach)
                path.RemoveAt(0);
            return path.Count == 0 || Approach(path[0], path.Count == 1 ? within : 0);
        });
    }

    /// <summary>Steers straight at a point, easing off near it, and says whether it has been reached.</summary>
    public bool Approach(Vector3 goal, float within)
    {
        var way = goal.Flat() - Here;
        if (way.Length() <= within)
            return true;
        hands.Steer(way, within > 0 && way.Length() < within + SlowingDistance ? GentlePush : 1);
        return false;
    }

    public Move StandUntil(Func<bool> isDone, float seconds) => AtMost(seconds, () =>
    {
        hands.LetGo();
        return isDone();
    });

    public Move Stand(float seconds) => StandUntil(() => false, seconds);

    private void Survey(StageView stage)
    {
        var origin = stage.Root.Position.XZ();
        List<Rect> obstacles =
        [
            .. stage.Root.FindAll<Collider>()
                .Where(collider => collider is { Layer: Layer.Solid, IsRunning: true })
                .Select(solid => new Rect(solid.Footprint.Min - origin, solid.Footprint.Max - origin)),
            .. StageLayout.Boards.Select(board => board.Area.Grow(0.6f)),
        ];
        if (map?.Position == stage.Root.Position && obstacles.SequenceEqual(mapped))
            return;

        // The bot's own map stands outside the scene, so the game never knows of it.
        var sheet = new Node("Map") { LocalPosition = stage.Root.Position };
        mapped = obstacles;
        map = sheet.Add(
            new WalkGraph { HalfSize = new(80), Scenery = sheet, Crowd = "Bot", OffLimits = mapped, Clearance = Clearance });
    }
}
