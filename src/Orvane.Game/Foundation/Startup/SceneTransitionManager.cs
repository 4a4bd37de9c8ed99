/*
 * Listens for loaded scenes while enabled and translates their names into a SceneType, on a node
 * kept across scenes so that it survives the switch it reports.
 */
namespace Orvane;

/// <summary>Knows which of the two scenes is loaded.</summary>
public sealed class SceneTransitionManager : SingletonComponent<SceneTransitionManager>
{
    public const string LoadSceneName = "Load";
    public const string GameSceneName = "Game";

    public SceneType CurrentSceneType { get; private set; }

    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void OnEnable() => Run.Current.Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisable() => Run.Current.Scenes.Loaded -= OnSceneLoaded;

    /// <summary>
    /// An unknown name keeps the previous type; before any load is heard it is Loading, the enum's
    /// zero value.
    /// </summary>
    private void OnSceneLoaded(string name) => CurrentSceneType = name switch
    {
        LoadSceneName => SceneType.Loading,
        GameSceneName => SceneType.InGame,
        _ => CurrentSceneType,
    };
}
