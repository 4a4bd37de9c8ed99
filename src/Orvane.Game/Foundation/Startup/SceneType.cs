namespace Orvane;

/// <summary>The game's two scenes.</summary>
public enum SceneType
{
    Loading,
    InGame,
}
