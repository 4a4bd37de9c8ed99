using SDL;
using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>A native window with a current OpenGL 3.3 context. Disposing of it frees all that was made in the context.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    internal const int FirstWidth = 540;
    internal const int FirstHeight = 960;

    private readonly SDL_GLContextState* context;

    /// <summary>Opens the window hidden.</summary>
    /// <exception cref="StartupException">There is no display, or it lacks OpenGL 3.3.</exception>
    public GlWindow(string title)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        LeaveACoreToThisThread();
        // With no display SDL falls back on drivers that show nothing, and the game would run unseen.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException($"{title} needs a display, and none was found.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        DisplayFaults.HoldBack();
        Handle = SDL_CreateWindow(title, FirstWidth, FirstHeight, flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        DisplayFaults.LetThrough();
        if (context is null)
            throw new StartupException($"{title} needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");
        Gpu = new Gpu(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        if (Gpu.IsSoftware)
            NativeHeap.KeepFreedMemory();
    }

    public Gpu Gpu { get; }

    internal SDL_Window* Handle { get; }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    // A software renderer fills pixels on one thread for each core, while the thread that draws still hands it every triangle,
    // which is most of a frame's work there: with a core to spare, that thread need not wait for its turns on one. A count set
    // before is kept.
    private static void LeaveACoreToThisThread() =>
        SDL_setenv_unsafe("LP_NUM_THREADS", $"{Math.Max(Environment.ProcessorCount - 1, 1)}", 0);
}
