/*
 * Supplies the units of time and the sentence that says how long an effect lasts.
 */
namespace Orvane.Content;

public static partial class GameTexts
{
    /// <summary>
    /// In DurationFormat {0} is the amount and {1} the unit: 5 and "min" give "Lasts 5 min", while
    /// Japanese joins them as "5分".
    /// </summary>
    private static TextEntry[] Timers() =>
    [
        new("TimerText-H", "h", "時間", "h", "h", "時", "시간", "h", "tim", "t"),
        new("TimerText-M", "m", "分", "m", "m", "分", "분", "m", "m", "m"),
        new("TimerText-S", "s", "秒", "s", "s", "秒", "초", "s", "s", "s"),
        new("TimerText-Min", "min", "分", "min", "Min.", "分鐘", "분", "min", "min", "min."),
        new("TimerText-DurationFormat", "Lasts {0} {1}", "効果時間 {0}{1}", "Dure {0} {1}", "Wirkt {0} {1}", "持續 {0} {1}",
            "{0}{1} 동안 지속", "Dura {0} {1}", "Varar i {0} {1}", "Varer {0} {1}"),
    ];
}
