/*
 * Renders a mesh on the processor into two parallel arrays, a depth and a colour for each sample,
 * and turns them into a picture. The constructor clears the depths, then Draw lights the mesh's
 * corners and hands its triangles to Fill, which keeps the nearest surface. Develop comes last: it
 * measures how far empty samples lie from the model, inks the outline and inner edges, and
 * averages samples into pixels.
 */
namespace Orvane.Content;

/// <summary>The software renderer behind <see cref="Portrait"/>. It draws oversized and averages, for smooth edges.</summary>
internal sealed class PortraitRaster
{
    private const int Oversampling = 2;
    private const float Nothing = float.MaxValue;

    /// <summary>As a share of the picture's width.</summary>
    private const float OutlineWidth = 0.024f;

    /// <summary>A step in depth greater than this share of the picture's width is inked, to part a limb from the body.</summary>
    private const float InkedStep = 0.05f;

    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.35f, 0.75f, -0.6f));
    private static readonly Vector3 Sun = new(1.08f, 1.05f, 0.98f);
    private static readonly Vector3 Shade = new(0.74f, 0.7f, 0.78f);
    private static readonly Vector3 Ink = new(0.17f, 0.12f, 0.2f);

    private readonly int columns;
    private readonly int rows;
    private readonly float[] depths;
    private readonly Vector3[] colors;

    public PortraitRaster(int width, int height)
    {
        (columns, rows) = (width * Oversampling, height * Oversampling);
        (depths, colors) = (new float[columns * rows], new Vector3[columns * rows]);
        Array.Fill(depths, Nothing);
    }

    public void Draw(Geometry geometry, Quaternion view, Matrix4x4 toPicture)
    {
        // Z is left unscaled, so depths stay shares of the picture's width, which is what
        // InkedStep is compared with.
        var toSamples = toPicture * Matrix4x4.CreateScale(columns, rows, 1);
        var corners = Array.ConvertAll(geometry.Vertices, vertex => new Corner(
            Vector3.Transform(vertex.Position, toSamples),
            Light(vertex.Color, Vector3.Transform(vertex.Normal, view))));
        for (var i = 0; i < geometry.Indices.Length; i += 3)
            Fill(corners[geometry.Indices[i]], corners[geometry.Indices[i + 1]], corners[geometry.Indices[i + 2]]);
    }

    /// <summary>The finished picture: premultiplied RGBA, top row first.</summary>
    public byte[] Develop()
    {
        var distances = DistancesToModel();
        var (width, height, outline) = (columns / Oversampling, rows / Oversampling, columns * OutlineWidth);
        var pixels = new byte[width * height * 4];
        for (var pixel = 0; pixel < width * height; pixel++)
        {
            var sum = Vector4.Zero;
            for (var sample = 0; sample < Oversampling * Oversampling; sample++)
            {
                // Samples 0 to 3 run across, then down, inside the pixel. With 256 columns, sample
                // 3 of pixel 129 is in row 3, column 3, at index 771.
                var at = (pixel / width * Oversampling + sample / Oversampling) * columns
                    + pixel % width * Oversampling + sample % Oversampling;
                // Zero means the model itself. Outside it the ink fades out: with 256 columns the
                // outline is 6.144, so a distance of 6 gets full ink and 7 gets 0.144.
                if (distances[at] == 0)
                    sum += new Vector4(IsBehindEdge(at) ? Vector3.Lerp(colors[at], Ink, 0.6f) : colors[at], 1);
                else if (distances[at] < outline + 1)
                    sum += new Vector4(Ink, 1) * MathF.Min(outline + 1 - distances[at], 1);
            }

            // Empty samples add nothing but still count, so colour and alpha shrink together and
            // come out premultiplied.
            sum /= Oversampling * Oversampling;
            BitConverter.TryWriteBytes(pixels.AsSpan(pixel * 4), new Color(sum.X, sum.Y, sum.Z, sum.W).Pack());
        }

        return pixels;
    }

    private static Vector3 Light(uint packed, Vector3 normal)
    {
        var color = new Vector3(packed & 255, packed >> 8 & 255, packed >> 16 & 255) / 255;
        // A normal straight at the light gives 1.1, cut to 1; one at right angles gives 0.4; one
        // facing away gives -0.3, cut to 0.
        var sunlight = Math.Clamp(Vector3.Dot(normal, ToLight) * 0.7f + 0.4f, 0, 1);
        return Vector3.Min(color * Vector3.Lerp(Shade, Sun, sunlight), Vector3.One);
    }

    private void Fill(Corner a, Corner b, Corner c)
    {
        var (toB, toC) = (b.At - a.At, c.At - a.At);
        // Twice the signed area, positive for a triangle that faces the viewer. Skipping the rest
        // drops back faces and keeps the divisions by area from meeting a zero.
        var area = toB.X * toC.Y - toB.Y * toC.X;
        if (area <= 0)
            return;
        var (min, max) = (Vector3.Min(a.At, Vector3.Min(b.At, c.At)), Vector3.Max(a.At, Vector3.Max(b.At, c.At)));
        var (left, right) = (Math.Max((int)min.X, 0), Math.Min((int)max.X, columns - 1));
        for (var y = Math.Max((int)min.Y, 0); y <= Math.Min((int)max.Y, rows - 1); y++)
        {
            for (var x = left; x <= right; x++)
            {
                var (across, down) = (x + 0.5f - a.At.X, y + 0.5f - a.At.Y);
                // The weights of b and c; a gets what is left. With toB (4, 0), toC (0, 4) and a
                // sample 1 across and 2 down, u is 0.25 and v is 0.5.
                var (u, v) = ((across * toC.Y - down * toC.X) / area, (down * toB.X - across * toB.Y) / area);
                var (depth, at) = (a.At.Z + u * toB.Z + v * toC.Z, y * columns + x);
                // The slack above 1 allows for rounding along the edge from b to c. At equal
                // depths the triangle drawn first stays.
                if (u >= 0 && v >= 0 && u + v <= 1.0001f && depth < depths[at])
                    (depths[at], colors[at]) = (depth, a.Color * (1 - u - v) + b.Color * u + c.Color * v);
            }
        }
    }

    private bool IsBehindEdge(int at)
    {
        var reach = Math.Max(columns / 200, 1);
        return IsNearer(at - reach) || IsNearer(at + reach) || IsNearer(at - reach * columns) || IsNearer(at + reach * columns);

        // The cast turns a negative index into a huge one, so a single test rejects both ends of
        // the array. Only the farther side of a step is inked.
        bool IsNearer(int other) => (uint)other < depths.Length && depths[other] < depths[at] - InkedStep;
    }

    /// <summary>How many samples each is from the model, near enough: one sweep down the picture and one back up.</summary>
    private float[] DistancesToModel()
    {
        var distances = Array.ConvertAll(depths, depth => depth == Nothing ? Nothing : 0);
        // The first sweep carries distances down and rightward, the second up and leftward. A
        // slanted step costs 1.4, close to the square root of 2.
        foreach (var step in (ReadOnlySpan<int>)[1, -1])
        {
            for (var y = step > 0 ? 1 : rows - 2; (uint)y < rows; y += step)
            {
                for (var x = step > 0 ? 1 : columns - 2; x > 0 && x < columns - 1; x += step)
                {
                    var (at, before) = (y * columns + x, (y - step) * columns + x);
                    if (distances[at] == 0)
                        continue;
                    var straight = float.MinNative(distances[at - step], distances[before]) + 1;
                    var slanted = float.MinNative(distances[before - 1], distances[before + 1]) + 1.4f;
                    distances[at] = float.MinNative(distances[at], float.MinNative(straight, slanted));
                }
            }
        }

        return distances;
    }

    private readonly record struct Corner(Vector3 At, Vector3 Color);
}
