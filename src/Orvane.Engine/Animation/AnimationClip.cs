namespace Orvane.Engine;

/// <summary>A motion, written as a function.</summary>
/// <param name="Length">Seconds that it takes at rate 1.</param>
/// <param name="Apply">Poses the joints that it moves, for a progress from 0 to 1.</param>
/// <param name="Loops">False holds the last pose.</param>
public sealed record AnimationClip(float Length, Action<Pose, float> Apply, bool Loops = true);
