namespace Orvane.Engine;

/// <summary>The recurring callbacks of a component. Each is named for its method, less the "On".</summary>
internal enum Phase
{
    PhysicsStep,
    Update,
    Animate,
    LateUpdate,
}
