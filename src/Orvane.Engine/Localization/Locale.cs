namespace Orvane.Engine;

/// <summary>One language of the game.</summary>
/// <param name="Code">Such as "en-US".</param>
/// <param name="Font">The face that has its script's glyphs.</param>
/// <param name="Texts">Its texts by key.</param>
public sealed record Locale(string Code, FontFace Font, IReadOnlyDictionary<string, string> Texts);
