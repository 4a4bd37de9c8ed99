namespace Orvane.Activation;

/// <summary>A pad that calls out at once, and then at a fixed interval, while the character stands still on it.</summary>
public sealed class GroundTriggerActivator : GroundPad
{
    public required float waitTime;

    public event Action? OnPlayerStays;

    public Action? OnPlayerExits { get; set; }

    protected override IEnumerator<Wait> Visit()
    {
        while (IsPlayerInTrigger)
        {
            while (Input.IsHeld)
                yield return Wait.Frame;
            OnPlayerStays?.Invoke();
            yield return Wait.Seconds(waitTime);
        }
    }

    protected override void OnPlayerLeft() => OnPlayerExits?.Invoke();
}
