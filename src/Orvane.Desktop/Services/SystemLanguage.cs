using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>
/// The language that the user prefers. The runtime cannot tell, as the game is built to run under the invariant culture.
/// </summary>
internal static class SystemLanguage
{
    public static unsafe string Read()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = locales is not null && count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return language ?? "en";
    }
}
