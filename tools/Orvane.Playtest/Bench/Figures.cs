/*
 * Writes one aligned line per figure, judged against an upper limit where one is given, and picks
 * percentiles from samples.
 */
namespace Orvane.Playtest;

/// <summary>Prints the benchmarks' table.</summary>
internal static class Figures
{
    public static void Heading(string text) => Console.WriteLine($"\n{text}");

    public static void Print(string what, double figure, string unit, double? atMost = null)
    {
        var verdict = atMost is null ? "" : $"{(figure <= atMost ? "meets " : "MISSES")} {atMost} {unit}";
        Console.WriteLine($"  {what,-56}{figure,9:0.###} {unit,-6} {verdict}".TrimEnd());
    }

    /// <summary>
    /// Returns an actual sample, rounding the index down: 5 samples at 50 give index 2. An empty
    /// sequence throws.
    /// </summary>
    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }
}
