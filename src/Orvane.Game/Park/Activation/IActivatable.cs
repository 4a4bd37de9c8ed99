namespace Orvane.Activation;

/// <summary>Something that a pad unlocks once.</summary>
public interface IActivatable
{
    /// <summary>Read from the content's live state, never from the saved game.</summary>
    bool IsActivated { get; }

    bool IsDeactivated => !IsActivated;

    /// <summary>Unlocks with effects and one-time follow-ups. It may take a while to count as unlocked.</summary>
    void Activate();

    /// <summary>Unlocks at once and in silence, at start-up.</summary>
    void RestoreActivationState();
}
