namespace Orvane;

/// <summary>The hint that shows how to steer: a finger that draws a figure of eight.</summary>
public sealed class SwipeUI : Component
{
    private const float HalfWidth = 380;
    private const float HalfHeight = 152;

    public required Canvas canvas;
    public required Widget fingerRect;

    private float time;

    public void Hide() => canvas.Enabled = false;

    protected override void OnUpdate()
    {
        fingerRect.LocalPosition = new Vector3(HalfWidth * MathF.Sin(time), HalfHeight * MathF.Sin(2 * time), 0);
        time += Time.Delta;
    }
}
