namespace Orvane;

/// <summary>The cage that a customer is heading for, and where it will stand.</summary>
public sealed record CageNavigationTarget(Cage Cage, Vector3 ArrivalPosition);
