/*
 * Plays visits to the rare animal's lair in a running game: getting in, slipping past or provoking
 * the guardian, catching the animal and coming back out on the pad. The tests begin with Enter,
 * which plays the trip from the park and returns when the fade is over. LetGuardianPass, Provoke
 * and Dash then steer the encounter. A catch has to be followed by AddToBook and then
 * CloseBookAndLeave, since the first leaves the book open with its OK button ready and the second
 * presses it. Character, skip panel and lair are read through static instances, so the properties
 * here are looked up afresh at each use.
 */
using static Orvane.Tests.FieldSteps;

namespace Orvane.Tests;

public sealed class LairTests
{
    /// <summary>
    /// LairStart is an offset inside the lair, so the root is added to get a world position.
    /// Knock-backs are checked against this point too.
    /// </summary>
    private static readonly Vector3 WayIn = StageLayout.LairRoot + StageLayout.LairStart.Position;

    private static Vector3 Position => Player.Instance.Position;

    private static GuardianSkipUIController Skip => GuardianSkipUIController.Instance;

    /// <summary>
    /// Builds a save with four cages, the given gems and a bag of `carried` entries, all zero, then
    /// walks in as a player would. Without a window size the default options stay as they are.
    /// </summary>
    private static TestGame Enter(int gems = 0, int seed = 1, int carried = 0, Vector2? window = null)
    {
        var park = new SavedPark(4).WithGems(gems).WithBag(new int[carried]);
        var options = TestGame.Defaults with { Save = park, Seed = seed };
        var game = TestGame.Start(window is { } size ? options with { WindowSize = size } : options).Cleared();
        game.GoOutTo(StageLayout.RarePad);
        game.RunFor(4);
        // The chase ends as soon as the fade begins, so the fade still has to be waited out before
        // the lair can be used.
        game.Chase(() => StageLayout.RareGate.Position, () => FadeController.Instance.IsFading);
        game.WaitOutFade();
        return game;
    }

    /// <summary>Runs at the rare animal and watches it. Returns whether it was caught before the guardian struck.</summary>
    private static bool Dash(TestGame game)
    {
        var rare = RareAnimalArea.Instance._spawnPoint.Find<AnimalCaptureController>()!;
        // The goal is the animal until it is both the current target and nearer than 3, and null
        // after that. The run ends on a capture or once the character is in the air, so the
        // outcome is read from the animal afterwards.
        game.Chase(
            () => rare.IsCurrentTarget && Vector3.Distance(rare.Position, Position) < 3 ? null : rare.Position,
            () => rare.Animal.IsCaptured || PlayerController.Instance.IsInAir);
        return rare.Animal.IsCaptured;
    }

    private static void LetGuardianPass(TestGame game)
    {
        var guardian = game.Find<GuardianAnimal>().Node;
        // The position is relative to the guardian's parent, so the bounds hold wherever the lair
        // lies in the world. The character stays put meanwhile.
        game.RunUntil(() => guardian.LocalPosition is { X: < -3, Z: < 0 });
    }

    /// <summary>
    /// Waits until the guardian's sight is on, puts the character 4 units in front of it and
    /// returns at the moment of the throw, not at the landing. The character's own sight is left
    /// off, so a test that wants a catch later must turn it on again.
    /// </summary>
    private static void Provoke(TestGame game)
    {
        var guardian = game.Find<GuardianAnimal>();
        game.RunUntil(() => guardian.fov.Enabled);
        Player.Instance.Node.Position = guardian.Position + guardian.Node.Forward * 4;
        Player.Instance.SetFieldOfViewActive(false);
        game.RunUntil(() => PlayerController.Instance.IsInAir);
    }

    private static void AddToBook(TestGame game)
    {
        game.RunFor(3);
        game.PressWhenReady(game.Find<AnimalHighlightDisplay>()._unlockButton);
        game.RunUntil(() => game.CanPress(AnimalCollection.Instance._okButton));
    }

