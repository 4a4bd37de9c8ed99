using System.Runtime.InteropServices;

namespace Orvane.Desktop;

/// <summary>
/// A software renderer takes and frees megabytes in every frame. Left alone, Linux's C library hands them back to the system each
/// time, and faulting them in again takes a quarter of the frame.
/// </summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MappingThreshold = -3;
    private const int Megabyte = 1 << 20;

    public static unsafe void KeepFreedMemory()
    {
        if (!TryFind("mallopt", out var address))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 64 * Megabyte);
        setOption(MappingThreshold, 8 * Megabyte);
    }

    public static unsafe void ReturnFreedMemory()
    {
        if (TryFind("malloc_trim", out var address))
            ((delegate* unmanaged<nuint, int>)address)(0);
    }

    private static bool TryFind(string function, out nint address)
    {
        address = 0;
        return OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out address);
    }
}
