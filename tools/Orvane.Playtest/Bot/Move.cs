namespace Orvane.Playtest;

/// <summary>One thing that the bot does. Asked once a frame, it sets the hands and says whether it is done.</summary>
public delegate bool Move();
