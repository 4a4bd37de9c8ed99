namespace Orvane.Engine;

/// <summary>A picture that is painted on demand, at whatever resolution it is about to be shown. Runs share sprites.</summary>
/// <param name="name">What the picture shows.</param>
/// <param name="size">Its natural size in canvas units.</param>
/// <param name="paint">Paints it at a width and height in pixels: premultiplied RGBA, top row first.</param>
public sealed class Sprite(string name, Vector2 size, Func<int, int, byte[]> paint)
{
    public string Name => name;

    public Vector2 Size => size;

    /// <summary>
    /// Above 0 the sprite is a frame: a rim this wide, in canvas units, keeps its size while the middle stretches.
    /// </summary>
    public float Border { get; init; }

    public byte[] Paint(int width, int height) => paint(width, height);

    public override string ToString() => name;
}
