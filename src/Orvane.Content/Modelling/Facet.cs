namespace Orvane.Content;

/// <summary>One triangle of a tube or a plate, for choosing its colour.</summary>
/// <param name="Row">Which stretch between two hoops it lies in.</param>
/// <param name="Band">How many cells it lies from the top of the tube, down either side.</param>
/// <param name="IsUpper">Whether it is the half of its cell that is nearer the top.</param>
public readonly record struct Facet(int Row, int Band, bool IsUpper);
