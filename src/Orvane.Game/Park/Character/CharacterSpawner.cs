namespace Orvane.Character;

/// <summary>Creates the one character that a hire pad pays for.</summary>
public sealed class CharacterSpawner<T>
    where T : Component
{
    private T? instance;

    public bool IsActivated => instance is not null;

    /// <summary>Spawns the character the first time, and returns the same one ever after.</summary>
    public T Activate(Template characterPrefab) => instance ??= characterPrefab.Spawn<T>();
}
