using System.Globalization;

namespace Utillity;

/// <summary>The short number text of counters and prices.</summary>
public static class IntExtention
{
    private const int Thousand = 1000;
    private const int Million = 1_000_000;

    /// <summary>999 stays as it is; 1500 is "1.5K" and 1234567 is "1.23M".</summary>
    public static string ConvertToThousandUnit(this int value)
    {
        if (value < Thousand)
            return value.ToString(CultureInfo.InvariantCulture);
        var (divisor, unit) = value < Million ? (Thousand, "K") : (Million, "M");
        return ((float)value / divisor).ToString("F2", CultureInfo.InvariantCulture).TrimEnd('0').TrimEnd('.') + unit;
    }
}
