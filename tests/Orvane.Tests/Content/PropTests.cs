/*
 * Compares the heights and extents of cages, plots, trough and feed. Both tests rest on TopAt,
 * which looks straight down on a point, so they measure the surface there rather than the bounding
 * box.
 */
namespace Orvane.Tests;

/// <summary>Measures the props where the rules and the layout rely on their shape.</summary>
public class PropTests
{
    [Fact]
    public void CagesFitTheirPlacesCarryTheirAnimalsAndCoverTheirPlots()
    {
        for (var stageNo = 1; stageNo <= Economy.StageCount; stageNo++)
        {
            Check(Cages.Sale(stageNo, 1), Cages.Plot, half: 2.7f, floor: 0.3f, triangles: 2200);
            Check(Cages.Sale(stageNo, 2), Cages.Plot, half: 2.7f, floor: 0.6f, triangles: 2200);
            Check(Cages.Sale(stageNo, 3), Cages.Plot, half: 2.7f, floor: 0.9f, triangles: 2200);
            Check(Cages.Showcase(stageNo), Cages.ShowcasePlot, half: 5, floor: 0.05f, triangles: 6500);
        }

        static void Check(Mesh cage, Mesh plot, float half, float floor, int triangles)
        {
            var shape = cage.Geometry;
            // The furthest extent from the origin on either side, so a cage of the right width
            // still fails if it stands off centre.
            var reach = Vector3.Max(shape.Max, -shape.Min);
            Assert.InRange(Math.Max(reach.X, reach.Z), half - 0.1f, half + 0.2f);
            Assert.InRange(shape.Indices.Length / 3, 1, triangles);
            Assert.InRange(TopAt(shape, Vector2.Zero), floor - 0.001f, floor + 0.025f);
            var corners = plot.Geometry.Vertices.Select(vertex => vertex.Position).Distinct();
            Assert.All(corners, at => Assert.True(at.Y < TopAt(shape, at.XZ())));
        }
    }

    [Fact]
    public void FeedShowsUntilTheTroughIsEmpty()
    {
        var (bottom, heap) = (TopAt(Cages.Trough.Geometry, Vector2.Zero), Cages.Feed.Geometry.Max.Y);
        // Together these put the heap's top between 0.03 and 0.06 above the trough's bottom: at
        // 0.05, feed sunk by 0.03 still shows and feed sunk by 0.06 does not.
        Assert.True(heap - 0.03f > bottom);
        Assert.True(heap - 0.06f < bottom);
    }

    /// <summary>The height of the highest surface over a point of the ground.</summary>
    private static float TopAt(Geometry shape, Vector2 point)
    {
        // Stays at this value when no triangle lies over the point, which fails the callers' lower
        // bounds.
        var top = float.MinValue;
        for (var i = 0; i < shape.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            // Each corner weighs as much as the signed area opposite it. Dividing by the sum
            // cancels the winding, so a point outside gets a negative weight. A sum of zero, from
            // a triangle seen edge-on, gives weights that fail the check below.
            var weights = new Vector3(Area(b, c), Area(c, a), Area(a, b));
            weights /= Vector3.Sum(weights);
            if (weights is { X: >= 0, Y: >= 0, Z: >= 0 })
                top = Math.Max(top, Vector3.Dot(weights, new Vector3(a.Y, b.Y, c.Y)));
        }

        return top;

        Vector3 Corner(int index) => shape.Vertices[shape.Indices[index]].Position;
        float Area(Vector3 p, Vector3 q) => Vector2.Cross(p.XZ() - point, q.XZ() - point);
    }
}
