/*
 * Shows one day of the calendar as plain, due or claimed. DailyReward numbers the tile first and,
 * when a day is due, gives it the plain look before marking it as claimed or due. The due look
 * starts a pulse, which claiming ends.
 */
namespace Orvane;

/// <summary>One day's tile on the login calendar.</summary>
public sealed class DailyRewardContent : LocalizedComponent
{
    public static readonly Color OtherDayLabelColor = Color.Hex(0xBE6706);

    private const float PulseScale = 1.05f;

    public required Image _background;
    public required Label _dayLabel;
    public required Image _highlightImg;
    public required Node _claimedPart;

    /// <summary>
    /// Zero until SetDayLabel runs, and while it is zero no text is looked up.
    /// </summary>
    private int _assignedDay;

    private Pulse Pulse => field ??= new Pulse(Node, PulseScale);

    public void SetDayLabel(int day)
    {
        _assignedDay = day;
        UpdateLocalizedTexts();
    }

    public void MarkAsClimed()
    {
        _claimedPart.IsActive = true;
        // On a tile that never pulsed, this only sets the scale to 1.
        Pulse.Stop();
    }

    public void MarkAsOtherDay(Sprite otherday) =>
        (_dayLabel.Color, _highlightImg.Enabled, _background.Sprite) = (OtherDayLabelColor, false, otherday);

    public void MarkAsForDay(Sprite forday)
    {
        (_dayLabel.Color, _highlightImg.Enabled, _background.Sprite) = (Color.White, true, forday);
        Pulse.Start();
    }

    public void UpdateLocalizedTexts()
    {
        if (_assignedDay > 0)
            _dayLabel.Text = Localization.Text($"DailyRewardText-Day{_assignedDay}");
    }

    protected override void Localize() => UpdateLocalizedTexts();
}
