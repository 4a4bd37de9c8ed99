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

    public static bool WereRaised => wereRaised;

    /// <summary>Call once the window is open.</summary>
    public static void Catch(ILog log)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad("libX11.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var address))
            return;
        DisplayFaults.log = log;
        ((delegate* unmanaged<delegate* unmanaged<nint, Refusal*, int>, nint>)address)(&Raise);
    }

    [UnmanagedCallersOnly]
    private static int Raise(nint display, Refusal* refusal)
    {
        if (!wereRaised)
            log?.Warning($"The display refused request {refusal->Request}.{refusal->Minor} with error {refusal->Code}.");
        wereRaised = true;
        return 0;
    }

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
