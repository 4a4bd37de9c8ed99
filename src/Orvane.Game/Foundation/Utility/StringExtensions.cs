/*
 * Tests whether a text equals one of several values, not whether it contains one.
 */
namespace Orvane;

/// <summary>Text matching.</summary>
public static class StringExtensions
{
    public static bool IsAny(this string self, params IEnumerable<string> values) => values.Contains(self);
}
