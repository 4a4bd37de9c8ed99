namespace Orvane.Content;

/// <summary>One text in every language, so that none can be forgotten.</summary>
public sealed record TextEntry(
    string Key, string En, string Ja, string Fr, string De, string Zh, string Ko, string Es, string Sv, string Da);
