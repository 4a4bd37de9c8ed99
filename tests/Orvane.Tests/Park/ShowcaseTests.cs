/*
 * Covers the showcase from the opening of its area to the visitors who queue, watch and leave a
 * tip. The first tests build or load it and check the animal counts, which have one entry for each
 * kind the stage displays. The later ones follow the visitors, whose nodes move from the
 * generator's waitingHolder to its lookingHolder. Restarts check that the counts and the bag are
 * saved in step with each other.
 */
namespace Orvane.Tests;

public class ShowcaseTests
{
    private const string CountsKey = "HouseCage_Stage1";

    [Fact]
    public void TheSecondCageOpensTheAreaAndItsPadBuildsTheShowcase()
    {
        using var game = TestGame.Start(new SavedPark(cages: 1).WithCash(150 + 600));
        var showcase = game.Find<ShowcaseCage>();
        game.BuyCage(1);
        game.SkipBonus();
        game.RunUntil(() => MainCamera.Instance.IsFocusing);
        // The area is still hidden when the camera sets off, and it opens during the tour. The
        // cage itself is not built until the pad is paid.
        Assert.False(showcase.area.IsActive);
        game.RunUntil(MainCamera.IsScreenFree);
        Assert.False(ShowcaseCageManager.Instance.IsCageOpen());

        game.StandOn(StageLayout.BookMenu.Moved(new Vector3(0, 0, -4)));
        game.Chase(() => StageLayout.ShowcasePad.Position, ShowcaseCageManager.Instance.IsCageOpen);
        game.Restart();
        game.RunFor(10);
        Assert.True(ShowcaseCageManager.Instance.IsCageOpen());
        // The showcase holds no animals yet, so ten seconds must bring no visitors.
        Assert.Empty(game.FindAll<ShowcaseCustomer>());
    }

    /// <summary>
    /// Missing counts become 0, negative ones are raised to 0 and surplus ones are dropped, so -4,
    /// 1, 7 turns into 0, 1 for a stage with two kinds.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 1 }, new[] { 2, 1 })]
    [InlineData(new[] { 2 }, new[] { 2, 0 })]
    [InlineData(new[] { -4, 1, 7 }, new[] { 0, 1 })]
    public void SavedCountsAreFittedToTheStagesKinds(int[] saved, int[] counts)
    {
        using var game = TestGame.Start(new SavedPark(cages: 2).WithShowcase().WithList(CountsKey, saved));
        var (showcase, page) = (game.Find<ShowcaseCage>(), game.Find<ZoneUI>());
        Assert.Equal(counts, showcase.CollectedAnimalsCount);
        Assert.Equal(counts.Sum(), showcase.Count);
        // A kind keeps its silhouette until at least one animal of it is in the showcase.
        Assert.Equal((counts[0] > 0, counts[1] > 0), (page.animalIconA.Silhouette is null, page.animalIconB.Silhouette is null));
    }

    [Fact]
    public void AnAnimalInTheAirAtAQuitEndsUpInTheCageAlone()
    {
        using var game = TestGame.Start(new SavedPark(cages: 2).WithShowcase().WithBag(AnimalKinds.ForDisplay(1)[1].Name));
        var showcase = game.Find<ShowcaseCage>();
        game.Step(2);
        Assert.True(showcase.zoneEffect.IsPlaying);
        game.StandOn(showcase.Zone.Position);
        game.RunUntil(() => showcase.Count == 1);

        // The restart comes as soon as the animal is counted, so it must be neither lost nor found
        // in the bag as well.
        game.Restart();
        Assert.Equal([0, 1], game.Find<ShowcaseCage>().CollectedAnimalsCount);
        Assert.Empty(game.Bag.Animals);
    }

    [Fact]
    public void VisitorsQueueWalkRoundInTwosAndLeaveOneTipEach()
    {
        using var game = TestGame.Start(new SavedPark(cages: 2).WithShowcase().WithList(CountsKey, 1, 0));
        var walk = game.Find<ShowcaseCageCustomerGenerator>();
        var admitted = new HashSet<Node>();
        game.RunUntil(AllIsOrderlyAndSixHaveLeft, 600);
        // Six visitors have left a tip each, and a seventh may have dropped one just before
        // leaving.
        Assert.InRange(game.FindAll<DroppedCash>().Count, 6, 7);

        game.RunUntil(() => walk.waitingHolder.Children.Count(visitor => Plays(visitor, PeopleClips.Idle)) == 5, 90);
        // The queue starts at 21.5 and each place is 1.2 further back, so the fifth visitor stands
        // at 21.5 - 4.8 = 16.7.
        foreach (var (place, visitor) in walk.waitingHolder.Children.Index())
            Assert.Equal(21.5 - 1.2 * place, visitor.LocalPosition.Z, 0.1);

        // Serves as the wait's condition and checks the limits each time it is asked: two visitors
        // watching and five waiting.
        bool AllIsOrderlyAndSixHaveLeft()
        {
            Assert.True(walk.lookingHolder.Children.Count <= 2 && walk.waitingHolder.Children.Count <= 5);
            // The set keeps visitors after they have left the holder, so those destroyed since can
            // still be counted.
            admitted.UnionWith(walk.lookingHolder.Children);
            return admitted.Count(visitor => visitor.IsDestroyed) == 6;
        }
    }

    [Fact]
    public void AVisitorGoesOnWatchingWhenTheOneAheadLeaves()
    {
        using var game = TestGame.Start(new SavedPark(cages: 2).WithShowcase().WithList(CountsKey, 1, 0));
        var walk = game.Find<ShowcaseCageCustomerGenerator>();
        // Plain nodes stand in for two visitors: one at the head of the queue, and one in a
        // watching place.
        walk.waitingHolder.AddChild("Dawdler").SiblingIndex = 0;
        var ahead = walk.lookingHolder.AddChild("Ahead");
        // Skip(1) spares the Dawdler, and ToList makes a copy so that the loop does not run over a
        // list that changes as visitors are destroyed.
        walk.waitingHolder.Children.Skip(1).ToList().ForEach(early => early.Destroy());
        var visitor = game.WaitFor<ShowcaseCustomer>(visitor => Plays(visitor.Node, PeopleClips.Watch));
        var viewpoint = visitor.Position;

        ahead.Destroy();
        game.RunFor(3);
        Assert.Equal(viewpoint, visitor.Position);
    }

    private static bool Plays(Node visitor, AnimationClip clip) => visitor.Get<ClipPlayer>().Clip == clip;
}
