namespace Orvane.Playtest;

/// <summary>What one frame cost the game itself, with the bot's thinking left out.</summary>
/// <param name="Milliseconds">The time that it took to step.</param>
/// <param name="Bytes">What it allocated.</param>
/// <param name="Saved">Whether it wrote the saved game.</param>
/// <param name="Spawned">Whether it made an object, a tween or a routine.</param>
internal readonly record struct FrameCost(double Milliseconds, long Bytes, bool Saved, bool Spawned);
