namespace Orvane.Engine;

/// <summary>What a collider is for.</summary>
public enum Layer
{
    /// <summary>Stops bodies and is cut out of walking graphs.</summary>
    Solid,

    /// <summary>Reports the actors that touch it.</summary>
    Trigger,

    /// <summary>Touches triggers, and can be seen.</summary>
    Actor,

    /// <summary>Touches nothing, but can be seen.</summary>
    Quarry,
}
