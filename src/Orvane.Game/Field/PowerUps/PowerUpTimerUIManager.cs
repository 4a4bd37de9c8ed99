/*
 * Spawns a countdown for each power-up started and keeps the set of types that are running. When a
 * countdown ends, its callback runs the caller's action, updates the set, tells the subscribed
 * spawners and destroys the timer's node.
 */
using PowerUpType = Orvane.ItemEffect.PowerUpType;

namespace Orvane;

/// <summary>The list of running power-ups.</summary>
public sealed class PowerUpTimerUIManager : SingletonComponent<PowerUpTimerUIManager>
{
    public required Template timerPrefab;
    public required Node timerContainer;

    private readonly HashSet<PowerUpType> activeCountdowns = [];

    public event Action<PowerUpType>? OnTimerComplete;

    public bool IsCountdownActive(PowerUpType type) => activeCountdowns.Contains(type);

    public void RegisterSpawner(ItemSpawner spawner) => OnTimerComplete += spawner.HandleTimerCompletion;

    public void StartTimer(ItemEffect effect, Action? onComplete)
    {
        var timer = timerPrefab.Spawn<PowerUpTimerUI>(timerContainer);
        activeCountdowns.Add(effect.type);
        timer.SetVisibility(effect.displayTimerUI);
        timer.StartTimer(effect.icon, effect.duration, () =>
        {
            onComplete?.Invoke();
            // Removed before the event is raised, so a handler that asks IsCountdownActive about
            // this type gets false.
            activeCountdowns.Remove(effect.type);
            OnTimerComplete?.Invoke(effect.type);
            timer.Node.Destroy();
        });
    }
}
