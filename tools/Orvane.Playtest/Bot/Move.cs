namespace Orvane.Playtest;

/// <summary>One thing that the bot does. It is asked once a frame, sets the hands for that frame, and says when it is done.</summary>
public delegate bool Move();
