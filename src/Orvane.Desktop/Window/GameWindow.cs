using Orvane.Content;
using SDL;
using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>The window that the player sees: upright like a phone at first, and as tall as suits the screen.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float Aspect = 9f / 16;
    private const float ShareOfScreen = 0.9f;
    private const int LeastSide = 200;
    private const int IconSize = 128;

    private readonly GlWindow window = new(BuildSettings.Title);

    public GameWindow()
    {
        // The click that brings the window to the front is a touch too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        FitToScreen();
        SetIcon(Icons.Footprint);
        SDL_SetWindowMinimumSize(window.Handle, LeastSide, LeastSide);
        SDL_ShowWindow(window.Handle);
        SDL_GL_SetSwapInterval(Gpu.IsSoftware ? 0 : 1);
    }

    public Gpu Gpu => window.Gpu;

    public Surface Surface
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window.Handle, &width, &height);
            return new Surface(0, Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to each of the points that the mouse moves in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window.Handle);

    public bool IsInSight =>
        (SDL_GetWindowFlags(window.Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    public bool IsUnderMouse => SDL_GetMouseFocus() == window.Handle;

    public void Present() => SDL_GL_SwapWindow(window.Handle);

    public void Dispose() => window.Dispose();

    private void FitToScreen()
    {
        SDL_Rect screen;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window.Handle), &screen))
            return;
        var height = MathF.Min(screen.h, screen.w / Aspect) * ShareOfScreen;
        // Without a graphics card every pixel costs.
        if (Gpu.IsSoftware)
            height = MathF.Min(height, GlWindow.FirstHeight);
        var width = MathF.Round(height * Aspect);
        SDL_SetWindowSize(window.Handle, (int)width, (int)height);
        SDL_SetWindowPosition(window.Handle, screen.x + (screen.w - (int)width) / 2, screen.y + (screen.h - (int)height) / 2);
    }

    private void SetIcon(Sprite sprite)
    {
        var pixels = sprite.Paint(IconSize, IconSize);
        // A window's icon has straight alpha, where a sprite's is premultiplied.
        for (var i = 0; i < pixels.Length; i++)
        {
            if (i % 4 != 3 && pixels[i | 3] is > 0 and var alpha)
                pixels[i] = (byte)Math.Min(pixels[i] * 255 / alpha, 255);
        }

        fixed (byte* first = pixels)
        {
            const SDL_PixelFormat format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, format, (nint)first, IconSize * 4);
            SDL_SetWindowIcon(window.Handle, icon);
            SDL_DestroySurface(icon);
        }
    }
}
