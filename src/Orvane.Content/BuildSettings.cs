namespace Orvane.Content;

/// <summary>Everything that is configured for a build.</summary>
public static class BuildSettings
{
    public const string Title = "Orvane Park";

    /// <summary>Outside production, analytics and attribution send nothing.</summary>
    public const bool IsProduction = false;

    public const string AttributionKey = "";

    public static readonly IReadOnlyList<string> RewardedAdUnitIds = ["rewarded-main", "rewarded-spare"];

    public static readonly AppInfo App = new()
    {
        CompanyName = "Orvane",
        ProductName = "OrvanePark",
        Version = "1.0.0",
        PrivacyAddress = "privacy.html",
        AesKey = "OrvaneParkSave01",
        AesIV = "OrvaneParkInit01",
    };
}
