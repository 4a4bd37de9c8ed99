namespace Orvane.Content;

/// <summary>
/// What one player plays, in <see cref="Notation"/>, repeated to fill a section. A symbol is a note ("E5"), one or more
/// degrees of the current chord ("1", "358") raised by <paramref name="Octaves"/>, or a drum stroke: "x" firm, "o" light.
/// </summary>
internal sealed record Stave(Instrument Instrument, float Gain, string Text, int Octaves = 0);
