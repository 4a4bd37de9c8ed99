using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>
/// Turns an error from the X server, such as another program destroying the window, into a request to quit. Left to itself, the
/// X library would end the process on the spot, before the last save.
/// </summary>
internal static unsafe class DisplayFaults
{
    private static volatile bool wereRaised;
    private static ILog? log;
    private static delegate* unmanaged<nint, Refusal*, int> heldBack;
    private static string? firstHeldBack;

    public static bool WereRaised => wereRaised;

    /// <summary>
    /// Call before the window and its OpenGL context are made, and <see cref="LetThrough"/> after. Until then the X server's
    /// refusals are only held back: the window library guards the making of the context against them, but not its first trial
    /// of the driver, which the X server refuses when no driver can be loaded. The context is then missing, which the game explains.
    /// </summary>
    public static void HoldBack() => heldBack = SetHandler(&Ignore);

    public static void LetThrough()
    {
        if (heldBack is not null)
            SetHandler(heldBack);
    }

    /// <summary>Call once the window is open. A refusal that was held back while it was made is logged then.</summary>
    public static void Catch(ILog log)
    {
        DisplayFaults.log = log;
        if (firstHeldBack is not null)
            log.Warning($"While the window was made, the display refused {firstHeldBack}.");
        SetHandler(&Raise);
    }

    // Returns the handler that it replaces, or none if the display is not the X server's.
    private static delegate* unmanaged<nint, Refusal*, int> SetHandler(delegate* unmanaged<nint, Refusal*, int> handler)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad("libX11.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var address))
            return null;
        return ((delegate* unmanaged<delegate* unmanaged<nint, Refusal*, int>, delegate* unmanaged<nint, Refusal*, int>>)address)(
            handler);
    }

    [UnmanagedCallersOnly]
    private static int Ignore(nint display, Refusal* refusal)
    {
        firstHeldBack ??= Describe(refusal);
        return 0;
    }

    [UnmanagedCallersOnly]
    private static int Raise(nint display, Refusal* refusal)
    {
        if (!wereRaised)
            log?.Warning($"The display refused {Describe(refusal)}.");
        wereRaised = true;
        return 0;
    }

    private static string Describe(Refusal* refusal) => $"request {refusal->Request}.{refusal->Minor} with error {refusal->Code}";

    /// <summary>The X library's account of an error, as far as the game reads it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Refusal
    {
        public int Type;
        public nint Display;
        public nuint Resource;
        public nuint Serial;
        public byte Code;
        public byte Request;
        public byte Minor;
    }
}
