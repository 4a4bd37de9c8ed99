/*
 * Supplies the string table with the label for riding a vehicle.
 */
namespace Orvane.Content;

public static partial class GameTexts
{
    private static TextEntry[] Field() =>
        [new("Vehicle-Ride", "Ride", "乗る", "Conduire", "Fahren", "上車", "타기", "Conducir", "Kör", "Kør")];
}
