namespace Orvane.Playtest;

/// <summary>A log that keeps its messages to be looked at.</summary>
public sealed class CollectedLog : ILog
{
    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    public void Warning(string message) => Warnings.Add(message);

    public void Error(string message) => Errors.Add(message);
}
