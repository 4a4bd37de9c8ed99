/*
 * Checks how the character, the camera and the guiding arrow move in a running game. Input comes
 * from simulated touches or held keys, time is advanced by a set span or until a condition holds,
 * and the resulting positions are compared with expected distances. Held keys stay down until they
 * are changed, which several tests rely on across steps.
 */
using static Orvane.Tests.FieldSteps;

namespace Orvane.Tests;

public sealed class MovementTests
{
    private static Vector3 Position => Player.Instance.Position;

    /// <summary>
    /// The drag is the finger's distance from where it touched down. At a full drag of 150 the
    /// speed is 9, and grade 5 raises it to 11.5; shorter drags give less.
    /// </summary>
    [Theory]
    [InlineData(0, 150, 9)]
    [InlineData(5, 150, 11.5f)]
    [InlineData(0, 45, 4.8f)]
    [InlineData(0, 18, 2.5f)]
    public void TheStickSetsTheSpeedWhichHoldsUntilTheFingerIsLifted(int grade, float drag, float speed)
    {
        using var game = TestGame.Start(new SavedPark(1).With("Player_Speed_Stage1", grade)).Cleared();
        game.GoOutTo(Meadow);
        game.TouchDown(Vector2.Zero);
        game.TouchMove(new Vector2(150, 0));
        // The finger first goes out to 150 and then back, so the speed must follow its latest
        // position and not the furthest one.
        game.TouchMove(new Vector2(drag, 0));
        game.RunFor(0.8);
        // Returning to the centre without lifting must not slow the character. The next
        // measurement lasts exactly one second, so the distance covered equals the speed.
        game.TouchMove(Vector2.Zero);

        var from = Position;
        game.RunFor(1);
        AssertNear(new Vector3(speed, 0, 0), Position - from);

        game.TouchUp();
        game.RunFor(0.5);
        from = Position;
        game.RunFor(0.5);
        AssertNear(from, Position, 0.01f);
    }

    [Fact]
    public void OnlyTheDoorwayLeadsThroughTheFenceAndItSwitchesTheSight()
    {
        using var game = TestGame.Start(new SavedPark(1)).Cleared();
        var player = Player.Instance;
        game.StandOn(new Spot(-3, -15));
        game.HoldKeys(Vector2.UnitX);
        game.RunFor(1);
        Assert.True(Position.X < 0);

        // The keys are still held from the first attempt, so only the place differs: at Z -15 the
        // fence stops the walk, at Z -20 the doorway lets it through.
        game.StandOn(new Spot(-3, -20));
        game.RunFor(1);
        Assert.Equal((false, true), (player.IsInSaleArea, player.fov.Enabled));

        game.HoldKeys(-Vector2.UnitX);
        game.RunUntil(() => Position.X < -2);
        Assert.Equal((true, false), (player.IsInSaleArea, player.fov.Enabled));
    }

    /// <summary>
    /// A run at yaw 90 off board 1 is thrown at 90, but a run at yaw 0 off the same board is thrown
    /// at 70: the direction is turned towards the field when the run does not lead there.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 90, 90, 14, 1)]
    [InlineData(1, 3, 0, 70, 26, 1.6)]
    [InlineData(2, 5, 270, 270, 34, 2)]
    public void ABoardThrowsFurtherWithEachGradeAndOnlyIntoTheField(
        int board, int grade, float runYaw, float throwYaw, float distance, double seconds)
    {
        using var game = TestGame.Start(new SavedPark(1).With("Player_Jump_Stage1", grade)).Cleared();
        game.GoOutTo(Meadow);
        Player.Instance.Node.Yaw = runYaw;
        game.StandOn(StageLayout.Boards[board]);

        Assert.Equal(seconds, game.RunUntil(() => PlayerController.Instance.IsSteerable), 0.05);
        var flight = Vector3.Transform(new Vector3(0, 0, distance), Rotations.Yaw(throwYaw));
        AssertNear(StageLayout.Boards[board].Position + flight, Position, 0.5f);
    }

    [Fact]
    public void ATargetLeftBehindInTheAirDoesNotBlockTheAnimalAtTheLanding()
    {
        using var game = TestGame.Start(new SavedPark(6)).Cleared();
        game.GoOutTo(Meadow);
        var (left, ahead) = (game.Plant(Kind(5), north: 5), game.Plant(Kind(0), north: 30));
        // The jump covers 27 units, passing the animal at 5 and landing 3 short of the one at 30.
        // A target kept from the flight would stop the second from being caught.
        PlayerController.Instance.Jump(Position + new Vector3(0, 0, 27), 1);

        game.RunUntil(() => ahead.Animal.IsCaptured, 3);
        Assert.False(left.IsBeingChasedByPlayer || left.Animal.IsCaptured);
    }

    [Theory]
    [InlineData(30, 2)]
    [InlineData(5, 0.8)]
    public void ATourHoldsTheCharacterUntilTheCameraIsBack(float distance, double travelTime)
    {
        using var game = TestGame.Start(new SavedPark(1)).Cleared();
        var (camera, start, arrivals) = (MainCamera.Instance, Position, 0);
        var (home, aside) = (camera.Position, new Vector3(distance, 0, 0));
        // The keys stay down for the whole tour, so the unchanged position at its end shows that
        // the character was held and not merely idle.
        game.HoldKeys(Vector2.UnitX);
        camera.FocusOnTarget(start + aside).OnComplete(() => arrivals++);

        Assert.Equal(travelTime, game.RunUntil(() => arrivals > 0), 0.05);
        AssertNear(home + aside, camera.Position);
        // This counts from the arrival: one second of rest plus the way back. For 30 units that is
        // 2 seconds out and 3 more until the character is free.
        Assert.Equal(travelTime + 1, game.RunUntil(() => !camera.IsFocusing), 0.05);
        Assert.Equal((start, 1), (Position, arrivals));

        game.RunFor(0.5);
        game.HoldKeys(Vector2.Zero);
        game.RunFor(2);
        Assert.True(Position.X > start.X + 3);
        AssertNear(home - start, camera.Position - Position);
    }

    [Fact]
    public void TheArrowLeadsToTheDoorwayFirst()
    {
        using var game = TestGame.Start(new SavedPark(1)).Cleared();
        var (arrow, pen) = (Arrow.Instance, game.Find<CageForWorker>().Node);
        Tutorial.Instance.StartNavigationTo(pen, useIntermediateTarget: true);
        // The switch lies between X -3.1 and -2.9. On the near side the arrow points at the
        // doorway, just past it straight at the pen.
        game.StandOn(new Spot(-3.1f, -20));
        game.Step();
        AssertNear(StageLayout.Doorway.Position, Tip(), 0.2f);

        game.StandOn(new Spot(-2.9f, -20));
        game.Step();
        AssertNear(pen.Position, Tip(), 0.2f);

        // The tip is the middle of the arrow widget's upper edge, converted to world space.
        Vector3 Tip() => arrow.arrow.Node.ToWorld(new Vector3(0, arrow.arrow.Widget.Rect.Max.Y, 0));
    }
}
