namespace Orvane.Tests;

/// <summary>What a player does anywhere in the game, in the words of a test.</summary>
public static class PlayerSteps
{
    private const float NearEnough = 0.5f;

    extension(TestGame game)
    {
        public int Cash => PlayerInventory.GetItemCount(ItemType.Cash);

        public int Gems => PlayerInventory.GetItemCount(ItemType.Gem);

        public Bag Bag => BagController.Instance.GetBagInstance();

        /// <summary>Skips the walk to a spot of the first stage, and plays the frame in which its triggers notice.</summary>
        public void StandOn(Spot spot) => game.StandOn(spot.Position);

        public void StandOn(Vector3 position)
        {
            Player.Instance.Node.Position = position;
            game.Step();
        }

        public void StepAside() => game.StandOn(StageLayout.Start);

        /// <summary>Steers straight at a goal with the keys, letting go while it is reached or missing.</summary>
        public void Chase(Func<Vector3?> goal, Func<bool> isDone)
        {
            game.RunUntil(SteerUntilDone, 90);
            game.HoldKeys(Vector2.Zero);

            bool SteerUntilDone()
            {
                var way = (goal() - Player.Instance.Position)?.XZ() ?? Vector2.Zero;
                game.HoldKeys(way.Length() > NearEnough ? Vector2.Normalize(way) : Vector2.Zero);
                return isDone();
            }
        }

        public void WaitOutFade()
        {
            game.RunUntil(() => FadeController.Instance.IsFading);
            game.RunUntil(() => !FadeController.Instance.IsFading);
        }

        public void SitOutTour()
        {
            game.RunUntil(() => MainCamera.Instance.IsFocusing, 5);
            game.RunUntil(() => !MainCamera.Instance.IsFocusing);
        }

        public void PressWhenReady(Component control)
        {
            game.RunUntil(() => game.CanPress(control));
            game.Press(control);
        }

        /// <summary>Plays until there is a component of a type that meets a condition.</summary>
        public T WaitFor<T>(Predicate<T>? matches = null)
            where T : class
        {
            T? found;
            for (var seconds = 0.0; (found = game.FindAll<T>().Find(matches ?? (_ => true))) is null; seconds += 0.1)
            {
                Assert.True(seconds < 60, $"Waited in vain for a {typeof(T).Name}.");
                game.RunFor(0.1);
            }

            return found;
        }
    }
}
