namespace Orvane;

/// <summary>The pips that show one row's grade.</summary>
public sealed record Grade(IReadOnlyList<Image> FillIcons);
