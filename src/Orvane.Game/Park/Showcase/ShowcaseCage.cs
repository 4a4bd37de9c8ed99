using Orvane.Activation;

namespace Orvane;

/// <summary>A stage's cage of display animals, which are never sold, and the walled-off area that it stands in.</summary>
public sealed partial class ShowcaseCage : Component, IActivatable
{
    private const float UnlockDuration = 0.6f;
    private const float AreaOpeningDuration = 0.4f;

    /// <summary>The sale cage whose unlock opens the area.</summary>
    public required int targetCageIndex;
    public required CageManager cageManager;

    /// <summary>Marks where to bring a display animal.</summary>
    public required ParticleEffect zoneEffect;
    public required Template smokeEffect;

    /// <summary>The cage's body, hidden until it is bought.</summary>
    public required Node cage;
    public required Node boundaryWall;

    /// <summary>What appears when the wall goes. This component must stand outside it.</summary>
    public required Node area;
    public required AudioClip _cageUnlockSoundRef;

    private bool _queuedZoneEffect;

    /// <summary>Raised with its stage's number by each cage, once it has restored its animals.</summary>
    public static event Action<int>? OnCageInitialized
    {
        add => Run.State<Listeners>().OnCageInitialized += value;
        remove => Run.State<Listeners>().OnCageInitialized -= value;
    }

    public Node Zone => zoneEffect.Node;

    public bool IsActivated => _collider.Enabled;

    private BoxCollider _collider => field ??= Node.Get<BoxCollider>();

    private ShowcaseCageVisualController showcaseCageVisualController => Node.Get<ShowcaseCageVisualController>();

    private string AreaSaveKey => $"{CountsSaveKey}_Area Unlock";

    public void Activate()
    {
        Unlock();
        cage.PopIn(UnlockDuration);
        smokeEffect.SpawnAt(cage.Position);
        Feedback.Play(_cageUnlockSoundRef);
    }

    public void RestoreActivationState()
    {
        Unlock();
        if (_queuedZoneEffect)
            zoneEffect.Play();
        _queuedZoneEffect = false;
    }

    /// <summary>Plays or stops the highlight. At start-up the bag can ask for it before the cage is restored.</summary>
    public void ZoneEffectActive(bool enabled)
    {
        if (!cage.IsActiveInScene)
            _queuedZoneEffect = enabled;
        else if (enabled)
            zoneEffect.Play();
        else
            zoneEffect.Stop();
    }

    protected override void OnStart()
    {
        cageManager.OnCageActivationCompleted += HandleCageActivationCompleted;
        showcaseCageVisualController.Initialize(DisplayAnimals);

        // The game may have been closed between the sale cage's unlock and the camera's arrival here.
        if (SaveData.GetIntInRange(AreaSaveKey, 0, 0, 1) > 0)
            ShowArea();
        else if (cageManager.WasUnlocked(targetCageIndex))
            OpenArea();

        RestoreAnimals();
        Run.State<Listeners>().OnCageInitialized?.Invoke(this.StageNo());
    }

    private void Unlock()
    {
        cage.IsActive = true;
        showcaseCageVisualController.SetAnimalIconCanvasActive(false);
        _collider.Enabled = true;
    }

    private void HandleCageActivationCompleted(int cageIndex)
    {
        if (cageIndex != targetCageIndex)
            return;
        MainCamera.Instance.FocusOnTarget(holder.Position).OnComplete(() =>
        {
            OpenArea();
            area.PopIn(AreaOpeningDuration);
            Feedback.Play(_cageUnlockSoundRef);
        });
    }

    private void OpenArea()
    {
        ShowArea();
        SaveData.SetInt(AreaSaveKey, 1);
        SaveData.Save();
    }

    private void ShowArea() => (boundaryWall.IsActive, area.IsActive) = (false, true);

    private sealed class Listeners
    {
        public Action<int>? OnCageInitialized;
    }
}
