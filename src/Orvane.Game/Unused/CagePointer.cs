namespace Orvane;

/// <summary>Four marked places around a cage.</summary>
public sealed record CagePointer(Node Zero, Node One, Node Two, Node Three);
