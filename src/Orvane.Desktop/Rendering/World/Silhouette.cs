using System.Runtime.CompilerServices;

namespace Orvane.Desktop;

/// <summary>
/// The few triangles of a posed model that are enough for its shadow. Corners that lie close together become one, and the
/// triangles between them go; what is left still uses the model's own vertices, so nothing is posed twice.
/// </summary>
internal static class Silhouette
{
    // In the model's units: about as far as a shadow's edge is blurred on the ground that a crowd stands on. Coarser still, and
    // the shadows of hat brims and tails lose their notches.
    private const float Grain = 0.24f;

    private static readonly ConditionalWeakTable<Geometry, int[]> Known = [];

    public static int[] IndicesOf(Geometry geometry) => Known.GetValue(geometry, Coarsen);

    private static int[] Coarsen(Geometry geometry)
    {
        var standIns = new Dictionary<Vector3, int>();
        var kept = new HashSet<(int, int, int)>();
        var indices = new List<int>();
        for (var i = 0; i < geometry.Indices.Length; i += 3)
        {
            var (a, b, c) = (StandIn(geometry.Indices[i]), StandIn(geometry.Indices[i + 1]), StandIn(geometry.Indices[i + 2]));
            if (a != b && b != c && c != a && !kept.Contains((b, c, a)) && !kept.Contains((c, a, b)) && kept.Add((a, b, c)))
                indices.AddRange(a, b, c);
        }

        return [.. indices];

        int StandIn(int corner)
        {
            var cell = Vector3.Round(geometry.Vertices[corner].Position / Grain - new Vector3(0.5f));
            return standIns.TryAdd(cell, corner) ? corner : standIns[cell];
        }
    }
}
