/*
 * Counts one power-up down, filling an image and writing the minutes and seconds left. StartTimer
 * launches the CountDown routine, which calls ShowRemaining on each frame until the end time, then
 * draws zero and runs the caller's onComplete. The text is rebuilt only when the whole second
 * changes.
 */
namespace Orvane;

/// <summary>One power-up's countdown.</summary>
public sealed class PowerUpTimerUI : LocalizedComponent
{
    /// <summary>The spacing of the list of timers. A hidden timer's negative height cancels it.</summary>
    public const float ListSpacing = 70;

    public required Image timerFillImage;
    public required Label timerText;
    public required Image iconImage;

    private int shownSeconds;
    private Func<string>? timeText;

    public void StartTimer(Sprite icon, float duration, Action onComplete)
    {
        iconImage.Sprite = icon;
        StartRoutine(CountDown(duration, onComplete));
    }

    public void SetVisibility(bool isVisible)
    {
        // Hiding is done by scale alone, so a hidden timer's countdown still runs through to its
        // callback.
        Node.SetScale(isVisible ? 1 : 0);
        if (!isVisible && Node is Widget widget)
            widget.Size = widget.Size with { Y = -ListSpacing };
    }

    // The time changes every second, so its text waits until it is drawn.
    protected override void Localize() => timerText.TextFrom(timeText ??= TimeText);

    private string TimeText()
    {
        // With 125 seconds shown, this gives 2 and 5, written as 02 and 05.
        var (minutes, seconds) = Math.DivRem(shownSeconds, 60);
        return $"{minutes:00}{Localization.Text("TimerText-M")}<space=0.2em>{seconds:00}{Localization.Text("TimerText-S")}";
    }

    private IEnumerator<Wait> CountDown(float duration, Action onComplete)
    {
        var end = Time.Now + duration;
        while (Time.Now < end)
        {
            ShowRemaining((float)(end - Time.Now), duration);
            yield return Wait.Frame;
        }

        ShowRemaining(0, duration);
        onComplete();
    }

    private void ShowRemaining(float remaining, float duration)
    {
        timerFillImage.Fill = remaining / duration;
        // The cast drops the fraction: 9.7 and 9.2 both give 9, so the text stays while the fill
        // moves.
        if ((int)remaining == shownSeconds)
            return;
        shownSeconds = (int)remaining;
        Localize();
    }
}
