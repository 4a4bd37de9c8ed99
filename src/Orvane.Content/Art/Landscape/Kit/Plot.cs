namespace Orvane.Content;

/// <summary>A list of the pieces of some scenery, each noted with the place that decides which chunk it joins.</summary>
internal sealed class Plot
{
    private readonly List<(Vector2 Place, Action<MeshBuilder> Sculpt)> pieces = [];

    public IReadOnlyList<(Vector2 Place, Action<MeshBuilder> Sculpt)> Pieces => pieces;

    public void Add(Vector2 place, Action<MeshBuilder> sculpt) => pieces.Add((place, sculpt));

    public void Put(Mesh prop, Vector2 place, float yaw = 0, float scale = 1, float level = 0) => Add(place, mesh =>
    {
        using (mesh.At(place.OnGround().Raised(level), new(0, yaw, 0), new Vector3(scale)))
            mesh.Stamp(prop);
    });

    /// <summary>Puts down one of several props, at a size and within a turn that depend on the place.</summary>
    public void Strew(IReadOnlyList<Mesh> props, Vector2 place, float minScale, float maxScale, float maxYaw = 180) => Put(
        Mottle.Pick(
            place, 3, props), place, Mottle.Between(place, 4, -maxYaw, maxYaw), Mottle.Between(place, 5, minScale, maxScale));

    /// <summary>Ground cover is one-sided and modelled to face the camera, so it is hardly turned.</summary>
    public void Sprinkle(IReadOnlyList<Mesh> cover, Vector2 place) => Strew(cover, place, 0.95f, 1.45f, 30);

    public void Patch(Vector2 place, float radius, float level, Color color) =>
        Add(place, mesh => mesh.Splodge(place, radius, level, color));

    /// <summary>A flat band along a line, from one offset to its right to another. Both may vary from place to place.</summary>
    public void Band(IReadOnlyList<Vector2> line, Func<Vector2, (float From, float To)> span, float level, Paint paint)
    {
        for (var i = 1; i < line.Count; i++)
        {
            var (start, end) = (Across(i - 1), Across(i));
            Add(line[i], mesh => mesh.Face([start.From, start.To, end.To, end.From], Vector3.UnitY, paint));
        }

        (Vector3 From, Vector3 To) Across(int i)
        {
            var along = Vector2.Normalize(line[Math.Min(i + 1, line.Count - 1)] - line[Math.Max(i - 1, 0)]);
            var middle = line[i].OnGround().Raised(level);
            var right = new Vector3(along.Y, 0, -along.X);
            var (from, to) = span(line[i]);
            return (middle + right * from, middle + right * to);
        }
    }
}
