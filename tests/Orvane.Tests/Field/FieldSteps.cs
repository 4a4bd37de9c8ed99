namespace Orvane.Tests;

/// <summary>What a player does out in the field, and a field in which nothing happens by chance.</summary>
public static class FieldSteps
{
    public static readonly Spot Meadow = new(30, -20);

    public static AnimalData Kind(int cage) => AnimalKinds.ForSale(1)[cage];

    extension(TestGame game)
    {
        public AnimalGenerator Wilds => AnimalGeneratorHandler.Instance.GetAnimalGeneratorForStage(1);

        public List<string> Carried => [.. game.Bag.Animals.Select(animal => animal.Name)];

        /// <summary>Puts the first stage's wild animals, workers and power-up items out of the way.</summary>
        public TestGame Cleared()
        {
            game.Step();
            List<Node> distractions =
            [
                .. game.Wilds.forNormalHolder.Children, .. game.Wilds.forHouseCageHolder.Children,
                game.Find<WorkerHomeBase>()._workerHolder, game.Find<ItemSpawner>().Node,
            ];
            distractions.ForEach(node => node.IsActive = false);
            return game;
        }

        /// <summary>Passes the doorway and stands in the field, facing north.</summary>
        public void GoOutTo(Spot spot)
        {
            game.StandOn(StageLayout.Doorway);
            game.StandOn(spot);
            Player.Instance.Node.Yaw = 0;
        }

        /// <summary>Stands a wild animal still near the character, and plays the frame in which it is seen.</summary>
        public AnimalCaptureController Plant(AnimalData kind, float east = 0, float north = 3)
        {
            var animal = game.Wilds.SpawnForSale(kind);
            (animal.CanMove, animal.Node.Position) = (false, Player.Instance.Position + new Vector3(east, 0, north));
            game.Step();
            return animal.Node.Get<AnimalCaptureController>();
        }

        public void Catch(AnimalData kind)
        {
            var quarry = game.Plant(kind);
            game.RunUntil(() => quarry.Animal.IsCaptured);
        }
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.1f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"{actual} is not within {tolerance} of {expected}.");
}
