namespace Orvane.Content;

// The small shapes that features are made of. Each grows along +Y from the origin of the current space.
internal sealed partial class AnimalSculptor
{
    private void Dot(float radius, Color color) => builder.Lathe(default, [(radius, 0), (0, radius * 0.2f)], color, Sides(7));

    private void Spike(float length, float radius, Color color, int sides = 5) =>
        builder.Lathe(default, [(radius, -radius * 0.4f), (0, length)], color, sides);

    private void Spike(Vector3 root, Vector3 reach, float radius, Color color, int sides = 5)
    {
        using (builder.Aimed(root, reach))
            Spike(reach.Length(), radius, color, sides);
    }

    /// <summary>A horn whose tip bends toward +Z by a share of its length.</summary>
    private void Horn(float length, float radius, float bend, Color color) => builder.Tube(
        [
            new(new(0, -radius, 0), radius * 1.1f),
            new(new(0, length * 0.55f, 0), radius * 0.72f),
            new(new(0, length, length * bend), 0),
        ],
        color,
        6);

    /// <summary>A pointed leaf in the XY plane: a feather, or a plate of bone.</summary>
    private void Leaf(float length, float width, Color color, Color tip)
    {
        using (builder.At(new(0, length * 0.5f, 0), scale: new(width / 2, length / 2, width)))
        {
            builder.Plate(
                [new(0, -1.5f), new(-1, 0.1f), new(-0.56f, 0.68f), new(0, 1), new(0.56f, 0.68f), new(1, 0.1f), new(0, -1.5f)],
                0.42f,
                [1],
                facet => facet.Band is 0 or 5 ? color : tip);
        }
    }

    /// <summary>Feathers spread over so many degrees of the XY plane, the longest in the middle.</summary>
    private void Feathers(int count, float spread, float length)
    {
        foreach (var (angle, swell) in Row(-spread / 2, spread / 2, count))
        {
            using (builder.At(new(0, 0, swell * length * 0.08f), new(0, 0, angle)))
                Leaf(length * (0.7f + 0.3f * swell), length * 0.46f, Color.Lerp(accent, marks, 0.25f), accent);
        }
    }

    /// <summary>Part of an oval in the XY plane, spread evenly about +Y. Every other point is drawn in by the scallop.</summary>
    private static Vector2[] Arc(float width, float height, float spread, int sectors, float scallop = 0) =>
    [
        .. Enumerable.Range(0, sectors + 1).Select(point =>
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(spread * ((float)point / sectors - 0.5f)));
            return new Vector2(sin * width, cos * height) * (1 - point % 2 * scallop);
        }),
    ];
}
