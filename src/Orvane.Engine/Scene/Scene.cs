namespace Orvane.Engine;

/// <summary>A named recipe that fills an empty node with a whole scene.</summary>
public sealed record Scene(string Name, Action<Node> Build);
