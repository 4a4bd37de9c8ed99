namespace Orvane;

/// <summary>The strip of chevrons that runs along the ground from the character to the next thing to do.</summary>
public sealed class Arrow : SingletonComponent<Arrow>
{
    private const float IntermediateReach = 3;

    /// <summary>The strip, pivoted at its near end and lying along this node's facing, one canvas unit to a world unit.</summary>
    public required Image arrow;

    private Node? finalTarget;
    private Tween? tween;

    /// <summary>What the strip reaches to, while it is shown.</summary>
    public Node? Target { get; private set; }

    public bool IsActive => Target is not null;

    public void StartNavigation(Node finalTarget, Node? intermediateTarget)
    {
        EndNavigation();
        (this.finalTarget, Target) = (finalTarget, intermediateTarget ?? finalTarget);
        arrow.Enabled = true;
        tween = Tween.Value(Node, 0, -1, 2, scroll => arrow.TileOffset = new Vector2(0, scroll)).Linear().Looping();
    }

    public void EndNavigation()
    {
        (Target, arrow.Enabled) = (null, false);
        tween?.Kill();
    }

    public void SetTargetToFinal() => Target = finalTarget;

    protected override void OnCreate() => EndNavigation();

    protected override void OnLateUpdate()
    {
        if (Target is null)
            return;
        var goal = Target.Position with { Y = Position.Y };
        var distance = Vector3.Distance(Position, goal);
        arrow.Tiling = arrow.Widget.Size = new Vector2(1, distance);
        Node.LookAt(goal);
        if (distance < IntermediateReach)
            SetTargetToFinal();
    }
}
