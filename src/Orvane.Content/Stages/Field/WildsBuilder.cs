/*
 * Fills a stage's open field with an animal generator and its jump boards. Build places the boards
 * first, each facing the middle of the field, and then returns the generator, whose node lies at
 * the centre of the animals' range. Bounce is the animation graph of the boards' models.
 */
namespace Orvane.Content;

/// <summary>The open field: its wild animals and its jump boards.</summary>
internal static class WildsBuilder
{
    private const int SaleAnimals = 72;
    private const int DisplayAnimals = 6;
    private const float BoardSpread = 20;

    public static AnimalGenerator Build(Node stage)
    {
        // A board west of the field's centre throws east; one east of it, or exactly on the centre
        // line, throws west.
        foreach (var board in StageLayout.Boards)
            BuildBoard(stage, board, heading: board.Position.X < StageLayout.Field.Position.X ? 0 : 180);

        var range = StageLayout.WildAnimals;
        var wilds = stage.AddChild("Wilds", range.Position);
        return wilds.Add(new AnimalGenerator
        {
            _xPos = range.HalfSize.X,
            _zPos = range.HalfSize.Y,
            generateThreshold = SaleAnimals,
            generateHouseCageThreshold = DisplayAnimals,
            forNormalHolder = wilds.AddChild("ForSale"),
            forHouseCageHolder = wilds.AddChild("ForDisplay"),
        });
    }

    /// <summary>A board throws along its X axis, so a heading of 0 is east.</summary>
    private static void BuildBoard(Node stage, Spot spot, float heading)
    {
        var board = stage.Trigger("JumpBoard", spot).Node;
        board.Tag = Tags.JumpBoard;
        var model = board.Model("Model", Props.JumpBoard).Node;
        // Only the model is turned. The throwing angles below already contain the heading, 160 to
        // 200 for a board that faces west, so the board's own node stays unturned.
        model.LocalRotation = Rotations.Yaw(heading);
        var aim = board.AddChild("Aim");
        board.Add(new JumpBoard
        {
            parent = aim,
            landing = aim.AddChild("Landing"),
            baseDuration = 1,
            minAngle = heading - BoardSpread,
            maxAngle = heading + BoardSpread,
            animator = model.Animated(Bounce),
            _jumpSoundRef = Sounds.Jump,
        });
    }

    private static void Bounce(Animator animator)
    {
        if (animator.TakeTrigger("Bounce"))
            animator.PlayOnce(Props.JumpBoardBounce);
    }
}
