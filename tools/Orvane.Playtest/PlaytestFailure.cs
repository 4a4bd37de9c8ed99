namespace Orvane.Playtest;

/// <summary>The game did something wrong, or the bot could not go on.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
