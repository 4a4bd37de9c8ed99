namespace Orvane.Playtest;

/// <summary>A point of the game for the bot to reach, and the most game time that it may take.</summary>
public sealed record Goal(string Name, TimeSpan Limit, Func<Bot, bool> IsReached)
{
    public static readonly Goal Tutorial = new("tutorial", TimeSpan.FromMinutes(2), _ => Orvane.Tutorial.Instance.IsCompleted);

    public static readonly Goal SecondStage = new("stage-2", TimeSpan.FromMinutes(40), bot => bot.Stage.Number == 2);

    public static readonly Goal FirstRareAnimal = new("rare-1", TimeSpan.FromMinutes(40), bot =>
        bot is { HasEmptiedThePen: true, HasRidden: true, HasUsedAPowerUp: true } && bot.StageOf(1).HasRareAnimal);

    public static readonly Goal End = new("end", TimeSpan.FromHours(5), bot => bot.Stages.All(stage => stage.IsFinished));

    public static IReadOnlyList<Goal> All { get; } = [Tutorial, SecondStage, FirstRareAnimal, End];
}
