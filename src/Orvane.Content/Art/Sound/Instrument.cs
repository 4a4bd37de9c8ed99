namespace Orvane.Content;

/// <summary>Renders one note, held for the given time. What is struck or plucked rings for as long as it likes.</summary>
internal delegate float[] Instrument(float hertz, float seconds);
