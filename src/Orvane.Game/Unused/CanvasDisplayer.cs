/*
 * Adds up the time that the character rests on the trigger, shows it as the circle's fill, and
 * opens the panel when that reaches 1.
 */
namespace Orvane;

/// <summary>A ground trigger that opens a panel once the character has stood still on it for a second.</summary>
public sealed class CanvasDisplayer : Component
{
    public required Image circleImg;
    public required Canvas targetCanvas;

    private float standingTime;
    private IUI? canvas;
    private bool canShowCanvas;

    protected override void OnStart()
    {
        canvas = targetCanvas.Node.TryGet<IUI>();
        circleImg.Fill = 0;
    }

    protected override void OnContactEnter(Collider other) => canShowCanvas = true;

    protected override void OnContactStay(Collider other)
    {
        // A held input only pauses the count; leaving the trigger is what resets it.
        if (!other.IsPlayer() || Input.IsHeld || !canShowCanvas || targetCanvas.Enabled)
            return;
        circleImg.Fill = standingTime += Time.Delta;
        if (circleImg.Fill < 1)
            return;
        Feedback.Vibrate();
        canvas?.Show();
        // Stays false until the next contact begins, so closing the panel while standing here does
        // not reopen it.
        canShowCanvas = false;
    }

    protected override void OnContactExit(Collider other)
    {
        if (!other.IsPlayer())
            return;
        circleImg.Fill = standingTime = 0;
        canvas?.Hide();
    }
}
