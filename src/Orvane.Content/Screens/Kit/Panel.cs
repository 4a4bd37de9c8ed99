namespace Orvane.Content;

/// <summary>The parts of a panel that its screen fills and wires.</summary>
/// <param name="Fit">The rectangle that shrinks to fit the screen; move this to move the panel.</param>
/// <param name="Body">Takes the contents, and may be popped in.</param>
/// <param name="Title">The text on the ribbon.</param>
/// <param name="Close">The red button in the corner.</param>
public sealed record Panel(Widget Fit, Widget Body, Label Title, BaseButton Close);
