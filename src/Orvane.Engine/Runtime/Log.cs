/*
 * Passes messages to the ILog of the calling thread's run; with no run there, Run.Current throws.
 */
namespace Orvane.Engine;

/// <summary>Writes to the current run's log.</summary>
public static class Log
{
    public static void Warning(string message) => Run.Current.Log.Warning(message);

    public static void Error(string message) => Run.Current.Log.Error(message);

    public static void Error(Exception exception) => Error(exception.ToString());
}
