namespace Orvane.Engine;

/// <summary>Where a host keeps the run's messages.</summary>
public interface ILog
{
    /// <summary>Something outside the game went wrong and the game coped.</summary>
    void Warning(string message);

    /// <summary>A fault in the game itself.</summary>
    void Error(string message);
}
