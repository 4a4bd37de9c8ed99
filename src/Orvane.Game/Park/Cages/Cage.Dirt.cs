/*
 * Drives a cage's dirt from gathering to clean-up. GatherDirt, which OnStart repeats, adds dirt
 * while the cage is unlocked, stocked and not yet dirty; at full dirt TriggerOnCageBecameDirty
 * turns on the marker, and that marker is itself the dirty state. Staff through StartCleaning and
 * the player through contact then share one Clean routine, which runs until the dirt is gone or
 * the last cleaner leaves. FinishCleaning turns the marker off, so that GatherDirt can begin
 * again.
 */
namespace Orvane;

// A stocked cage gets dirty, and whoever stands at it then cleans it. None of this is saved.
public sealed partial class Cage
{
    private const double MaxDirtiness = 1;
    /// <summary>
    /// GatherDirt adds one second's share at each check, so another interval here would change how
    /// fast cages get dirty.
    /// </summary>
    private const float DirtinessCheckInterval = 1;
    private const float CleaningInterval = 0.005f;
    private const double BaseCleaningRate = 0.01;
    private const int StepsPerVibration = 10;
    private const int StepsPerSound = 20;

    private static readonly Upkeep Soiling = new(SecondsWithOneAnimal: 90, FewestSeconds: 20);
    private static readonly Vector3 CleaningOffset = new(0, 0, -3.5f);

    public required Canvas cleanUpMarker;
    public required Image dirtinessGauge;
    public required AudioClip _cleaningSoundRef;
    public required AudioClip _cleaningCompleteSoundRef;
    public required Template _stinkyCloudPrefab;
    public required Template _cleanExplosionPrefab;
    public required Node _particleHolder;

    // Customers subscribe to these whenever they wait at the cage, which an invocation list would pay for in garbage.
    private readonly Listeners<Action<Cage>> becameDirty = new(CustomerGenerator.Crowd);
    private readonly Listeners<Action> cleaned = new(CustomerGenerator.Crowd);
    private Routine? cleaningRoutine;
    private int staffCleaners;
    private bool isPlayerCleaning;

    public event Action<Cage>? OnCageBecameDirty
    {
        add => becameDirty.Add(value);
        remove => becameDirty.Remove(value);
    }

    public event Action? OnCageCleaned
    {
        add => cleaned.Add(value);
        remove => cleaned.Remove(value);
    }

    /// <summary>
    /// Stays true while cleaning is under way and after it is broken off, until FinishCleaning;
    /// dirt left at, say, 0.4 waits there for the next cleaner.
    /// </summary>
    public bool IsDirty => cleanUpMarker.Enabled;

    public bool IsClean => !IsDirty;

    private double Dirtiness
    {
        get;
        set => dirtinessGauge.Fill = (float)(field = Upkeep.Settle(value));
    }

    private int ActiveCleaners => staffCleaners + (isPlayerCleaning ? 1 : 0);

    private ParticleEffect StinkyCloud => field ??= _stinkyCloudPrefab.Spawn<ParticleEffect>(_particleHolder);

    private ParticleEffect CleanExplosion => field ??= _cleanExplosionPrefab.Spawn<ParticleEffect>(_particleHolder);

    public Vector3 GetCleaningPosition() => Position + CleaningOffset;

    /// <summary>Counts a member of staff in. With little dirt left, the cage is clean before this returns.</summary>
    public void StartCleaning()
    {
        staffCleaners++;
        KeepCleaning();
    }

    public void StopCleaning()
    {
        // Without the floor at 0, an unmatched call would leave -1, which cancels out a cleaning
        // player in ActiveCleaners and stops the routine.
        staffCleaners = Math.Max(staffCleaners - 1, 0);
        StopIfDeserted();
    }

    public void TriggerOnCageBecameDirty()
    {
        Dirtiness = MaxDirtiness;
        cleanUpMarker.Enabled = true;
        foreach (var listener in becameDirty.Raise())
            listener(this);
        StinkyCloud.Play();
    }

    protected override void OnContactEnter(Collider other)
    {
        if (!other.IsPlayer() || IsClean)
            return;
        isPlayerCleaning = true;
        KeepCleaning();
    }

    protected override void OnContactExit(Collider other)
    {
        if (!other.IsPlayer())
            return;
        // Cleared on a clean cage too, or a player who has left would still count as a cleaner at
        // the next dirtying.
        isPlayerCleaning = false;
        StopIfDeserted();
    }

    private void GatherDirt()
    {
        if (!IsActivated || _animalQueue.Count == 0 || IsDirty)
            return;
        Dirtiness += Soiling.SharePerSecond(_animalQueue.Count);
        if (Dirtiness >= MaxDirtiness)
            TriggerOnCageBecameDirty();
    }

    private void KeepCleaning()
    {
        // A further cleaner joins the running routine, since two routines would each take off the
        // whole crew's share.
        if (cleaningRoutine is not { IsRunning: true })
            cleaningRoutine = StartRoutine(Clean());
    }

    private void StopIfDeserted()
    {
        if (ActiveCleaners == 0)
            cleaningRoutine?.Stop();
    }

    private IEnumerator<Wait> Clean()
    {
        for (var step = 1; ; step++)
        {
            // The crew is counted afresh at each step, so cleaners may come and go: one needs
            // about 100 steps from full dirt, two about 50.
            Dirtiness -= BaseCleaningRate * ActiveCleaners;
            if (isPlayerCleaning && step % StepsPerVibration == 0)
                Feedback.Vibrate();
            if (isPlayerCleaning && step % StepsPerSound == 0)
                Feedback.Play(_cleaningSoundRef);
            if (Dirtiness <= 0)
                break;
            yield return Wait.Seconds(CleaningInterval);
        }

        FinishCleaning();
    }

    private void FinishCleaning()
    {
        // The marker goes off first, so that listeners already find the cage clean.
        cleanUpMarker.Enabled = false;
        StinkyCloud.Stop();
        if (isPlayerCleaning && !CleanExplosion.IsPlaying)
            Feedback.Play(_cleaningCompleteSoundRef);
        CleanExplosion.Play();
        DailyAndWeeklyTask.Instance.LogEvent(TaskType.CleanCages, 1);
        foreach (var listener in cleaned.Raise())
            listener();
    }
}
