namespace Orvane.Content;

/// <summary>
/// Scenery of one material, merged into a grid of chunks that can be culled. Nothing is planned or sculpted until a chunk is
/// drawn.
/// </summary>
internal sealed class Patchwork
{
    private readonly Mesh[] chunks;
    private readonly Material material;

    public Patchwork(Rect area, int columns, int rows, Material material, Action<Plot> plan)
    {
        var pieces = new Lazy<ILookup<int, Action<MeshBuilder>>>(() =>
        {
            var plot = new Plot();
            plan(plot);
            return plot.Pieces.ToLookup(piece => ChunkAt(piece.Place), piece => piece.Sculpt);
        });
        this.material = material;
        chunks = [.. Enumerable.Range(0, columns * rows).Select(chunk => MeshBuilder.Sculpt(mesh =>
        {
            // Plans lay the ground from the bottom up; drawn from the top down, what is covered is never shaded.
            foreach (var sculpt in pieces.Value[chunk].Reverse())
                sculpt(mesh);
        }))];

        int ChunkAt(Vector2 place)
        {
            var grid = new Vector2(columns, rows);
            var cell = Vector2.Clamp((place - area.Min) / area.Size * grid, Vector2.Zero, grid - Vector2.One);
            return (int)cell.Y * columns + (int)cell.X;
        }
    }

    public static Template Template(string name, params Patchwork[] layers) => new(name, node =>
    {
        foreach (var layer in layers)
        {
            foreach (var chunk in layer.chunks)
                node.AddChild("Chunk").Add(new MeshRenderer(chunk) { Material = layer.material });
        }
    });
}
