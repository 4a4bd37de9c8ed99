/*
 * Times one action on the calling thread from two timestamps; an exception passes through and
 * gives no figure.
 */
using System.Diagnostics;

namespace Orvane.Playtest;

/// <summary>The benchmarks' stopwatch.</summary>
internal static class Timing
{
    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
