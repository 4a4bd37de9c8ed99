/*
 * Checks each animal's model and icon against fixed limits. The full mesh is tested first, then
 * the coarse mesh is compared with it in triangles, bounds and colours. ShareOfEachColour gives
 * fractions of the surface, so meshes with different triangle counts can be compared.
 */
namespace Orvane.Tests;

public class AnimalLooksTests
{
    private const int IconPixels = 32;

    [Fact]
    public void EveryKindIsASoundModelWithinBudgetAndHasAnIcon()
    {
        Assert.Equal(Enumerable.Repeat(9, Economy.StageCount), AnimalLooks.ByStage.Select(looks => looks.Count));
        Assert.Distinct(AnimalLooks.All.Select(look => look.Kind));
        Assert.All(AnimalLooks.All, look =>
        {
            var geometry = look.Mesh.Geometry;
            var size = geometry.Max - geometry.Min;
            Assert.All(geometry.Vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), 0.01f));
            Assert.InRange(geometry.Min.Y, -0.05f, 0.02f);
            Assert.InRange(MathF.Max(size.Y, size.Z) * look.PreviewScale, 1.7f, 2.1f);

            // The small kinds are seen by the dozen.
            Assert.InRange(geometry.Indices.Length / 3, 1, size.Z < 2.5f ? 1150 : 1800);

            // The coarse version, shown when the kind is small on the screen, is the same animal in fewer triangles.
            var coarse = look.Mesh.Coarse!.Geometry;
            // For 3000 indices, the coarse mesh may have 1500 to 2400.
            Assert.InRange(coarse.Indices.Length, geometry.Indices.Length / 2, geometry.Indices.Length * 4 / 5);
            // The shifts of both corners of the bounding box together may reach a twentieth of the
            // animal's length.
            Assert.InRange(Vector3.Distance(coarse.Min, geometry.Min) + Vector3.Distance(coarse.Max, geometry.Max), 0, size.Z / 20);
            var (fine, rough) = (ShareOfEachColour(geometry), ShareOfEachColour(coarse));
            // A share that moves between colours counts twice: 0.1 lost by one and gained by
            // another gives the limit of 0.2.
            Assert.InRange(fine.Keys.Union(rough.Keys).Sum(colour => MathF.Abs(fine.GetValueOrDefault(colour) - rough.GetValueOrDefault(colour))), 0, 0.2f);

            // Four values make a pixel, and only a fourth value of 255 counts as opaque. Of 1024
            // pixels, 205 to 819 may be.
            var opaquePixels = look.Icon.Paint(IconPixels, IconPixels).Chunk(4).Count(pixel => pixel[3] == 255);
            Assert.InRange(opaquePixels / (float)(IconPixels * IconPixels), 0.2f, 0.8f);
        });
    }

    /// <summary>How much of the surface each colour covers.</summary>
    private static Dictionary<uint, float> ShareOfEachColour(Geometry geometry)
    {
        // The cross product's length is twice the triangle's area, but the factor cancels in the
        // division by the whole. A triangle counts wholly towards its first corner's colour.
        var areas = geometry.Indices.Chunk(3)
            .Select(corners => corners.Select(corner => geometry.Vertices[corner]).ToArray())
            .Select(t => (t[0].Color, Area: Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position).Length()))
            .GroupBy(triangle => triangle.Color, triangle => triangle.Area)
            .ToDictionary(colour => colour.Key, colour => colour.Sum());
        var whole = areas.Values.Sum();
        return areas.ToDictionary(colour => colour.Key, colour => colour.Value / whole);
    }
}
