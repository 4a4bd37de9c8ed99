namespace Orvane.Content;

/// <summary>The parts of a vehicle, which faces +Z. All but the tyre share an origin on the ground under its middle.</summary>
/// <param name="Body">Everything that does not move.</param>
/// <param name="Tire">One wheel, about its own centre, with its axle along X. It is the same on both sides.</param>
/// <param name="TirePositions">The centre of each wheel.</param>
/// <param name="Exhaust">The mouth of the exhaust pipe.</param>
/// <param name="Seat">Where the hidden rider goes, so that the load on its pack lies on the cargo deck.</param>
/// <param name="Driver">A helmeted figure at the wheel, to show while the engine runs.</param>
public sealed record VehicleLook(
    Mesh Body, Mesh Tire, IReadOnlyList<Vector3> TirePositions, Vector3 Exhaust, Vector3 Seat, Mesh Driver);
