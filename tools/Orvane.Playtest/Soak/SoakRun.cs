namespace Orvane.Playtest;

/// <summary>One sitting in which the bot's play is mixed with mischief, under the watchdog's eye.</summary>
public sealed class SoakRun : IDisposable
{
    private const int FramesBetweenInspections = 2 * Time.FramesPerSecond;

    /// <summary>Afterwards the bot must be able to earn and buy again within this many minutes.</summary>
    private const int MinutesToRecover = 15;

    private readonly HeadlessGame game;
    private readonly Playthrough playthrough;
    private readonly Random random;
    private Watchdog watchdog;
    private string lastMischief = "none";
    private long frames;

    /// <param name="seed">Decides the game's dice and the mischief.</param>
    /// <param name="finishedStages">How far the save that it starts from has come.</param>
    public SoakRun(int seed, int finishedStages)
    {
        random = new Random(seed);
        var save = finishedStages > 0 ? ParkSaves.Finished(finishedStages) : null;
        game = new HeadlessGame(new HeadlessOptions { Seed = seed, Save = save });
        playthrough = new Playthrough(game);
        watchdog = new Watchdog(game, Bot);
    }

    private Bot Bot => playthrough.Bot;

    /// <exception cref="PlaytestFailure">The watchdog found something, or the bot could not go on.</exception>
    public void Soak(TimeSpan length)
    {
        var mischief = new Mischief(game, random, seconds => Play(seconds, byBot: false));
        while (frames < length.TotalSeconds * Time.FramesPerSecond)
        {
            Play(random.NextDouble() * 25, byBot: true);
            Bot.StartAfresh();
            game.Step();
            lastMischief = mischief.Strike();
        }

        ProveThatPlayGoesOn();
    }

    public void Dispose() => game.Dispose();

    private void ProveThatPlayGoesOn()
    {
        game.Restart();
        var (bought, cash) = (playthrough.Purchases, PlayerInventory.GetItemCount(ItemType.Cash));
        for (var second = 0; second < MinutesToRecover * 60; second++)
        {
            Play(1, byBot: true);
            var hasBoughtAll = Bot.Stages.All(stage => stage.IsFinished);
            if (hasBoughtAll ? PlayerInventory.GetItemCount(ItemType.Cash) > cash : playthrough.Purchases > bought)
                return;
        }

        throw playthrough.Failure("The bot could not go on after the last restart.");
    }

    private void Play(double seconds, bool byBot)
    {
        for (var frame = 0; frame <= seconds * Time.FramesPerSecond; frame++)
        {
            if (watchdog.Life != game.Run)
                watchdog = new Watchdog(game, Bot);
            if (byBot)
                Bot.Think();
            game.Step();
            if ((++frames % FramesBetweenInspections == 0 || game.Log.Errors.Count > 0) && watchdog.Inspect() is { } fault)
                throw playthrough.Failure($"{fault}\nIn frame {frames} of the sitting; the last mischief was {lastMischief}.");
        }
    }
}
