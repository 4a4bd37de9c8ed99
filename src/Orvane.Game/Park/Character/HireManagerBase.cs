using Orvane.Activation;

namespace Orvane.Character;

/// <summary>Hires one member of staff: spawns it, shows it off with a camera tour and gives it its first task.</summary>
public abstract class HireManagerBase<T> : Component, IActivatable
    where T : Component
{
    private const float AppearDuration = 0.4f;

    public required Template characterPrefab;
    public required Template hireEffect;
    public required AudioClip hireSoundRef;

    private readonly CharacterSpawner<T> spawner = new();

    public bool IsActivated => spawner.IsActivated;

    public void Activate() => After(Wait.Until(MainCamera.IsScreenFree), () =>
    {
        var character = Spawn();
        var scale = character.Node.LocalScale;
        character.Node.SetScale(0);
        MainCamera.Instance.ZoomInAndZoomOut(character.Node, () => Appear(character.Node, scale), () => StartWork(character));
    });

    public void RestoreActivationState() => ResumeWork(Spawn());

    /// <summary>Puts a new character in its place and connects it to what it works with.</summary>
    protected abstract void Place(T character);

    /// <summary>The first task, once the hire's tour is over.</summary>
    protected abstract void StartWork(T character);

    /// <summary>The first task of a character that was hired in an earlier run.</summary>
    protected virtual void ResumeWork(T character) { }

    /// <summary>Hands the character to the keeper of its level, which is on the same node.</summary>
    protected void InitializeUpgradeManager(IUpgradableEntity character) => Node.Get<IUpgradable>().Initialize(character);

    private T Spawn()
    {
        var character = spawner.Activate(characterPrefab);
        Place(character);
        return character;
    }

    private void Appear(Node character, Vector3 scale)
    {
        hireEffect.SpawnAt(character.Position);
        Feedback.Play(hireSoundRef);
        character.ScaleTo(scale, AppearDuration).Eased(Ease.OutBack);
    }
}
