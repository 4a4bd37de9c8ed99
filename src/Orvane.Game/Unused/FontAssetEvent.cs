namespace Orvane;

/// <summary>Receives the font of a newly selected language.</summary>
public delegate void FontAssetEvent(FontFace font);
