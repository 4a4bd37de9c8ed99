namespace Orvane.Playtest;

/// <summary>The words after a command. Reading one uses it up, so that a misspelt one is noticed.</summary>
internal sealed class Arguments(IEnumerable<string> given)
{
    private readonly List<string> words = [.. given];

    public bool Flag(string name) => words.Remove(name);

    public string? Text(string name)
    {
        var index = words.IndexOf(name);
        if (index < 0)
            return null;
        var value = words.ElementAtOrDefault(index + 1) ?? throw new UsageError($"{name} needs a value.");
        words.RemoveRange(index, 2);
        return value;
    }

    public int Number(string name, int fallback) => Text(name) switch
    {
        null => fallback,
        var text => int.TryParse(text, out var number) ? number : throw new UsageError($"{name} needs a whole number."),
    };

    /// <summary>The first word that is left, once the options have been read.</summary>
    public string Next(string what)
    {
        var word = words.FirstOrDefault() ?? throw new UsageError($"Give {what}.");
        words.RemoveAt(0);
        return word;
    }

    public void RejectTheRest()
    {
        if (words is [var unknown, ..])
            throw new UsageError($"\"{unknown}\" means nothing here.");
    }
}
