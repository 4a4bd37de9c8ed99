namespace Orvane.Playtest;

/// <summary>The command line makes no sense.</summary>
internal sealed class UsageError(string message) : Exception(message);
