namespace Orvane.Content;

// Living shapes. They are shaded smoothly but coloured triangle by triangle, so a pattern is crisp at no cost in triangles.
public sealed partial class MeshBuilder
{
    /// <summary>Like <see cref="At"/>, but tips the space's +Y toward a direction by the shortest turn.</summary>
    public Scope Aimed(Vector3 position, Vector3 up)
    {
        var turn = new Quaternion(Vector3.Cross(Vector3.UnitY, up), up.Length() + up.Y);
        turn = turn.LengthSquared() > 1e-10f ? Quaternion.Normalize(turn) : Rotations.Euler(180, 0, 0);
        return Enter(Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(position));
    }

    public void Tube(ReadOnlySpan<Hoop> hoops, Color color, int sides) => Tube(hoops, _ => color, sides);

    /// <summary>
    /// A skin stretched over a row of hoops, which turn with its course unless it <paramref name="isStraight"/>: then they all
    /// face +Z. A hoop with no width closes an end.
    /// </summary>
    public void Tube(ReadOnlySpan<Hoop> hoops, Func<Facet, Color> paint, int sides, bool isStraight = false)
    {
        var asked = sides;
        sides = SidesFor(asked);
        if (sides != asked)
        {
            // Each band takes the colour of the full tube's band at its middle.
            var (fullPaint, given, lowest) = (paint, sides, (asked - 1) / 2);
            paint = facet => fullPaint(facet with { Band = Math.Min((2 * facet.Band + 1) * asked / (2 * given), lowest) });
        }

        var grid = new Stitch[hoops.Length, sides + 1];
        for (var row = 0; row < hoops.Length; row++)
        {
            for (var side = 0; side <= sides; side++)
            {
                var (position, normal) = Hoop.Surface(hoops, row, MathF.Tau * side / sides, isStraight);
                grid[row, side] = new Stitch(position, normal, hoops[row].Bone ?? Bone);
            }
        }

        Quilt(grid, paint, mirrorFrom: (sides + 1) / 2);
    }

    /// <summary>
    /// A lens in the XY plane, thickest at the origin and thin at its outline. Its facets' rows are the zones, whose outer edges
    /// are given as shares of the way to the outline, and their bands are the sectors between the outline's points.
    /// </summary>
    public void Plate(ReadOnlySpan<Vector2> outline, float thickness, ReadOnlySpan<float> zones, Func<Facet, Color> paint)
    {
        foreach (var face in (ReadOnlySpan<int>)[1, -1])
        {
            var grid = new Stitch[zones.Length + 1, outline.Length];
            for (var row = 0; row <= zones.Length; row++)
            {
                var reach = row == 0 ? 0 : zones[row - 1];
                for (var point = 0; point < outline.Length; point++)
                {
                    grid[row, point] = new Stitch(
                        new Vector3(outline[point] * reach, face * thickness / 2 * MathF.Sqrt(1 - reach * reach)),
                        new Vector3(Vector2.Normalize(outline[point]) * reach * reach, face).Direction(),
                        Bone);
                }
            }

            Quilt(grid, paint, mirrorFrom: outline.Length);
        }
    }

    /// <summary>Covers a grid with triangles, which share a corner wherever they share its colour.</summary>
    private void Quilt(Stitch[,] grid, Func<Facet, Color> paint, int mirrorFrom)
    {
        var made = new Dictionary<(int Row, int Column, Color Color), int>();
        var (outerBone, cells) = (Bone, grid.GetLength(1) - 1);
        for (var row = 0; row < grid.GetLength(0) - 1; row++)
        {
            // The diagonals alternate, so that half-coloured cells pair up into even points.
            var (near, far) = row % 2 == 0 ? (row, row + 1) : (row + 1, row);
            for (var cell = 0; cell < cells; cell++)
            {
                var (band, top, bottom) = cell < mirrorFrom ? (cell, cell, cell + 1) : (cells - 1 - cell, cell + 1, cell);
                var (upper, lower) = (paint(new Facet(row, band, true)), paint(new Facet(row, band, false)));
                AddTriangle(Corner(near, top, upper), Corner(far, top, upper), Corner(far, bottom, upper));
                AddTriangle(Corner(near, top, lower), Corner(near, bottom, lower), Corner(far, bottom, lower));
            }
        }

        Bone = outerBone;

        int Corner(int row, int column, Color color)
        {
            if (made.TryGetValue((row, column, color), out var index))
                return index;
            Bone = grid[row, column].Bone;
            return made[(row, column, color)] = AddVertex(grid[row, column].Position, grid[row, column].Normal, color);
        }
    }

    private readonly record struct Stitch(Vector3 Position, Vector3 Normal, int Bone);
}
