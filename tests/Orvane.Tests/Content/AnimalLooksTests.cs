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

            var opaquePixels = look.Icon.Paint(IconPixels, IconPixels).Chunk(4).Count(pixel => pixel[3] == 255);
            Assert.InRange(opaquePixels / (float)(IconPixels * IconPixels), 0.2f, 0.8f);
        });
    }
}
