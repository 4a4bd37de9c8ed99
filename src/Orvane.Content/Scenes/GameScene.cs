namespace Orvane.Content;

/// <summary>The scene in which the game is played.</summary>
public static class GameScene
{
    public static void Build(Node scene)
    {
    }
}
