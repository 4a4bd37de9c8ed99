namespace Orvane;

/// <summary>Opens web pages and the game's own privacy page, and nothing else: an address must never start a program.</summary>
public static class Addresses
{
    public static void Open(string address)
    {
        if (address == Run.Service<AppInfo>().PrivacyAddress)
            Run.Service<IAddressOpener>().Open(address);
        else if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Run.Service<IAddressOpener>().Open(uri.AbsoluteUri);
        else
            Log.Warning($"Refused to open \"{address}\".");
    }
}
