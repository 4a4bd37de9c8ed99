namespace Orvane.Activation;

/// <summary>The font size of a price label of exactly so many characters.</summary>
public sealed record FontSizeConfig(int charCount, float fontSize);
