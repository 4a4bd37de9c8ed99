using Orvane.Content;

namespace Orvane.Playtest;

/// <summary>
/// Plays the game from any save to its end. It may read the world, but it acts only as a player can: by the joystick, and by
/// pressing buttons. It spends no gems, and watches one advert, to try a power-up.
/// </summary>
public sealed partial class Bot
{
    private const int FramesBetweenLooksAtAPanel = 25;

    private readonly HeadlessGame game;
    private readonly Hands hands;
    private readonly Walker walker;
    private readonly Dictionary<int, StageView> stages = [];
    private Run? life;
    private IEnumerator<Move>? plan;
    private Move? move;
    private (int Stage, bool InLair, bool Riding) planMadeFor;
    private bool wasThrown;

    public Bot(HeadlessGame game)
    {
        (this.game, hands) = (game, new Hands(game));
        walker = new Walker(hands);
    }

    public bool HasEmptiedThePen { get; private set; }

    public bool HasRidden { get; private set; }

    public bool HasUsedAPowerUp { get; private set; }

    /// <summary>How often the guardian has caught the character and thrown it back to the lair's way in.</summary>
    public int TimesThrownBack { get; private set; }

    /// <summary>What the bot is busy with, for the report of a failure.</summary>
    public string Doing { get; private set; } = "nothing";

    /// <summary>The stage in play.</summary>
    public StageView Stage => StageOf(StageManager.Instance.CurrentStageNo);

    public IEnumerable<StageView> Stages => Enumerable.Range(1, Economy.StageCount).Select(StageOf);

    private static int Cash => PlayerInventory.GetItemCount(ItemType.Cash);

    private static Bag Bag => BagController.Instance.GetBagInstance();

    public StageView StageOf(int stageNo)
    {
        NoticeRestart();
        return stages.TryGetValue(stageNo, out var view) ? view : stages[stageNo] = new StageView(stageNo);
    }

    /// <summary>Sets the finger for the coming frame. The caller then steps the game.</summary>
    public void Think()
    {
        NoticeRestart();
        HasRidden |= Player.Instance.InsideVehicle;
        var isThrown = RareAnimalArea.Instance.IsOccupied && PlayerController.Instance.IsInAir;
        TimesThrownBack += isThrown && !wasThrown ? 1 : 0;
        wasThrown = isThrown;
        if (Time.Scale == 0)
            hands.LetGo();
        else if (UIManager.IsAnyUIActive)
            AnswerPanel();
        else if (PlayerController.Instance.IsSteerable || Player.Instance.InsideVehicle)
            FollowPlan();
        else
            hands.LetGo();
    }

    /// <summary>Drops the present plan, as after somebody else has had the joystick.</summary>
    public void StartAfresh()
    {
        (plan, move) = (null, null);
        hands.LetGo();
    }

    private void NoticeRestart()
    {
        if (life == game.Run)
            return;
        life = game.Run;
        stages.Clear();
        StartAfresh();
    }

    private void FollowPlan()
    {
        var situation = (Stage.Number, RareAnimalArea.Instance.IsOccupied, Player.Instance.InsideVehicle);
        if (plan is null || situation != planMadeFor)
            (plan, move, planMadeFor) = (Plan().GetEnumerator(), null, situation);
        while (move is null || move())
        {
            if (!plan.MoveNext())
            {
                StartAfresh();
                return;
            }

            move = plan.Current;
        }
    }

    private IEnumerable<Move> Plan()
    {
        if (RareAnimalArea.Instance.IsOccupied)
            return CatchTheRareAnimal();
        if (Player.Instance.InsideVehicle)
            return Drive();
        if (Stages.FirstOrDefault(stage => !stage.IsFinished) is { } unfinished && unfinished.Number != Stage.Number)
            return TravelTowards(unfinished);
        return Player.Instance.IsInSaleArea ? RunThePark() : WorkTheField();
    }

    private IEnumerable<Move> TravelTowards(StageView destination)
    {
        Doing = $"travelling to stage {destination.Number}";
        var isForward = destination.Number > Stage.Number;
        if (isForward && !Stage.NextStagePad.activationTarget.IsActivated)
        {
            yield return WalkTo(Stage.NextStagePad.Position);
            yield return walker.Stand(1);
        }

        yield return WalkTo(isForward ? StageLayout.NextStageGate : StageLayout.BackGate);
    }

    private void AnswerPanel()
    {
        if (game.Run.Input.IsTouching || Time.Frame % FramesBetweenLooksAtAPanel != 0)
            hands.LetGo();
        else if ((WantedOffer() ?? Buttons.WayOn(game)) is { } control)
            hands.Tap(control);
    }

    private Widget? WantedOffer()
    {
        HasUsedAPowerUp |= Enum.GetValues<ItemEffect.PowerUpType>().Any(PowerUpTimerUIManager.Instance.IsCountdownActive);
        var button = HasUsedAPowerUp || !ItemRewardUIController.Instance.IsOpen
            ? WantedGradeButton()
            : ItemRewardUIController.Instance.view.watchAdButton;
        return button is not null && game.CanPress(button) ? (Widget)button.Node : null;
    }

    private Move WalkTo(Vector3 goal, float within = 0.4f) => walker.WalkTo(Stage, goal, within);

    private Move WalkTo(Spot spot) => WalkTo(Stage.At(spot));
}
