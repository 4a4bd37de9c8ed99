namespace Orvane.Content;

/// <summary>Repeatable unevenness, so that scenery is the same on every run and takes nothing from the game's dice.</summary>
internal static class Mottle
{
    /// <summary>A number in [0, 1) that looks unrelated to its neighbours'.</summary>
    public static float At(int x, int y = 0)
    {
        var bits = (uint)x * 0x9E3779B1 + (uint)y * 0x7FEB352D + 0x68E31DA4;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        bits = (bits ^ bits >> 13) * 0x2C1B3C6D;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>One of many unrelated numbers in [0, 1) that belong to a place.</summary>
    public static float At(Vector2 place, int draw) => At((int)(place.X * 37) + draw * 7919, (int)(place.Y * 37));

    public static float Between(Vector2 place, int draw, float min, float max) => float.Lerp(min, max, At(place, draw));

    public static T Pick<T>(Vector2 place, int draw, IReadOnlyList<T> options) => options[(int)(At(place, draw) * options.Count)];

    /// <summary>Rolling values in [0, 1), with about one swell to a unit.</summary>
    public static float Smooth(Vector2 point)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (u, v) = (Soften(point.X - x), Soften(point.Y - y));
        return float.Lerp(float.Lerp(At(x, y), At(x + 1, y), u), float.Lerp(At(x, y + 1), At(x + 1, y + 1), u), v);
    }

    /// <summary>Points about <paramref name="spacing"/> apart that cover an area with no rows to be seen.</summary>
    public static IEnumerable<Vector2> Scatter(Rect area, float spacing)
    {
        for (var z = area.Min.Y; z < area.Max.Y; z += spacing)
        {
            for (var x = area.Min.X; x < area.Max.X; x += spacing)
            {
                var cell = new Vector2(x, z);
                var point = cell + new Vector2(Between(cell, 1, 0.1f, 0.9f), Between(cell, 2, 0.1f, 0.9f)) * spacing;
                if (area.Contains(point))
                    yield return point;
            }
        }
    }

    private static float Soften(float t) => t * t * (3 - 2 * t);
}
