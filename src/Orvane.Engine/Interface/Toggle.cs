/*
 * A click flips the stored state, and its setter tells subscribers of real changes only.
 */
namespace Orvane.Engine;

/// <summary>An on/off switch.</summary>
public sealed class Toggle : Component, IPressHandler
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            // Stored first, so handlers read the new state.
            field = value;
            Changed?.Invoke(value);
        }
    }

    public void OnPointerClick() => IsOn = !IsOn;
}
