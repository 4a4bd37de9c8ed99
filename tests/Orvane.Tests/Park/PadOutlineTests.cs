using static Orvane.Tests.FieldSteps;
using static Orvane.Tests.ParkSteps;

namespace Orvane.Tests;

public sealed class PadOutlineTests
{
    /// <summary>How far the character's feet reach from its middle, and the vehicle's wheels from its own along its length.</summary>
    private const float FeetReach = 0.25f, WheelReach = 1.05f;

    private const float Margin = 0.08f;

    /// <summary>The rounding of a square pad's drawn corners.</summary>
    private const float CornerRadius = 0.4f;

    public static TheoryData<string> Kinds => ["cost", "gauge", "stand", "level", "menu", "rare", "vehicle entry", "vehicle exit"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void APadIsStoodOnFromTheMomentTheFeetReachItsOutline(string kind)
    {
        // With one cage the level is too low for a level pad to open its gate and switch itself off.
        var cages = kind == "vehicle exit" ? 5 : 1;
        using var game = TestGame.Start(new SavedPark(cages).With("Vehicle_Stage1_Unlock", true)).Cleared();
        var (spot, isRound) = kind switch
        {
            "cost" => (AtCage(1, StageLayout.CageCostPad), false),
            "gauge" => (AtCage(0, StageLayout.CageGaugePad), false),
            "stand" => (StageLayout.Bin, false),
            "level" => (StageLayout.NextStagePad, false),
            "menu" => (StageLayout.CharacterMenu, true),
            "rare" => (StageLayout.RarePad, false),
            "vehicle entry" => (StageLayout.VehicleEntry, false),
            _ => (StageLayout.VehicleExit, false),
        };
        var (stander, reach, tag) = (Player.Instance.Node, FeetReach, Tags.Player);
        if (kind == "vehicle exit")
        {
            game.GoOutTo(StageLayout.VehicleEntry);
            game.RunFor(0.3);
            game.Press(game.Find<VehicleEntryController>().unlimitedButton);
            (stander, reach, tag) = (game.Find<VehicleController>().Node, WheelReach, Tags.Vehicle);
        }

        var pad = game.FindAll<BoxCollider>()
            .Where(box => box is { Layer: Layer.Trigger, IsRunning: true } && Vector2.Distance(box.Position.XZ(), spot.Position.XZ()) < 0.01f)
            .MinBy(box => box.HalfSize.X)!;
        var touch = pad.Node.Add(new Touch(tag));

        // Straight in from the south and the west, and on foot slantwise from the south-west across a corner. The vehicle's
        // wheels stand at the corners of its box, so it only comes straight in.
        Vector2[] ways = [-Vector2.UnitY, -Vector2.UnitX, .. tag == Tags.Player ? [Vector2.Normalize(-Vector2.One)] : Array.Empty<Vector2>()];
        foreach (var way in ways)
        {
            var h = spot.HalfSize.X;
            var outline = isRound || way.X == 0 || way.Y == 0 ? h : ((h - CornerRadius) * MathF.Sqrt(2)) + CornerRadius;
            foreach (var (gap, isOn) in new[] { (Margin, false), (-Margin, true) })
            {
                stander.Position = StageLayout.Start.Position;
                game.RunFor(0.5);
                touch.IsTouched = false;
                stander.Position = spot.Position + ((outline + reach + gap) * way).OnGround();
                game.Step();
                Assert.True(isOn == touch.IsTouched, $"{kind}, from {way}, {gap} m off the outline");
            }
        }
    }

    private sealed class Touch(string tag) : Component
    {
        public bool IsTouched { get; set; }

        protected override void OnContactEnter(Collider other) => IsTouched |= other.Node.Tag == tag;
    }
}
