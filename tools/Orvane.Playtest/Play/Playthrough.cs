namespace Orvane.Playtest;

/// <summary>Has the bot play toward a goal, and keeps the times.</summary>
public sealed class Playthrough(HeadlessGame game)
{
    private const double MeanSecondsBetweenRestarts = 150;

    private readonly Dictionary<int, long> framesOnStage = [];
    private long frames;
    private long lastPurchaseFrame;
    private int notedPurchases;

    public Bot Bot { get; } = new(game);

    /// <summary>If set, the dice that pick the moments at which the game is quit and started again.</summary>
    public Random? Restarts { get; init; }

    public int RestartCount { get; private set; }

    /// <summary>
    /// The cages opened and the staff hired on all stages, and the grades of the character and the workers on the stage in
    /// play. The grades' count falls when the stage changes, so only a rise counts as a purchase.
    /// </summary>
    public int Purchases => Bot.Stages.Sum(stage => stage.ShoppingList.Count(item => item.IsActivated))
        + Player.Instance.GetUpgradeItemList().Sum(row => row.CurrentLevel)
        + Bot.Stage.WorkerRows().Sum(row => row.CurrentLevel);

    public TimeSpan Played => Span(frames);

    public TimeSpan LongestWaitForAPurchase { get; private set; }

    public IEnumerable<(int StageNo, TimeSpan Time)> StageTimes => framesOnStage.Select(stage => (stage.Key, Span(stage.Value)));

    /// <exception cref="PlaytestFailure">The game logged an error, or the goal was not reached in time.</exception>
    public void Reach(Goal goal)
    {
        var deadline = Played + goal.Limit;
        while (!goal.IsReached(Bot))
        {
            if (Played > deadline)
                throw Failure($"\"{goal.Name}\" was not reached in {goal.Limit}");
            PlayOneSecond();
        }
    }

    public void PlayOneSecond()
    {
        for (var frame = 0; frame < Time.FramesPerSecond; frame++)
        {
            Bot.Think();
            game.Step();
        }

        frames += Time.FramesPerSecond;
        framesOnStage[Bot.Stage.Number] = framesOnStage.GetValueOrDefault(Bot.Stage.Number) + Time.FramesPerSecond;
        NotePurchases();
        if (Restarts?.NextDouble() < 1 / MeanSecondsBetweenRestarts)
        {
            game.Restart();
            RestartCount++;
        }

        if (game.Log.Errors is [var error, ..])
            throw Failure(error);

        // A visitor who waits for the guardian to go by and then walks straight to the nest is never caught.
        if (Bot.TimesThrownBack > 0)
            throw Failure("The guardian caught the bot in its lair");
    }

    public PlaytestFailure Failure(string what) => new(
        $"{what}\nThe bot was {Bot.Doing} on stage {Bot.Stage.Number}, at {Player.Instance.Position - Bot.Stage.Root.Position}.");

    private static TimeSpan Span(long frameCount) => TimeSpan.FromSeconds(frameCount / Time.FramesPerSecond);

    private void NotePurchases()
    {
        if (Span(frames - lastPurchaseFrame) > LongestWaitForAPurchase)
            LongestWaitForAPurchase = Span(frames - lastPurchaseFrame);
        // Once a stage has nothing more to sell, the time that its book takes to fill is no wait for a purchase.
        var purchases = Purchases;
        if (purchases > notedPurchases || Bot.Stage.ShoppingList.All(item => item.IsActivated))
            lastPurchaseFrame = frames;
        notedPurchases = purchases;
    }
}
