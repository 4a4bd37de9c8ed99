namespace Orvane.Desktop;

/// <summary>The game cannot start on this machine, for a reason that the message gives in plain words.</summary>
public sealed class StartupException(string message) : Exception(message);