    private static void CloseBookAndLeave(TestGame game)
    {
        game.Press(AnimalCollection.Instance._okButton);
        game.WaitOutFade();
        game.RunFor(3);
        AssertNear(StageLayout.RarePad.Position, Position);
        Assert.True(PlayerController.Instance.IsSteerable);
        // The bag's counter must agree with the animals actually carried, and no guardian may be
        // left once the visitor is outside.
        Assert.Equal((game.Carried.Count, 0), (game.Bag.CurrentAnimalCount, game.FindAll<GuardianAnimal>().Count));
    }

    [Fact]
    public void ACarefulVisitorSlipsPastWhereACarelessOneIsThrownOut()
    {
        Assert.InRange(Successes(_ => { }), 0, 1);
        Assert.InRange(Successes(LetGuardianPass), 5, 6);

        // Plays a new game for each seed from 1 to 6 and counts the catches. Both kinds of visitor
        // wait the same first second, so only `prepare` makes the difference, and each range
        // leaves room for one odd seed.
        static int Successes(Action<TestGame> prepare) => Enumerable.Range(1, 6).Count(seed =>
        {
            using var game = Enter(seed: seed);
            game.RunFor(1);
            prepare(game);
            return Dash(game);
        });
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1000, 1000)]
    [InlineData(1400, 1100)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void FromTheWayInAnyWindowShowsTheGuardianPassingAndLetsAPatientVisitorWalkStraightToTheNest(int width, int height)
    {
        using var game = Enter(window: new Vector2(width, height));
        var guardian = game.Find<GuardianAnimal>();
        // Whole: from its feet to the tips of its horns and spikes.
        var body = guardian.Node.Get<MeshRenderer>().Mesh.Geometry.Vertices;
        // Keeps the smallest distance so far and whether the whole body was in view at that
        // moment. A new minimum overwrites both, and the run stops once the guardian is more than
        // 1 beyond it: with a nearest distance of 6, it stops above 7.
        var (nearest, wasInView) = (float.MaxValue, false);
        game.RunUntil(() =>
        {
            var distance = Vector3.Distance(guardian.Position, Position);
            if (distance < nearest)
                (nearest, wasInView) = (distance, body.All(vertex => IsInView(guardian.Node.ToWorld(vertex.Position))));
            return distance > nearest + 1;
        });
        Assert.True(wasInView);

        game.Chase(() => StageLayout.LairRoot, () => Vector3.Distance(Position, StageLayout.LairRoot) < 1);
        // Ten seconds at the nest give the guardian time to come round again, so the spot itself
        // must be out of its reach too.
        game.RunFor(10);
        Assert.DoesNotContain(game.Device.Events, sent => sent.ItemId == "Stage1_KnockbackByGuardian");

        bool IsInView(Vector3 point)
        {
            // Screen points are measured from the centre, hence the absolute value against half
            // the size: on a display 1920 wide, X must lie strictly between -960 and 960.
            var seen = Vector2.Abs(Camera.Main.WorldToScreen(point).XY());
            return seen.X < game.Run.Display.Size.X / 2 && seen.Y < game.Run.Display.Size.Y / 2;
        }
    }

    [Fact]
    public void EveryOtherKnockBackOffersASkipAndTheCatchShutsTheGateForGood()
    {
        using var game = Enter(gems: 3);
        Assert.Equal((Tunes.Lair, false), (game.Audio.Looped[^1], PlayerInventoryDisplay.Instance._cashCanvas.IsShown));
        // Strikes one and three open the skip panel and hold the character, while strike two
        // leaves it free to walk. The last round must be an offer, because its gem button is
        // pressed right after the loop.
        foreach (var isOffered in new[] { true, false, true })
        {
            Skip.Hide();
            Provoke(game);
            game.RunFor(2.5);
            AssertNear(WayIn, Position);
            Assert.Equal((isOffered, !isOffered), (Skip.IsOpen, PlayerController.Instance.IsSteerable));
        }

        game.Press(Skip.view.useGemsButton);
        game.WaitOutFade();
        AssertNear(StageLayout.LairRoot, Position);
        Assert.False(PlayerInventory.HasItem(ItemType.Gem));

        // With the guardian blind nothing can interrupt the dash, and the character needs the
        // sight that Provoke switched off to catch anything.
        game.Find<GuardianAnimal>().SetFOVVisibility(false);
        Player.Instance.SetFieldOfViewActive(true);
        Assert.True(Dash(game));
        AddToBook(game);
        CloseBookAndLeave(game);
        Assert.Equal((Tunes.Park, true), (game.Audio.Looped[^1], PlayerInventoryDisplay.Instance._cashCanvas.IsShown));
        Assert.Equal(
            ["Stage1_Enter", .. Enumerable.Repeat("Stage1_KnockbackByGuardian", 3), "Stage1_Skip_Gem", "Stage1_Exit"],
            game.Device.Events.Where(sent => sent.ContentType == "RareAnimalArea").Select(sent => sent.ItemId));
        AssertShut();

        // After the restart only the save can tell that the animal was caught, so the gate must
        // stay shut on that alone.
        game.Restart();
        Assert.Equal([AnimalKinds.Rare(1).Name], RareAnimalArea.Instance.GetCollectedRareAnimals());
        AssertShut();

        void AssertShut()
        {
            game.StandOn(StageLayout.RarePad);
            game.HoldKeys(Vector2.UnitY);
            game.RunFor(4);
            Assert.False(RareAnimalArea.Instance.IsOccupied);
        }
    }

    [Fact]
    public void ACharacterInFlightIsNotStruckAgain()
    {
        using var game = Enter();
        var guardian = game.Find<GuardianAnimal>().Node;
        game.RunUntil(() => guardian.LocalPosition is { X: < 4, Z: < 0 });
        // Sets the character down 9 units from the nest as the guardian comes round. The open
        // panel marks the first strike, and the later wait shows that no second one is recorded.
        Player.Instance.Node.Position = StageLayout.LairRoot - 9 * Vector3.UnitZ;
        game.RunUntil(() => Skip.IsOpen);
        game.RunFor(0.3);
        AssertNear(WayIn, Position);
        game.RunFor(3);
        Assert.Single(game.Device.Events, sent => sent.ItemId == "Stage1_KnockbackByGuardian");
    }

    /// <summary>
    /// Covers both orders: a strike just before the catch, and a flight started while the book
    /// waits to be closed. Either way the character must end on the pad, with no panel open and no
    /// falling pose left over.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKnockBackAroundTheCatchStillEndsOutside(bool strikesAsTheBookCloses)
    {
        using var game = Enter();
        var rare = RareAnimalArea.Instance._spawnPoint.Find<Animal>()!;
        if (!strikesAsTheBookCloses)
            Provoke(game);
        game.Bag.CollectRareAnimal(rare);
        AddToBook(game);
        if (strikesAsTheBookCloses)
            Player.Instance.MoveInParabola();

        CloseBookAndLeave(game);
        Assert.False(Skip.IsOpen || Player.Instance.Node.Get<PlayerAnimationController>()._animator.GetBool("Falling"));
    }

    /// <summary>
    /// The bag holds 10. With 9 carried the sight comes back on even after the rare catch, so that
    /// catch takes no place in the bag; with 10 there is no room and the sight stays off.
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void TheCharacterComesOutHuntingOnlyIfItsBagHasRoom(int carried, bool isHunting)
    {
        using var game = Enter(carried: carried);
        game.Bag.CollectRareAnimal(RareAnimalArea.Instance._spawnPoint.Find<Animal>()!);
        AddToBook(game);
        CloseBookAndLeave(game);
        Assert.Equal(isHunting, Player.Instance.fov.Enabled);
    }
}
