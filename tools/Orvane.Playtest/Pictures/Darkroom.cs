using Orvane.Desktop;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Orvane.Playtest;

/// <summary>Takes pictures of the current run with the game's own renderer, in a window that is never shown.</summary>
public sealed class Darkroom : IDisposable
{
    private readonly GlWindow window = new("Darkroom");
    private readonly Renderer renderer;
    private readonly RenderTarget target;
    private readonly Housekeeper? housekeeper;

    /// <summary>Draws at full quality, or else just as the game's window would on this machine.</summary>
    public Darkroom(bool asInWindow = false)
    {
        renderer = new Renderer(Gpu, asInWindow ? Quality.For(Gpu) : Quality.Full) { IsStill = !asInWindow };
        target = new RenderTarget(Gpu.Gl);
        housekeeper = asInWindow ? new Housekeeper() : null;
    }

    /// <summary>Has the counts of the latest picture.</summary>
    public Gpu Gpu => window.Gpu;

    private static Vector2 Size => Run.Current.Display.PixelSize;

    /// <summary>Draws a frame at the display's size and waits until it is finished.</summary>
    public void Draw()
    {
        renderer.Draw(target.Prepare((int)Size.X, (int)Size.Y));
        Gpu.Gl.Finish();
        housekeeper?.AfterPicture();
    }

    /// <summary>Draws a frame and returns it.</summary>
    public SKBitmap Take()
    {
        Draw();
        var picture = new SKBitmap((int)Size.X, (int)Size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = picture.GetPixelSpan();
        for (var row = 0; row < picture.Height; row++)
        {
            var line = pixels.Slice((picture.Height - 1 - row) * picture.RowBytes, picture.RowBytes);
            Gpu.Gl.ReadPixels(0, row, (uint)picture.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, line);
        }

        return picture;
    }

    public void Save(string pngPath)
    {
        using var picture = Take();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        using var file = File.Create(pngPath);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose() => window.Dispose();
}
