using System.Text.Json;
using Orvane.Content;

namespace Orvane.Playtest;

/// <summary>A late game with well-stocked cages and long queues, saving to a real disk, with the bot at the joystick.</summary>
internal sealed class BusyPark : IDisposable
{
    /// <summary>Enough that the stages which the bot has left go on selling for some minutes.</summary>
    private const int AnimalsPerCage = 20;
    private const int CustomersInQueue = 20;

    private readonly Action step;

    private BusyPark(int stageCount)
    {
        var save = ParkSaves.Finished(stageCount);
        foreach (var key in save.Keys.Where(key => key.StartsWith("Cage_Stage", StringComparison.Ordinal)).ToList())
            save[key] = $"{AnimalsPerCage}";
        for (var stageNo = 1; stageNo <= stageCount; stageNo++)
            save[$"QueuedCustomersAtStage_{stageNo}"] = LongQueue(stageNo);

        Game = new HeadlessGame(new HeadlessOptions
        {
            Save = save,
            Services = platform => platform with { Storage = Storage, Audio = new MutedSpeaker() },
        });
        (Bot, step) = (new Bot(Game), () => Game.Step());
    }

    public ScratchStorage Storage { get; } = new();

    public HeadlessGame Game { get; }

    public Bot Bot { get; }

    public static BusyPark Finished() => new(Economy.StageCount);

    /// <summary>The first stage with all but its feeder, since the bot leaves a stage that has nothing more to sell.</summary>
    public static BusyPark FirstStageAlone()
    {
        var park = new BusyPark(stageCount: 1);
        var pad = park.Bot.Stage.PadOf(park.Bot.Stage.Feeder);
        park.Game.EditSave(new Dictionary<string, string> { [$"Unlock_Content_Stage1_{pad.activationID}"] = "0" });
        park.Game.Restart();
        return park;
    }

    /// <summary>Goes to each stage in turn, which opens its park to customers, and has the bot play there.</summary>
    /// <param name="seconds">How long the bot plays on each.</param>
    /// <param name="afterFrame">Told of every frame, those of the fades too.</param>
    public void VisitEveryStage(int seconds, Action<FrameCost>? afterFrame = null)
    {
        for (var stageNo = 1; stageNo <= Economy.StageCount; stageNo++)
        {
            Bot.StartAfresh();
            // A gate changes the stage and then starts the list of carried kinds afresh for it; the bench must do both.
            StageManager.Instance.SetCurrentStageNo(stageNo, shouldFade: true);
            PossessionAnimalCanvas.Instance.ResetPossessionAnimalPanel();
            for (var frames = 0; FadeController.Instance.IsFading || frames++ < seconds * Time.FramesPerSecond;)
            {
                var cost = PlayFrame();
                afterFrame?.Invoke(cost);
            }
        }
    }

    public FrameCost PlayFrame()
    {
        Bot.Think();
        return StepFrame();
    }

    /// <exception cref="PlaytestFailure">The game logged an error, so its figures would mean nothing.</exception>
    public FrameCost StepFrame()
    {
        var (writes, spawns, bytes) = (Storage.Writes, Game.Run.SpawnCount, GC.GetAllocatedBytesForCurrentThread());
        var milliseconds = Timing.Milliseconds(step);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        return Game.Log.Errors is [var error, ..]
            ? throw new PlaytestFailure(error)
            : new FrameCost(milliseconds, bytes, Storage.Writes != writes, Game.Run.SpawnCount != spawns);
    }

    public void Dispose()
    {
        // A quit waits for the saves that are still on their way to the disk, so that the folder can go.
        Game.Quit();
        Storage.Dispose();
    }

    private static string LongQueue(int stageNo)
    {
        var kinds = StageRecords.GameData.Stages[stageNo - 1].ForSaleAnimals;
        var queue = Enumerable.Range(0, CustomersInQueue)
            .Select(place => new { CustomerType = "", AnimalName = kinds[place % kinds.Count].Name, AnimalCount = 2 });
        return JsonSerializer.Serialize(new { target = queue });
    }
}
