namespace Orvane.Content;

/// <summary>The pattern on an animal's back.</summary>
internal enum Markings
{
    Stripes,
    Zigzag,
    Saddle,
    Spots,
    RingedTail,

    /// <summary>Armour that covers the back and flanks in bands.</summary>
    Shell,
}
