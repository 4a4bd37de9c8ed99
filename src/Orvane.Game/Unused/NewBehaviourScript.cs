namespace Orvane;

/// <summary>A test of the tweens: slides a label down and up without end.</summary>
public sealed class NewBehaviourScript : Component
{
    private const float SlideTime = 5;
    private static readonly Vector3 Target = new(0, -500, 0);

    public required Label text;

    protected override void OnCreate() => text.Node.MoveLocalTo(Target, SlideTime).Linear().Yoyo();
}
