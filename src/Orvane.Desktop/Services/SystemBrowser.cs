using SDL;

namespace Orvane.Desktop;

/// <summary>
/// Hands an address to the system's browser, never by way of a shell. A bare name is a page shipped beside the game.
/// </summary>
internal sealed class SystemBrowser(ILog log) : IAddressOpener
{
    public void Open(string address)
    {
        var uri = Uri.TryCreate(address, UriKind.Absolute, out var page)
            ? page
            : new Uri(Path.Combine(AppContext.BaseDirectory, address));
        if (!SDL3.SDL_OpenURL(uri.AbsoluteUri))
            log.Warning($"No browser would open {uri}: {SDL3.SDL_GetError()}");
    }
}
