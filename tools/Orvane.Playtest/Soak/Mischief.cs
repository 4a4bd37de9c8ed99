/*
 * Rolls one careless act at a time and carries it out on the headless game, advancing time through
 * the play callback or single steps. SoakRun strikes between stretches of bot play, and its
 * callback keeps the bot idle while the watchdog still inspects. Both draw from one Random, so an
 * added or removed draw changes the later choices for a seed.
 */
using Orvane.Content;

namespace Orvane.Playtest;

/// <summary>Everything careless that a player, a window or a clock can do to the game.</summary>
internal sealed class Mischief(HeadlessGame game, Random random, Action<double> play)
{
    private static readonly (int Width, int Height)[] Windows = [(540, 960), (960, 540), (700, 700), (360, 900), (2560, 1080)];

    /// <summary>Does one thing, and says what.</summary>
    public string Strike()
    {
        (string Name, Action Deed) mischief = random.Next(100) switch
        {
            < 25 => ("a drag", Drag),
            < 35 => ("the keys", HoldKeys),
            < 45 => ("a pause", () => play(random.NextDouble() * 6)),
            < 80 => ("taps", TapAround),
            < 86 => ("a resize", Resize),
            < 90 => ("a change of day", () => game.Clock.Now += TimeSpan.FromHours(random.Next(-30, 60))),
            < 95 => ("a quit", game.Restart),
            _ => ("a kill", Kill),
        };
        // Runs only the deed whose range holds the roll: 45 to 79 gives taps, a 35 in 100 chance.
        mischief.Deed();
        return mischief.Name;
    }

    private void Drag()
    {
        game.TouchDown(AnyPoint());
        for (var strokes = random.Next(1, 4); strokes > 0; strokes--)
        {
            game.TouchMove(AnyPoint());
            play(random.NextDouble() * 2);
        }

        game.TouchUp();
        play(random.NextDouble() * 2);
    }

    private void HoldKeys()
    {
        // The upper bound is exclusive, so each axis is -1, 0 or 1.
        game.HoldKeys(new Vector2(random.Next(-1, 2), random.Next(-1, 2)));
        play(random.NextDouble() * 4);
        game.Run.Input.PostCancel();
        game.Step();
    }

    private void TapAround()
    {
        for (var taps = random.Next(1, 8); taps > 0; taps--)
        {
            // Listed afresh for each tap, since the last one may have changed the screen.
            var controls = Buttons.Pressable(game);
            game.Tap(controls.Count > 0 ? Interface.ScreenPointOf(controls[random.Next(controls.Count)]) : AnyPoint());
            game.Run.Input.PostScroll(random.Next(-3, 4));

            // An advert's only control is its close button, so the next tap ends it early unless this wait sees it out.
            var seesAdvertOut = game.Find<LocalAdverts>().IsShowing && random.Next(2) == 0;
            // Squaring favours short waits: a roll of 0.5 gives 0.25 seconds.
            play(seesAdvertOut ? LocalAdverts.CountdownSeconds + 0.1 : Math.Pow(random.NextDouble(), 2));
        }
    }

    private void Resize()
    {
        var (width, height) = Windows[random.Next(Windows.Length)];
        game.Resize(width, height);
    }

    private void Kill()
    {
        game.Kill();
        game.Restart();
    }

    /// <summary>
    /// Scales by the display's present size, so points follow a resize.
    /// </summary>
    private Vector2 AnyPoint() =>
        (new Vector2(random.NextSingle(), random.NextSingle()) - Anchors.Center) * game.Run.Display.Size;
}
