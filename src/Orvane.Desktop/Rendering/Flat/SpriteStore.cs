using System.Runtime.InteropServices;

namespace Orvane.Desktop;

/// <summary>
/// Paints sprites when they are first shown at a size, or on another thread beforehand when that size can be foreseen, and keeps
/// them: small ones in the atlas, large ones apart.
/// </summary>
internal sealed class SpriteStore
{
    // A size that lasts fewer frames than this is a step in a tween, and not worth painting.
    private const int Patience = 12;
    private const int IdleSeconds = 60;

    private static readonly Sprite White =
        new("White", Vector2.One, (width, height) => [.. Enumerable.Repeat((byte)255, width * height * 4)]);

    private readonly Gpu gpu;
    private readonly Atlas atlas;
    private readonly Dictionary<(Sprite, int Level), (long Since, long Until)> wishes = [];
    private readonly Dictionary<(Sprite, int Level), Task<byte[]>> foreseen = [];
    private readonly GpuCache<(Sprite Sprite, int Level, bool Repeats), Texture> textures;

    public SpriteStore(Gpu gpu, Atlas atlas)
    {
        (this.gpu, this.atlas) = (gpu, atlas);
        textures = new GpuCache<(Sprite Sprite, int Level, bool Repeats), Texture>(IdleSeconds, key =>
        {
            var (width, height) = key.Sprite.SizeAt(key.Level);
            var texture = Texture.Colored(gpu.Gl, width, height, Paint(key.Sprite, key.Level));
            return key.Repeats ? texture.Repeating() : texture;
        });
    }

    public bool IsImpatient { get; set; }

    /// <summary>Plain white, for shapes that have no picture.</summary>
    public Region Blank => Get(White, 1, 1);

    public void Sweep()
    {
        textures.Sweep();
        foreach (var (key, wish) in wishes)
        {
            if (wish.Until < gpu.Frame - 1)
                wishes.Remove(key);
        }
    }

    /// <summary>
    /// A sprite whose longer side is now shown at some number of pixels, and is likely to come to rest at another. A size other
    /// than the resting one is painted once it has lasted, on another thread, and the resting picture stands in until then.
    /// </summary>
    public Region Get(Sprite sprite, float shownPixels, float restingPixels)
    {
        var (level, resting) = (SpriteSizes.LevelFor(shownPixels), SpriteSizes.LevelFor(restingPixels));
        if (atlas.Find(sprite, level) is { } region)
            return region;
        if (level == resting || IsImpatient || IsPainted(sprite, level))
            return AtLevel(sprite, level);
        if (!HasLasted(sprite, level))
            return AtLevel(sprite, resting);
        if (foreseen.TryGetValue((sprite, level), out var painting))
            return AtLevel(sprite, painting.IsCompleted ? level : resting);
        Foresee(sprite, level);
        return AtLevel(sprite, resting);
    }

    /// <summary>Starts painting a sprite on another thread, at the size that it is likely to be shown at.</summary>
    public void Foresee(Sprite sprite, float restingPixels) => Foresee(sprite, SpriteSizes.LevelFor(restingPixels));

    // Called for every picture in every frame, so what starts the painting lies apart: its closure would be made on every call.
    private void Foresee(Sprite sprite, int level)
    {
        if (!IsPainted(sprite, level) && !foreseen.ContainsKey((sprite, level)))
            foreseen[(sprite, level)] = Elsewhere(sprite, level);
    }

    private static Task<byte[]> Elsewhere(Sprite sprite, int level)
    {
        var (width, height) = sprite.SizeAt(level);
        return Task.Run(() => sprite.Paint(width, height));
    }

    public Texture Repeating(Sprite sprite, float pixels) => textures[(sprite, SpriteSizes.LevelFor(pixels), true)];

    private bool HasLasted(Sprite sprite, int level)
    {
        ref var wish = ref CollectionsMarshal.GetValueRefOrAddDefault(wishes, (sprite, level), out var exists);
        wish = (exists ? wish.Since : gpu.Frame, gpu.Frame);
        return wish.Until - wish.Since >= Patience;
    }

    private static bool IsLarge(int level) => SpriteSizes.PixelsAt(level) > Atlas.LargestPicture;

    private bool IsPainted(Sprite sprite, int level) =>
        IsLarge(level) ? textures.Contains((sprite, level, false)) : atlas.Find(sprite, level) is not null;

    private Region AtLevel(Sprite sprite, int level)
    {
        if (atlas.Find(sprite, level) is { } region)
            return region;
        if (IsLarge(level))
            return new Region(textures[(sprite, level, false)], new Rect(Vector2.UnitY, Vector2.UnitX));
        var (width, height) = sprite.SizeAt(level);
        return atlas.Add(sprite, level, width, height, Paint(sprite, level));
    }

    private byte[] Paint(Sprite sprite, int level)
    {
        if (foreseen.Remove((sprite, level), out var painting))
            return painting.Result;
        var (width, height) = sprite.SizeAt(level);
        return sprite.Paint(width, height);
    }
}
