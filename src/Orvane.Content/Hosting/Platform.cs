namespace Orvane.Content;

/// <summary>What a host offers the game. A phone's service that the host leaves out has a local stand-in.</summary>
public sealed record Platform
{
    public required IStorage Storage { get; init; }

    public required IWallClock Clock { get; init; }

    public required IAudioOutput Audio { get; init; }

    public required IAnalyticsService Analytics { get; init; }

    public required IAddressOpener Browser { get; init; }

    /// <summary>Such as "de" or "de-AT". It chooses the first locale.</summary>
    public required string SystemLanguage { get; init; }

    public bool IsProduction { get; init; } = BuildSettings.IsProduction;

    public IVibrator Vibrator { get; init; } = AbsentServices.Shared;

    public IStoreReview Review { get; init; } = AbsentServices.Shared;

    /// <summary>None shows the game's own card in place of adverts.</summary>
    public IAdNetwork? Adverts { get; init; }

    /// <summary>Makes the services reachable by the rules.</summary>
    public void Install(Run run) => run
        .Provide(BuildSettings.App)
        .Provide(Storage)
        .Provide(Clock)
        .Provide(Audio)
        .Provide(Analytics)
        .Provide(Browser)
        .Provide(Vibrator)
        .Provide(Review)
        .Provide<IAttributionService>(AbsentServices.Shared)
        .Provide<IPlayStatistics>(AbsentServices.Shared)
        .Provide<IOnlineCore>(AbsentServices.Shared);
}
