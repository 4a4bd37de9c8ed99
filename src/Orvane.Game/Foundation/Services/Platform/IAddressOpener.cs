namespace Orvane;

/// <summary>The system's browser. The rules reach it through <see cref="Addresses"/>.</summary>
public interface IAddressOpener
{
    /// <param name="address">An http or https address, or <see cref="AppInfo.PrivacyAddress"/>.</param>
    void Open(string address);
}
