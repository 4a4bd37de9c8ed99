namespace Orvane;

/// <summary>Where the arrow points during one step of the tutorial.</summary>
/// <param name="target">None for the capture step, whose animal is picked when the step is shown.</param>
/// <param name="useIntermediateTarget">Whether the way leads through the stage's doorway first.</param>
public sealed record TargetInfo(Node? target, bool useIntermediateTarget);
