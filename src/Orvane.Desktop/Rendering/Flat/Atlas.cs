using System.Runtime.InteropServices;

namespace Orvane.Desktop;

/// <summary>
/// One texture that small sprites and letters share, packed in shelves. When it is full it starts afresh, which also rids it of
/// all that is no longer shown; if that happens twice running, it grows. What it held before it started afresh is kept until it
/// next does, so that whatever is still shown goes back in without being painted again.
/// </summary>
/// <param name="gpu">Where the texture lives.</param>
/// <param name="beforeClearing">Draws whatever still depends on the old contents.</param>
internal sealed class Atlas(Gpu gpu, Action beforeClearing)
{
    // Larger pictures take shelves so tall that a few of them fill the atlas before long, and starting afresh costs a frame.
    public const int LargestPicture = 256;

    private const int FirstSize = 2048;
    private const int LargestSize = 8192;
    private const int ShelfStep = 8;
    private const int CrowdedFrames = 10 * Time.FramesPerSecond;

    private readonly Dictionary<(object Subject, int Level), Region> regions = [];
    private Dictionary<(object Subject, int Level), Picture> held = [];
    private Dictionary<(object Subject, int Level), Picture> heldBefore = [];
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private Texture texture = Texture.Colored(gpu.Gl, FirstSize, FirstSize);
    private int size = FirstSize;
    private long clearedAt = -CrowdedFrames;

    public Region? Find(object subject, int level = 0)
    {
        if (regions.TryGetValue((subject, level), out var region))
            return region;
        return heldBefore.Remove((subject, level), out var picture)
            ? Add(subject, level, picture.Width, picture.Height, picture.Pixels)
            : null;
    }

    /// <summary>Adds a picture of premultiplied RGBA, top row first.</summary>
    public Region Add(object subject, int level, int width, int height, byte[] pixels)
    {
        var (x, y) = Reserve(width + 2, height + 2);
        held[(subject, level)] = new Picture(width, height, pixels);
        texture.Write(x, y, width + 2, height + 2, WithBorder(MemoryMarshal.Cast<byte, uint>(pixels), width, height));
        var area = new Rect(new Vector2(x + 1, y + 1 + height) / size, new Vector2(x + 1 + width, y + 1) / size);
        return regions[(subject, level)] = new Region(texture, area);
    }

    // Repeats the outermost pixels, so that filtering never reaches a neighbour.
    private static uint[] WithBorder(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var bordered = new uint[(width + 2) * (height + 2)];
        for (var y = 0; y < height + 2; y++)
        {
            var source = pixels.Slice(Math.Clamp(y - 1, 0, height - 1) * width, width);
            var row = bordered.AsSpan(y * (width + 2), width + 2);
            source.CopyTo(row[1..]);
            (row[0], row[^1]) = (source[0], source[^1]);
        }

        return bordered;
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        foreach (ref var shelf in CollectionsMarshal.AsSpan(shelves))
        {
            if (shelf.Height < height || shelf.Height > height * 1.3f + ShelfStep || shelf.Used + width > size)
                continue;
            shelf.Used += width;
            return (shelf.Used - width, shelf.Top);
        }

        var top = shelves.Count > 0 ? shelves[^1].Top + shelves[^1].Height : 0;
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (top + shelfHeight > size)
        {
            Clear();
            top = 0;
        }

        shelves.Add((top, shelfHeight, width));
        return (0, top);
    }

    private void Clear()
    {
        beforeClearing();
        regions.Clear();
        (heldBefore, held) = (held, heldBefore);
        held.Clear();
        shelves.Clear();
        if (gpu.Frame - clearedAt < CrowdedFrames && size < LargestSize)
        {
            size *= 2;
            texture.Dispose();
            texture = Texture.Colored(gpu.Gl, size, size);
        }

        clearedAt = gpu.Frame;
    }

    private readonly record struct Picture(int Width, int Height, byte[] Pixels);
}
