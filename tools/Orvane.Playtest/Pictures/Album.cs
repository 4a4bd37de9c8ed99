namespace Orvane.Playtest;

/// <summary>A folder that is being filled with named pictures.</summary>
internal sealed class Album(string folder) : IDisposable
{
    private readonly Darkroom darkroom = new();

    public int Count { get; private set; }

    /// <exception cref="PlaytestFailure">The game has logged an error, so the picture may not show what it should.</exception>
    public void Add(string name, HeadlessGame game)
    {
        darkroom.Save(Path.Combine(folder, $"{name}.png"));
        if (game.Log.Errors is [var error, ..])
            throw new PlaytestFailure($"While taking \"{name}\": {error}");
        Count++;
    }

    public void Dispose() => darkroom.Dispose();
}
