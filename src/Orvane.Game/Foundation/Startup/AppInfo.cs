namespace Orvane;

/// <summary>What the build says about itself.</summary>
public sealed class AppInfo
{
    public required string CompanyName { get; init; }

    public required string ProductName { get; init; }

    public required string Version { get; init; }

    /// <summary>The privacy page: a web address, or the name of a page that ships with the game.</summary>
    public required string PrivacyAddress { get; init; }

    /// <summary>The saved game's key: 16 ASCII characters.</summary>
    public required string AesKey { get; init; }

    /// <summary>The saved game's initialisation vector: 16 ASCII characters.</summary>
    public required string AesIV { get; init; }

    public string SaveFileName => $"{CompanyName}.{ProductName}.savedata.json";
}
