namespace Orvane.Content;

/// <summary>How unfriendly an animal's eyes are.</summary>
internal enum Glare
{
    None,
    Frowning,
    Burning,
}
