using Orvane.Content;

namespace Orvane.Playtest;

/// <summary>How a <see cref="HeadlessGame"/> starts.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The wall clock at the first launch.</summary>
    public DateTime Now { get; init; } = new(2025, 3, 3, 12, 0, 0);

    /// <summary>Keys that the saved game holds before the first launch.</summary>
    public IReadOnlyDictionary<string, string>? Save { get; init; }

    /// <summary>Builds a scene to play in place of the park. The persistent managers are there as usual.</summary>
    public Action<Node>? Scene { get; init; }

    /// <summary>
    /// True hands the game over as soon as the loading scene has opened, and not after the first frame of play.
    /// </summary>
    public bool StopsAtLoading { get; init; }

    /// <summary>Analytics sends events only in production.</summary>
    public bool IsProduction { get; init; }

    public string SystemLanguage { get; init; } = "en";

    public Vector2 WindowSize { get; init; } = new(540, 960);

    /// <summary>Replaces some of the host's services.</summary>
    public Func<Platform, Platform>? Services { get; init; }
}
