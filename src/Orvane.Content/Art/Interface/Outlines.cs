/*
 * Writes closed SVG paths as strings, some by hand and some corner by corner. Circle goes through
 * Oval, while Star and Cog give Around a function from a corner's index to its radius and angle.
 * Each path opens with an absolute move and ends closed, which is what lets two be joined.
 */
namespace Orvane.Content;

/// <summary>Common outlines as SVG path data, with Y down. Joining two strings joins their outlines.</summary>
public static class Outlines
{
    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Two half turns, because an arc that ends where it starts draws nothing.
    /// </summary>
    public static string Oval(float x, float y, float rx, float ry) =>
        $"M{x - rx} {y}a{rx} {ry} 0 0 1 {2 * rx} 0a{rx} {ry} 0 0 1 {-2 * rx} 0Z";

    /// <summary>A rounded rectangle, from its top left corner.</summary>
    public static string Box(float x, float y, float width, float height, float radius)
    {
        var (across, down, corner) = (width - 2 * radius, height - 2 * radius, $"a{radius} {radius} 0 0 1");
        return $"M{x + radius} {y}h{across}{corner} {radius} {radius}v{down}{corner} {-radius} {radius}"
            + $"h{-across}{corner} {-radius} {-radius}v{-down}{corner} {radius} {-radius}Z";
    }

    /// <summary>A star with one point straight up.</summary>
    public static string Star(float x, float y, float outer, float inner, int points = 5) =>
        Around(x, y, points * 2, i => (i % 2 == 0 ? outer : inner, i * 180f / points));

    /// <summary>
    /// Four corners make a tooth, two outer and two inner. The half step centres the first tooth on
    /// straight up: with 8 teeth its corners lie at -5.625 and 5.625 degrees.
    /// </summary>
    public static string Cog(float x, float y, float outer, float inner, int teeth) =>
        Around(x, y, teeth * 4, i => (i % 4 < 2 ? outer : inner, (i - 0.5f) * 90f / teeth));

    /// <summary>A four-pointed glint.</summary>
    public static string Glint(float x, float y, float radius) =>
        $"M{x} {y - radius}Q{x} {y} {x + radius} {y}Q{x} {y} {x} {y + radius}Q{x} {y} {x - radius} {y}Q{x} {y} {x} {y - radius}Z";

    /// <summary>
    /// Angles run clockwise from straight up, so 90 degrees lies to the right.
    /// </summary>
    private static string Around(float x, float y, int corners, Func<int, (float Radius, float Degrees)> corner) =>
        "M" + string.Join('L', Enumerable.Range(0, corners).Select(corner).Select(point =>
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(point.Degrees));
            return $"{x + sin * point.Radius:F2} {y - cos * point.Radius:F2}";
        })) + "Z";
}
